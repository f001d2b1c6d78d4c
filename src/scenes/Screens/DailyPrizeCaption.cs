namespace HoldTight.Scenes.Screens;

/// <summary>Says on its label what the calendar cell that it lies in gives.</summary>
internal sealed class DailyPrizeCaption : Component, ILocalisedTextWriter
{
    public void WriteTexts()
    {
        if (Owner.GetInParent<UIDailyRewardItem>()?.item is not { } reward)
            return;

        Owner.Get<Label>()!.Text =
            reward.coins > 0 ? Currency.Format(reward.coins) : LocalisationManager.LocaliseText(reward.itemName);
    }

    protected override void OnStart() => WriteTexts();
}
