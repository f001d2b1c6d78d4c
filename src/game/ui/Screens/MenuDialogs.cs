namespace HoldTight.Game.UI;

/// <summary>
/// The dialogs that open over the main menu by themselves come one at a time, in this order: the calendar of daily
/// rewards (with the shop, where the calendar shows a cart that it gives), the bonus-level offer, and the rating
/// dialog.
/// </summary>
internal static class MenuDialogs
{
    /// <summary>
    /// On the first start the calendar opens at this same menu visit, just after the flow's turn, so it counts as open.
    /// </summary>
    public static bool CalendarIsClosed =>
        !DailyRewardManager.isFirstAppLaunch && !UIDailyReward.instance.isVisible && !UIShop.instance.isVisible;

    /// <summary>The offer is neither shown nor waiting for its turn.</summary>
    public static bool OfferIsClosed => !UIBonusLevelOfferScreen.instance.isVisible
        && !UIBonusLevelOfferScreen.instance.isWaitingForMenu;

    /// <summary>The player is still at the menu visit: no ride or bonus level has begun.</summary>
    public static bool MenuIsUp =>
        GameEvents.state == GameEvents.GameState.MAIN_MENU && UIMainScreen.instance.isVisible;
}
