using HoldTight.Device.Overlays;
using HoldTight.Engine.Animation;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Adverts;

/// <summary>
/// Three dots over the game for the second in which a closed video's outcome is still open. Without them the game
/// would look stuck, and a hasty tap could leave the screen that the reward is meant for.
/// </summary>
internal static class RewardWait
{
    private const float Seconds = 0.95f;
    private const float DotSpacing = 80;
    private const float PulsesPerSecond = 1.6f;

    public static void Show()
    {
        var overlay = Overlay.Modal(nameof(RewardWait), OverlayLayer.Advert, OverlayColors.Scrim, pausesGame: false);
        for (var place = -1; place <= 1; place++)
            AddDot(overlay, place);

        overlay.Frame += () =>
        {
            if (overlay.Age >= Seconds)
                overlay.Close();
        };
    }

    private static void AddDot(Overlay overlay, int place)
    {
        var dot = overlay.Root.AddImage("Dot", Sprite.Circle).Sized(44).At(place * DotSpacing, 0);
        overlay.Frame += () =>
            dot.Color = Color.White.WithAlpha(0.35f + 0.65f * Ease.Pulse(overlay.Age * PulsesPerSecond - place / 5f));
    }
}
