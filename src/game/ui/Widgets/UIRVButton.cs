namespace HoldTight.Game.UI;

/// <summary>A button that stays disabled until a rewarded video of its placement is there to be watched.</summary>
public class UIRVButton : Component
{
    private const float FirstCheckSeconds = 0.01f;
    private const float CheckIntervalSeconds = 1;

    public RewardedController.RewardedVariant rewardedVariant;

    // Screens set the state of buttons that have never been shown, and so have not woken.
    public Button button => field ??= Owner.GetInChildren<Button>()!;

    public void SetStateButton(bool interactable, bool checkRV)
    {
        button.Interactable = interactable;
        if (interactable && checkRV)
            CheckRV();
        else
            CancelCalls();
    }

    public void CheckRV()
    {
        EngineLog.Info($"Checking for a video: {Owner.Name} ({rewardedVariant})");
        if (!button.Interactable || RVIsAvailable())
            return;

        CancelCalls();
        button.Interactable = false;
        CallRepeatedly(LoopRefresh, FirstCheckSeconds, CheckIntervalSeconds);
    }

    public void LoopRefresh()
    {
        EngineLog.Info($"Waiting for a video: {Owner.Name} ({rewardedVariant})");
        if (!RVIsAvailable())
            return;

        button.Interactable = true;
        CancelCalls();
    }

    public virtual bool RVIsAvailable() => RewardedOffer.CanBeTaken(rewardedVariant);
}
