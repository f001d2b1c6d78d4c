namespace HoldTight.Game.UI;

/// <summary>Offers a bonus level, over the main menu, for a rewarded video.</summary>
public sealed class UIBonusLevelOfferScreen : UIBaseScreen
{
    public static UIBonusLevelOfferScreen instance = null!;

    public Button collectButtonAd = null!;
    public Button collectButtonNoAd = null!;
    public UIGooglePlayAd uIGooglePlayAd = null!;

    private bool answered;
    private Routine? waitingForMenu;

    public override void Show()
    {
        base.Show();
        answered = false;
        uIGooglePlayAd.Refresh();
        collectButtonAd.Offer(!SharedController.adsDisabled);
        collectButtonNoAd.Offer(SharedController.adsDisabled);
    }

    /// <summary>The offer is due at this menu visit and waits for the calendar to close.</summary>
    public bool isWaitingForMenu => waitingForMenu is { IsRunning: true };

    /// <summary>
    /// Shows the offer at this menu visit, once nothing else stands over the menu: the calendar of daily rewards, which
    /// comes first, and the shop, where the calendar shows a cart that it gives (<see cref="MenuDialogs"/>).
    /// </summary>
    public void ShowWhenMenuIsClear()
    {
        StopRoutine(waitingForMenu);
        waitingForMenu = StartRoutine(ShowOnceMenuIsClear());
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

    /// <summary>A rating dialog still open from before goes first.</summary>
    private static bool IsMenuClear() => MenuDialogs.CalendarIsClosed && !UIRatingScreen.isAsking;

    private static void StartBonusLevel()
    {
        UIMainScreen.instance.HideUI(true);
        UIHUDScreen.instance.Show();
        GameEvents.LoadVIPLevel();
    }

    private IEnumerator<Wait> ShowOnceMenuIsClear()
    {
        if (!IsMenuClear())
            yield return Wait.Until(IsMenuClear);

        if (GameEvents.state == GameEvents.GameState.MAIN_MENU)
            Show();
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
