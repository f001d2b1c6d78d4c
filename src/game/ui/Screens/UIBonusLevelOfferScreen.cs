namespace HoldTight.Game.UI;

/// <summary>Offers a bonus level, over the main menu, for a rewarded video.</summary>
public sealed class UIBonusLevelOfferScreen : UIBaseScreen
{
    public static UIBonusLevelOfferScreen instance = null!;

    public Button collectButtonAd = null!;
    public Button collectButtonNoAd = null!;
    public UIGooglePlayAd uIGooglePlayAd = null!;

    private bool answered;

    public override void Show()
    {
        base.Show();
        answered = false;
        uIGooglePlayAd.Refresh();
        collectButtonAd.Offer(!SharedController.adsDisabled);
        collectButtonNoAd.Offer(SharedController.adsDisabled);
    }

    public void OnClickStart()
    {
        if (!Answer())
            return;

        collectButtonAd.Interactable = collectButtonNoAd.Interactable = false;
        RewardedOffer.Take(RewardedController.RewardedVariant.RV_VIP_LEVEL, earned =>
        {
            Hide(callback: null);
            if (earned)
                StartBonusLevel();
        });
    }

    public void OnClickCancel()
    {
        if (Answer())
            Hide(callback: null);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        collectButtonAd.Owner.Active = collectButtonNoAd.Owner.Active = false;
    }

    private static void StartBonusLevel()
    {
        UIMainScreen.instance.HideUI(true);
        UIHUDScreen.instance.Show();
        GameEvents.LoadVIPLevel();
    }

    /// <summary>Records that the offer was received; false when it has been answered already.</summary>
    private bool Answer()
    {
        if (answered)
            return false;

        answered = true;
        GameManager.instance.receivedFirstVIPOffer = true;
        UIMainScreen.instance.Show();
        return true;
    }
}
