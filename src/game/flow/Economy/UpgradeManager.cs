/*
 * Gathers the upgrades found under its owner and runs the passes that need them together:
 * redrawing them and choosing which may offer a video. The choice rests on each upgrade's
 * rewardedVideoHeat, which ProcessRVLogic updates before OfferHottest reads it.
 */
namespace HoldTight.Game.Flow;

/// <summary>The scene's upgrades, taken together.</summary>
public sealed class UpgradeManager : Component
{
    public static UpgradeManager instance = null!;

    public List<Upgrade> upgrades = [];

    public void AutoFill() => upgrades = [.. Owner.GetAllInChildren<Upgrade>()];

    public void Refresh()
    {
        foreach (var upgrade in upgrades)
            upgrade.Refresh();
    }

    /// <summary>Offers a video for one upgrade only, preferring the first that the player cannot afford.</summary>
    public void ProcessRVLogic()
    {
        foreach (var upgrade in upgrades)
        {
            upgrade.uiElement.CancelOfferRV();
            // Heat climbs by one a call while the upgrade is unaffordable, but stops at 1: -2
            // gives -1, 0 gives 1, and 1 stays 1.
            upgrade.rewardedVideoHeat = upgrade.IsAffordable ? 0 : Math.Min(upgrade.rewardedVideoHeat, 0) + 1;
        }

        foreach (var upgrade in upgrades)
        {
            var key = $"bubble.{upgrade.id}.affordable";
            StoredSettings.SetInt(key, upgrade.IsAffordable ? StoredCount.After(StoredSettings.GetInt(key, 0)) : 0);
        }

        OfferHottest();
    }

    protected override void OnWake() => instance = this;

    private void OfferHottest()
    {
        // The sort is stable, so equal heats keep list order. When the hottest is below 0, no
        // video is offered.
        foreach (var upgrade in upgrades.OrderByDescending(upgrade => upgrade.rewardedVideoHeat))
        {
            EngineLog.Info($"Checking hottest is {upgrade.id} ({upgrade.rewardedVideoHeat})");
            if (upgrade.rewardedVideoHeat >= 0)
            {
                upgrade.uiElement.OfferRV();
                return;
            }
        }
    }
}
