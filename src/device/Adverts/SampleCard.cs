/*
 * Builds a full-screen advert in one call to Open, which serves interstitials and rewarded videos
 * alike. The card holds the animated picture and the words, and a video also gets a
 * RewardCountdown on the same overlay. The button only hands over to clicked, while the close
 * button ends the advert and reports the outcome through closed.
 */
using HoldTight.Device.Overlays;
using HoldTight.Engine.Animation;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Adverts;

/// <summary>A full-screen sample advert: a product bobbing before turning rays, its name and a button.</summary>
internal static class SampleCard
{
    private const float EntranceSeconds = 0.45f;
    private const float RayDegreesPerSecond = 9;
    private const float SwayDegrees = 4;
    private const float SwayRadiansPerSecond = 2.4f;
    /// <summary>
    /// Shared by rays, disc and picture, so that the three stay concentric.
    /// </summary>
    private const float PictureY = 230;

    /// <param name="videoSeconds">How long earns the reward; null for an interstitial, which has none.</param>
    /// <param name="closed">Told whether the reward was earned.</param>
    public static void Open(SampleCreative creative, float? videoSeconds, Action clicked, Action<bool> closed)
    {
        var name = videoSeconds is null ? "SampleInterstitial" : "SampleVideo";
        var overlay = Overlay.Modal(name, OverlayLayer.Advert, OverlayColors.Night, pausesGame: true);
        var card = overlay.Root.AddImage("Card", Sprite.Rounded(64), creative.Background).Stretch(48, 190, 48, 90);
        AddPicture(overlay, card, creative);
        AddWords(overlay, card, creative, clicked);

        var countdown = videoSeconds is { } seconds ? new RewardCountdown(overlay, seconds) : null;
        overlay.AddCloseButton(() =>
        {
            // The overlay goes first, so closed runs after the advert has been told to close. With
            // no countdown the answer is false; with one it is whatever has been earned by this
            // moment.
            overlay.Close();
            closed(countdown?.IsEarned ?? false);
        });
    }

    private static void AddPicture(Overlay overlay, Image card, SampleCreative creative)
    {
        var rays = card.AddImage("Rays", Sprite.Load("adverts/rays"), Color.White.WithAlpha(0.4f))
            .Sized(980).At(0, PictureY);
        card.AddImage("Disc", Sprite.Circle, creative.Background.Darker(0.22f)).Sized(640).At(0, PictureY);
        var picture = card.AddImage("Picture", Sprite.Load(creative.Picture)).Sized(720).At(0, PictureY);
        overlay.Frame += () =>
        {
            // Each pose is worked out from the overlay's age, not added up frame by frame, so
            // uneven frames cause no drift. At 9 degrees a second the rays need 40 seconds for a
            // full turn.
            rays.Turned(-overlay.Age * RayDegreesPerSecond);
            picture.Turned(SwayDegrees * MathF.Sin(overlay.Age * SwayRadiansPerSecond));
            // The clamp ends the entrance: at 0.225 seconds the ease gets 0.5, and from 0.45
            // seconds on it gets 1, so the size stays put.
            picture.Transform.LocalScale = new Vector3(Ease.OutBack(Maths.Clamp01(overlay.Age / EntranceSeconds)));
        };
    }

    private static void AddWords(Overlay overlay, Image card, SampleCreative creative, Action clicked)
    {
        overlay.AddBadge(card, () => DeviceTexts.SampleAdvertMark).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 48, -48);
        card.AddLabel("Title", creative.Title, 124).Sized(880, 160).At(Anchor.Bottom, y: 500);
        card.AddLabel("Tagline", creative.Tagline, 48).Sized(880, 70).At(Anchor.Bottom, y: 376)
            .Weight = FontWeight.Regular;

        var button = card.AddImage("Install", Sprite.Rounded(66)).Sized(560, 132).At(Anchor.Bottom, y: 180);
        overlay.KeepWritten(button.AddLabel("Text", "", 50, creative.Background.Darker(0.25f)), () => DeviceTexts.CardAction);
        overlay.MakePressable(button, clicked);
    }
}
