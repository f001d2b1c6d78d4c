/*
 * Ties the shop's stock to the one stored model, CartManager.ChosenModel. Setting active or
 * cartIndex stores the new model and rebuilds the preview through RefreshShopItem, which then
 * raises onCartSwitched. The preview is also rebuilt when the main menu shows.
 */
namespace HoldTight.Game.Flow;

/// <summary>The shop's stock, the chosen model, and its 3D preview.</summary>
public sealed class CartShopManager : Component
{
    /// <summary>The render layer that only the shop's preview camera sees.</summary>
    public const int PreviewLayer = 13;

    public static CartShopManager instance = null!;
    public static Action? onCartSwitched;

    public RollercoasterCart.CartType defaultCart;
    public List<CartItem> cartItems = [];

    /// <summary>The preview of the chosen model.</summary>
    public SceneObject shopItem = null!;

    public static CartItem active
    {
        get => instance.ItemFor((RollercoasterCart.CartType)instance.cartIndex);
        set
        {
            instance.cartIndex = (int)value.cartType;
            onCartSwitched?.Invoke();
        }
    }

    [NotCloned]
    public int cartIndex
    {
        get => CartManager.ChosenModel;
        set
        {
            CartManager.ChosenModel = value;
            RefreshShopItem();
        }
    }

    /// <summary>
    /// Throws if no item has the type, so the stock needs one for defaultCart and for each model
    /// that can be chosen.
    /// </summary>
    public CartItem ItemFor(RollercoasterCart.CartType type) => cartItems.First(item => item.cartType == type);

    public void RefreshShopItem(CartItem? item = null)
    {
        item ??= active;
        var preview = item.Owner.Clone(shopItem.Parent);
        foreach (var mesh in preview.GetAllInChildren<MeshRenderer>(includeInactive: true))
            mesh.Owner.Layer = PreviewLayer;

        // Destroyed only now, because the new preview took its parent from it.
        shopItem.Destroy();
        shopItem = preview;
        // Previewing an item also chooses it. This goes straight to ChosenModel, since the setter
        // of cartIndex would call this method again without end.
        CartManager.ChosenModel = (int)item.cartType;
        onCartSwitched?.Invoke();
    }

    protected override void OnWake()
    {
        instance = this;
        ItemFor(defaultCart).SetOwned();
    }

    protected override void OnStart()
    {
        GameEvents.onGameShowMainMenu += () => CInvoker.InvokeDelayed(() => RefreshShopItem(), 0);
        GameEvents.onGameBeginPlaying += static () => { };
    }
}
