using HoldTight.Engine.Physics;

namespace HoldTight.Game.UI;

/// <summary>The minigame of the cart that runs to and fro over a strip of multiplier areas.</summary>
public sealed class UICollectCart : Component, ITrigger2DListener
{
    /// <summary>The multiplier wherever there is no area.</summary>
    public const float BaseMultiplier = 2;

    /// <summary>The playback speed of the cart's animation.</summary>
    public float cartSpeed = 1;

    /// <summary>Seconds from the press to the stop.</summary>
    public float touchDetectionDelay;

    public Animator anim = null!;
    public Label multiplierDisplay = null!;

    /// <summary>The multiplier under the cart.</summary>
    public float multiplier;

    private bool stopRequested;

    public void StartTrack()
    {
        stopRequested = false;
        anim.Enabled = true;
    }

    public void Stop()
    {
        if (stopRequested)
            return;

        stopRequested = true;
        CallAfter(ActuallyStop, touchDetectionDelay);
    }

    public void ActuallyStop()
    {
        anim.Enabled = false;
        UILevelCompleteScreen.instance.OnClickCollectMultiplier(
            multiplier, RewardedController.RewardedVariant.RV_COLLECT_TRACK_MINIGAME);
    }

    public void OnTriggerEnter2D(Trigger2D other)
    {
        if (other.Owner.Get<UICollectMultiplierArea>() is { } area)
            SetMultiplier(area.multiplier);
    }

    public void OnTriggerExit2D(Trigger2D other) => SetMultiplier(BaseMultiplier);

    protected override void OnFrame()
    {
        if (anim.Enabled)
            anim.Speed = cartSpeed;
    }

    private void SetMultiplier(float value)
    {
        multiplier = value;
        multiplierDisplay.Text = $"x{value}";
    }
}
