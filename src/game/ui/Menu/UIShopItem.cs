/*
 * Draws one cart's entry from its CartItem and answers its three buttons: select, pay, or watch a
 * video. SetItem must come first, since Refresh and the handlers read the item without a null
 * check. Paying and the last video both end in Acquire, which makes the cart owned and active. The
 * handlers then redraw the whole list through UIShop, because the entry that was selected before
 * has to drop its marks too.
 */
using static Code.QVSDKControllers.RewardedController.RewardedVariant;

namespace HoldTight.Game.UI;

/// <summary>One cart's entry in the shop: locked behind a price or videos, owned, or selected.</summary>
public sealed class UIShopItem : Component
{
    private const float LockedAlpha = 0.35f;

    public Button mainButton = null!;
    public Button buyButton = null!;
    public Button watchAdButton = null!;
    public UIRVShopButton watchAdRVButton = null!;
    public SceneObject lockedBorder = null!;
    public SceneObject unlockedBorder = null!;
    public SceneObject selectedBorder = null!;
    public UILocalisedText itemName = null!;
    public Image icon = null!;

    /// <summary>Covers a cart that is not owned.</summary>
    public SceneObject ownedOverlay = null!;

    public SceneObject activeOverlay = null!;
    public CanvasGroup canvasGroup = null!;

    public CartItem item { get; private set; } = null!;

    private bool CanBuy => !item.owned && GameManager.money.CanAfford(item.price);

    public void SetItem(CartItem item)
    {
        this.item = item;
        Bind(mainButton, Select);
        Bind(buyButton, Buy);
        Bind(watchAdButton, WatchVideo);
    }

    public void Refresh()
    {
        // Entries out of sight skip the work; UIShop.Show redraws the list on opening, so they
        // catch up then.
        if (!Owner.ActiveInHierarchy)
            return;

        itemName.localisationKey = item.itemName;
        itemName.Refresh();
        icon.OverrideSprite = item.icon;

        var owned = item.owned;
        lockedBorder.Active = ownedOverlay.Active = !owned;
        unlockedBorder.Active = owned;
        selectedBorder.Active = activeOverlay.Active = owned && item == CartShopManager.active;
        canvasGroup.Alpha = owned ? 1 : LockedAlpha;

        // A cart that is not owned offers one way in: videos if adRewardUnlock is set, its price
        // otherwise. An owned cart offers neither.
        buyButton.Owner.Active = !owned && !item.adRewardUnlock;
        buyButton.Owner.GetInChildren<Label>()!.Text = Currency.Format(item.price, 0, useSymbol: false);
        buyButton.Interactable = CanBuy;

        var needsVideos = !owned && item.adRewardUnlock;
        watchAdButton.Owner.Active = needsVideos;
        watchAdButton.Owner.GetInChildren<Label>()!.Text = $"{item.adsWatched}/{item.adsToWatch}";
        watchAdRVButton.SetStateButton(needsVideos, checkRV: true);
    }

    protected override void OnStart() => GameManager.money.onChanged += Refresh;

    private static void Bind(Button button, Action onClick)
    {
        // Clearing first lets a second SetItem replace the handler; with two handlers, one press
        // would act twice.
        button.ClearListeners();
        button.Clicked += onClick;
    }

    private void Select()
    {
        if (!item.owned || item == CartShopManager.active)
            return;

        CartShopManager.active = item;
        UIShop.instance.Refresh();
    }

    private void Buy()
    {
        if (!CanBuy)
            return;

        GameManager.money.Add(-item.price);
        Acquire();
        UIShop.instance.Refresh();
    }

    private void WatchVideo()
    {
        if (!item.owned)
            RewardedController.ShowRewarded(RV_SHOP_CART_PROGRESS_, CountVideo, item.itemName);
    }

    private void CountVideo(bool watched)
    {
        if (!watched)
            return;

        // With adsToWatch at 3, the video that raises adsWatched from 2 to 3 acquires the cart,
        // while the one from 1 to 2 only moves the label to 2/3.
        if (++item.adsWatched >= item.adsToWatch)
            Acquire();

        UIShop.instance.Refresh();
    }

    private void Acquire()
    {
        item.SetOwned();
        CartShopManager.active = item;
    }
}
