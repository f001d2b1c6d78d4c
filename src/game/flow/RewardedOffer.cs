namespace HoldTight.Game.Flow;

/// <summary>A reward that costs a video, or nothing when adverts are switched off.</summary>
internal static class RewardedOffer
{
    public static bool CanBeTaken(RewardedController.RewardedVariant variant, string suffix = "") =>
        SharedController.adsDisabled || RewardedController.IsRewardedAvailable(variant, suffix);

    /// <summary>Reports whether the reward was earned: at once when it is free, otherwise after the video.</summary>
    public static void Take(RewardedController.RewardedVariant variant, Action<bool> onResult)
    {
        if (SharedController.adsDisabled)
            onResult(true);
        else
            ShowVideo(variant, "", onResult);
    }

    /// <summary>Plays a video. That uses it up, so every other offer checks again whether it still has one.</summary>
    public static void ShowVideo(RewardedController.RewardedVariant variant, string suffix, Action<bool> onResult) =>
        RewardedController.ShowRewarded(
            variant,
            watched =>
            {
                onResult(watched);
                AdManager.instance.RefreshAllRVButtons();
            },
            suffix,
            AdManager.instance.RefreshAllRVButtons);
}
