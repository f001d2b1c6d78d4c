/*
 * Lays a creative out once along the bottom strip, picture at the left, title above tagline in the
 * middle and button at the right, and hands the overlay to the caller, who has to close it, as
 * nothing here does.
 */
using HoldTight.Device.Overlays;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Adverts;

/// <summary>A sample advert on the bottom strip. It keeps still, so as not to pull the eye from the ride.</summary>
internal static class SampleBanner
{
    /// <summary>
    /// Insets shared by both labels, which keep the words between the picture and the button; a
    /// change to either of those needs these changed too.
    /// </summary>
    private const float TextLeft = 176;
    private const float TextRight = 270;

    public static Overlay Open(SampleCreative creative, Action clicked)
    {
        var overlay = Overlay.Banner("SampleBanner", creative.Background.Darker(0.22f));
        var strip = overlay.Root;
        strip.AddImage("Picture", Sprite.Load(creative.Picture)).Sized(128).At(Anchor.Left, x: 92);
        strip.AddLabel("Title", creative.Title, 46).Aligned(TextAlignment.Left).Stretch(TextLeft, 20, TextRight, 70);
        strip.AddLabel("Tagline", creative.Tagline, 32).Aligned(TextAlignment.Left).Stretch(TextLeft, 82, TextRight, 22)
            .Weight = FontWeight.Regular;
        overlay.AddBadge(strip, () => DeviceTexts.SampleAdvertMark).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -24, -14);

        var button = strip.AddImage("Install", Sprite.Rounded(34)).Sized(206, 68).At(Anchor.BottomRight, -127, 50);
        overlay.KeepWritten(button.AddLabel("Text", "", 34, creative.Background.Darker(0.25f)), () => DeviceTexts.BannerAction);
        overlay.MakePressable(button, clicked);
        return overlay;
    }
}
