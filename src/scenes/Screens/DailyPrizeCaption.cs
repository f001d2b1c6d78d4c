namespace HoldTight.Scenes.Screens;

/// <summary>Says on its label what the calendar cell that it lies in gives.</summary>
internal sealed class DailyPrizeCaption : Component
{
    protected override void OnStart()
    {
        var reward = Owner.GetInParent<UIDailyRewardItem>()!.item;
        Owner.Get<Label>()!.Text =
            reward.coins > 0 ? Currency.Format(reward.coins) : LocalisationManager.LocaliseText(reward.itemName);
    }
}
