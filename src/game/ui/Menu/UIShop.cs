/*
 * Builds one entry per cart of CartShopManager and keeps the entries in step with the wallet and
 * the selected cart. OnStart clones the template through MakeItem, and Show, or an entry after a
 * purchase or a selection, redraws the list through Refresh. The marker follows the money, except
 * that opening the screen turns it off until the next change.
 */
namespace HoldTight.Game.UI;

/// <summary>The cart shop, and the marker on its opening control.</summary>
public sealed class UIShop : UIBaseScreen
{
    public static UIShop instance = null!;

    /// <summary>The 3D preview, active only while the shop is open.</summary>
    public SceneObject shopDisplay = null!;

    public SceneObject listItemTemplate = null!;
    public SceneObject newMarker = null!;

    private readonly List<UIShopItem> list = [];

    /// <summary>There is a cart that the player could buy now.</summary>
    public bool newMarkerVisible =>
        CartShopManager.instance.cartItems
            .Exists(item => item.price > 0 && !item.owned && GameManager.money.CanAfford(item.price));

    public override void Show()
    {
        base.Show();
        shopDisplay.Active = true;
        Refresh();
        newMarker.Active = false;
    }

    public override void Hide()
    {
        base.Hide();
        shopDisplay.Active = false;
    }

    public void Refresh()
    {
        // An entry that is inactive in the hierarchy returns at once, so this has no effect on
        // entries that are still hidden.
        foreach (var entry in list)
            entry.Refresh();
    }

    public void MakeItem(CartItem item)
    {
        var entry = listItemTemplate.CloneBeside().Get<UIShopItem>()!;
        entry.Owner.Name = item.Owner.Name;
        entry.SetItem(item);
        list.Add(entry);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        shopDisplay.Active = listItemTemplate.Active = false;
    }

    protected override void OnStart()
    {
        Populate();
        RefreshNewMarker();
        GameManager.money.onChanged += RefreshNewMarker;
    }

    protected override void OnFrame() => HideOnBackKey();

    private void Populate() => CartShopManager.instance.cartItems.ForEach(MakeItem);

    /// <summary>
    /// A cart with a price of zero never lights the marker, even when it is not owned yet.
    /// </summary>
    private void RefreshNewMarker() => newMarker.Active = newMarkerVisible;
}
