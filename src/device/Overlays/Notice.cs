/*
 * Shows one notice at a time: opening another closes the one before. The panel's place is worked
 * out anew in each frame from the overlay's age, which also decides when it closes.
 */
using HoldTight.Engine.Animation;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Overlays;

/// <summary>A short message that slides in at the top of the screen and goes by itself. It takes no input.</summary>
public static class Notice
{
    private const float Seconds = 3;
    private const float SlideSeconds = 0.25f;
    private const float Height = 176;
    private const float RestingDepth = 270;

    private static Overlay? current;

    public static void Show(string title, string detail)
    {
        current?.Close();
        var overlay = current = Overlay.Sheet("Notice", OverlayLayer.Notice);
        var panel = overlay.Root.AddImage("Panel", Sprite.Rounded(44), OverlayColors.Night.Lighter(0.12f))
            .Sized(920, Height);
        panel.AddLabel("Title", title, 42).Stretch(40, 28, 40, Height / 2);
        panel.AddLabel("Detail", detail, 34, OverlayColors.Night.Lighter(0.7f)).Stretch(40, Height / 2, 40, 28)
            .Weight = FontWeight.Regular;

        // Places the panel before the first frame; at age 0 it lies above the screen's top edge.
        Slide();
        overlay.Frame += Slide;

        void Slide()
        {
            // The nearer end of the notice's life sets the position: 0 at age 0, 1 from 0.25 to
            // 2.75 seconds, and back to 0 at 3.
            var shown = Maths.Clamp01(MathF.Min(overlay.Age, Seconds - overlay.Age) / SlideSeconds);
            panel.At(Anchor.Top, y: Maths.Lerp(Height, -RestingDepth, Ease.Out(shown)));
            if (overlay.Age >= Seconds)
                overlay.Close();
        }
    }
}
