/*
 * Draws a pill on an advert's overlay and takes its time from that overlay's age, so it has no
 * clock of its own. Refresh runs in each frame but rewrites the pill only when the whole second
 * changes. The advert's code reads IsEarned to learn whether the time is up.
 */
using HoldTight.Engine.UI;

namespace HoldTight.Device.Overlays;

/// <summary>Counts a rewarded advert's seconds down in the top left corner. Closing the advert early forfeits.</summary>
public sealed class RewardCountdown
{
    private const float Width = 380;
    private const float Height = 88;

    private readonly Overlay overlay;
    private readonly float seconds;
    private readonly Image pill;
    private readonly Label label;
    private int shownSeconds = -1;

    public RewardCountdown(Overlay overlay, float seconds)
    {
        (this.overlay, this.seconds) = (overlay, seconds);
        pill = overlay.Root.AddImage("Countdown", Sprite.Rounded(Height / 2), OverlayColors.Smoke)
            .Sized(Width, Height).At(Anchor.TopLeft, (Width + Height) / 2, -OverlayElements.CornerInset).Blocking();
        label = pill.AddLabel("Text", "", 40).Stretch(24, 0, 24, 0);
        Refresh();
        overlay.Frame += Refresh;
        overlay.TextsChanged += () =>
        {
            // The number may be unchanged, so -1, which no countdown reaches, forces the words to
            // be written again.
            shownSeconds = -1;
            Refresh();
        };
    }

    public bool IsEarned => overlay.Age >= seconds;

    private void Refresh()
    {
        // Rounded up, so that 0 appears only once the reward is earned: of 5 seconds, age 4.2
        // shows 1 and age 5 shows 0.
        var left = Math.Max((int)MathF.Ceiling(seconds - overlay.Age), 0);
        if (left == shownSeconds)
            return;

        shownSeconds = left;
        label.Text = IsEarned ? DeviceTexts.RewardEarned : DeviceTexts.RewardIn(left);
        pill.Color = IsEarned ? OverlayColors.Success : OverlayColors.Smoke;
    }
}
