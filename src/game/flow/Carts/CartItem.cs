namespace HoldTight.Game.Flow;

/// <summary>One cart in the shop. Its scene object carries the model that the shop's preview copies.</summary>
public sealed class CartItem : Component
{
    public RollercoasterCart.CartType cartType;

    /// <summary>The text key of its name, and part of its stored keys.</summary>
    public string itemName = "";

    public Sprite? icon;
    public int price;

    /// <summary>Unlocked by watching videos, not bought.</summary>
    public bool adRewardUnlock;

    public int adsToWatch = 2;

    public static CartItem active => CartShopManager.active;

    [NotCloned]
    public bool owned
    {
        get => (adRewardUnlock && SharedController.adsDisabled) || StoredFlag.Get("owned." + itemName);
        set => StoredFlag.Set("owned." + itemName, value);
    }

    [NotCloned]
    public int adsWatched
    {
        get => StoredSettings.GetInt("adsWatched." + itemName, 0);
        set => StoredSettings.SetInt("adsWatched." + itemName, value);
    }

    public void SetOwned() => owned = true;
}
