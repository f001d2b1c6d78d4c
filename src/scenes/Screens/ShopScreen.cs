/*
 * Builds the shop from top to bottom: a filmed cart on its stand, a title with a close button, and
 * a shelf with a grid. ShopPreview makes the scene that is filmed, and its camera's texture is
 * shown here as a plain image. AddEntry builds a single cell, which the shop receives as its
 * template, and AddPrice makes that cell's two buttons.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The cart shop: the chosen cart turning on its stand, over a grid of all of them.</summary>
internal static class ShopScreen
{
    private const int Columns = 4;

    /// <summary>
    /// Four cells and three gaps take 4 * 232 + 3 * 16 = 976 of the shelf's 1030, so a wider cell
    /// or another column soon overflows.
    /// </summary>
    private static readonly Vector2 CellSize = new(232, 276);

    public static UIShop Build(CartShopManager stock)
    {
        var screen = new ScreenBuilder<UIShop>("Shop Screen", Depth.Shop);
        var (shop, panel) = (screen.Behaviour, screen.Panel);
        screen.AddBackdrop(Color.Hex(0xB183FF)).Shade = Color.Hex(0x7070C0);
        screen.Fade(panel.AddRays(1150, Color.White.WithAlpha(0.4f)).At(0, 470));

        var preview = ShopPreview.Build(stock);
        // The camera's parent is the whole display, with the turntable in it, so the shop can
        // switch all of it at once.
        shop.shopDisplay = preview.Owner.Parent!;
        // The image has the 800 by 600 shape of the camera's texture; another ratio would stretch
        // the cart.
        screen.Pop(panel.AddRawImage("Preview", preview.Target).At(0, 490).Sized(800, 600), 0.1f);

        screen.Slide(panel.AddIconButton("Close", "close", Palette.Red, shop.Hide).At(Anchor.TopLeft, 92, -90), 0, 200);
        var title = panel.AddTitle("Title", 84).Localised("shop.title").Aligned(TextAlignment.Left);
        screen.Slide(title.At(Anchor.TopLeft, 420, -88).Sized(460, 110), 0, 200);

        var shelf = panel.AddPanel("Shelf").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, Panels.BannerRoom + 30);
        screen.Slide(shelf.Sized(1030, 930), 0, -900);
        var grid = shelf.AddRect("Carts").With(new LayoutGroup { Columns = Columns, Spacing = new Vector2(16, 20) });
        shop.listItemTemplate = AddEntry(grid).Owner;
        return shop;
    }

    private static UIShopItem AddEntry(Component grid)
    {
        var cell = grid.AddRect("Entry").Sized(CellSize.X, CellSize.Y);
        // The initialiser runs in the order written and each line adds a child, so Selected lies
        // over Owned, and Owned over Locked. The picture and the texts come later and lie over all
        // three.
        var entry = cell.Owner.Add(new UIShopItem
        {
            mainButton = cell.AsButton(),
            lockedBorder = cell.AddWell("Locked").Owner,
            unlockedBorder = cell.AddTile("Owned", Palette.Blue.Lighter(0.55f)).Owner,
            selectedBorder = cell.AddTile("Selected", Palette.Gold).Owner,
        });

        entry.icon = cell.AddImage("Picture", Sprite.Load("cart")).At(0, 14).Sized(160)
            .With(new Shadow { Color = Palette.FaintInk, Offset = new Vector2(0, -3) });
        // The group sits on the picture alone, so fading it leaves the name and the buttons as
        // they are.
        entry.canvasGroup = entry.icon.Owner.Add<CanvasGroup>();
        entry.itemName = cell.AddText("Name", 34).At(Anchor.Top, 0, -34).Sized(204, 44).Owner.Add<UILocalisedText>();
        entry.ownedOverlay = cell.AddIcon("lock").At(76, -10).Sized(56).Owner;
        entry.activeOverlay = cell.AddIcon("check").At(Anchor.Bottom, 0, 48).Sized(80).Owner;
        // Both buttons take the same place at the cell's foot, so only one of them should be
        // visible at a time.
        entry.buyButton = AddPrice(cell, "Buy", "coin", Palette.Green);
        entry.watchAdButton = AddPrice(cell, "Watch", "video", Palette.Orange);

        // The template has no cart to ask about a video for; each entry enables its own.
        entry.watchAdButton.Interactable = false;
        entry.watchAdRVButton = entry.watchAdButton.Owner.Add(new UIRVShopButton
        {
            rewardedVariant = RewardedController.RewardedVariant.RV_SHOP_CART_PROGRESS_,
            shopItem = entry,
        });
        return entry;
    }

    private static Button AddPrice(Component cell, string name, string icon, Color color)
    {
        var button = cell.AddButton(name, color).At(Anchor.Bottom, 0, 50).Sized(216, 92);
        button.Face.AddIcon(icon).At(Anchor.Left, 38).Sized(52);
        // The icon ends at 38 + 26 = 64, so the caption starts at 66.
        button.AddCaption(40).Stretch(66, 0, 16, 0);
        return button;
    }
}
