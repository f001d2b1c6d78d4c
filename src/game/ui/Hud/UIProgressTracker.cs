/*
 * Fills the bar to the train's progress and moves the indicator by its anchors, so 0.25 puts it a
 * quarter of the way along its parent; without an indicator the bar stays still too.
 */
namespace HoldTight.Game.UI;

/// <summary>Shows how much of the ride lies behind the train.</summary>
public sealed class UIProgressTracker : Component
{
    public Image progressBar = null!;
    public RectTransform? indicator;

    protected override void OnFrame()
    {
        if (indicator == null || Train.Current is not { } train)
            return;

        var progress = Train.Progress(train);
        progressBar.FillAmount = progress;
        indicator.AnchorMin = indicator.AnchorMin with { X = progress };
        indicator.AnchorMax = indicator.AnchorMax with { X = progress };
        indicator.AnchoredPosition = Vector2.Zero;
    }
}
