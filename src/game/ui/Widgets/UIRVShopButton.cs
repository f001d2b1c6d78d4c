namespace HoldTight.Game.UI;

/// <summary>A video button whose placement names the cart that the video helps to unlock.</summary>
public sealed class UIRVShopButton : UIRVButton
{
    public UIShopItem shopItem = null!;

    public override bool RVIsAvailable()
    {
        EngineLog.Info("Is RV Available for Shop Button");
        return RewardedOffer.CanBeTaken(rewardedVariant, shopItem.item.itemName);
    }
}
