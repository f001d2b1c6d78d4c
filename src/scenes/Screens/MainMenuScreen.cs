/*
 * Builds the main menu and returns its behaviour, already wired to its controls. Build makes one
 * ScreenBuilder and passes it to helpers; each adds a group of controls to the panel or the
 * canvas, gives the behaviour those it has a field for, and registers how they enter with Slide or
 * PopWhile. The shop and the settings dialog must exist first, since buttons here are bound to
 * their Show methods. State that changes later, such as a power-up in use, is read again through
 * functions.
 */
using static Code.QVSDKControllers.RewardedController.RewardedVariant;

namespace HoldTight.Scenes.Screens;

/// <summary>The screen between rides. Its controls keep to the edges, and leave the middle to the waiting train.</summary>
internal static class MainMenuScreen
{
    /// <summary>
    /// Cards are 324 wide, so a pitch of 344 leaves 20 between neighbours.
    /// </summary>
    private const float UpgradePitch = 344;
    /// <summary>
    /// Side buttons are 200 high, so a pitch of 230 leaves 30 between rows.
    /// </summary>
    private const float SidePitch = 230;

    public static UIMainScreen Build(UIShop shop, UISettingsScreen settings)
    {
        var screen = new ScreenBuilder<UIMainScreen>("Main Menu", Depth.Menu);
        var menu = screen.Behaviour;
        AddStartControl(screen);
        AddHeading(screen);
        AddProgressStops(screen);

        menu.upgradeElectricityButton = AddUpgrade(screen, "Electricity", "bolt", column: -1);
        menu.upgradeRidersButton = AddUpgrade(screen, "Riders", "riders", column: 0);
        menu.upgradePriceButton = AddUpgrade(screen, "Price", "ticket", column: 1);
        // The hand is a child of the electricity button, so it moves in with that card, and it
        // starts hidden.
        menu.upgradeElectricityTip = menu.upgradeElectricityButton.AddIcon("hand", "Tip")
            .At(Anchor.Left, 52, 10).Sized(130).Turned(-50).Bobbing(20, 14).Hidden().Owner;

        AddPowerUps(screen);
        AddShopButton(screen, shop);
        AddCrossPromotion(screen);
        // Add returns the drawer's root, so one slide carries the gear and the tray together.
        screen.Slide(SettingsDrawer.Add(screen.Panel, settings), 0, 200);
        return menu;
    }

    /// <summary>The whole window starts the ride. It lies outside the panel, which a bonus ride hides.</summary>
    private static void AddStartControl(ScreenBuilder<UIMainScreen> screen)
    {
        var start = screen.Canvas.AddRect("Start").CoverWindow().Hidden();
        screen.Behaviour.goButton = start.Owner.Add<UITapToStart>();
        screen.Behaviour.goButton.onTapToStart += screen.Behaviour.OnClickGo;

        var prompt = screen.PopWhile("ShowTapToStart", screen.Canvas.AddRect("Prompt").At(0, -290).Sized(900, 130));
        prompt.AddTitle("Text", 96).Localised("menu.start", upperCase: true).Pulsing();
        // This must follow both AddRect calls, because the count is read at once. It puts the
        // panel after Start and Prompt among the canvas's children; otherwise the control that
        // covers the window would lie over the menu's buttons.
        screen.Panel.SiblingIndex = screen.Canvas.Transform.Children.Count;
    }

    private static void AddHeading(ScreenBuilder<UIMainScreen> screen)
    {
        var heading = screen.Panel.AddPanel("Heading", radius: 34).At(Anchor.Top, -102, -82).Sized(490, 100);
        screen.Slide(heading, 0, 200, 0.05f);
        // The initialiser fills both labels before Add receives the component, so they are there
        // when OnEnable writes the texts.
        heading.Owner.Add(new LevelHeading
        {
            Number = heading.AddText("Number", 30, Palette.FaintInk).At(0, 27).Sized(420, 36),
            Title = heading.AddText("Name", 52).At(0, -17).Sized(440, 60),
        });
    }

    /// <summary>
    /// The menu lays these out, but nothing moves them on from the first stop, so they stay out of sight.
    /// </summary>
    private static void AddProgressStops(ScreenBuilder<UIMainScreen> screen)
    {
        // The row is what is hidden, not the dot or the line; showing the row would bring both
        // into view.
        var row = screen.Panel.AddRect("Stops").At(Anchor.Top, 0, -390).Sized(500, 60).With(new LayoutGroup()).Hidden();
        var dot = row.AddImage("Dot", Sprite.Circle).Sized(60);
        dot.AddText("Number", 36);
        screen.Behaviour.dotTemplate = dot.Owner;
        screen.Behaviour.lineTemplate = row.AddImage("Line", null).Sized(90, 12).Owner;
        screen.Behaviour.completeColor = Palette.Gold;
    }

    private static Button AddUpgrade(ScreenBuilder<UIMainScreen> screen, string name, string icon, int column)
    {
        // A card is placed by its middle: half its height, 190, plus 10 leaves its lower edge 10
        // above the banner's room. Columns -1, 0 and 1 give x of -344, 0 and 344.
        var card = UpgradeCard.Add(screen.Panel, name, icon)
            .At(Anchor.Bottom, column * UpgradePitch, Panels.BannerRoom + UpgradeCard.Height / 2 + 10);
        // The last argument comes to 0, 0.06 and 0.12 from left to right, so the cards do not
        // enter as one block.
        return screen.Slide(card, 0, -420, 0.06f * (column + 1));
    }

    private static void AddPowerUps(ScreenBuilder<UIMainScreen> screen)
    {
        var menu = screen.Behaviour;
        var energy = screen.Panel.AddVideoButton("Unlimited Energy", RV_UNLIMITED_ENERGY, menu.OnClickUnlimitedEnergy);
        DressPowerUp(energy, "unlimited", "menu.unlimited", isTaken: () => UIFuelMeter.unlimitedFuel);
        menu.unlimitedEnergyButton = PlaceAtSide(screen, energy, row: 1);

        var sticky = screen.Panel.AddVideoButton("Sticky Mode", RV_STICKY_MODE, menu.OnClickStickyMode);
        DressPowerUp(sticky, "glue", "menu.sticky", isTaken: () => GameEvents.isStickyModeEnabled);
        menu.stickyModeButton = PlaceAtSide(screen, sticky, row: 2);
    }

    /// <summary>
    /// Gives both power-ups the same parts. It takes a function rather than a bool because the
    /// Mirror asks again at each update, so the look follows the static flag in both directions.
    /// </summary>
    private static void DressPowerUp(Button button, string icon, string key, Func<bool> isTaken)
    {
        button.Hidden().Face.AddIcon(icon).At(0, 20).Sized(120);
        AddSideCaption(button, key);
        var badge = button.VideoBadge;
        var tick = button.AddIcon("check").At(Anchor.TopLeft, 18, -12).Sized(96);
        button.With(new Mirror { Update = () => ShowTaken(isTaken()) });

        void ShowTaken(bool taken)
        {
            (tick.Enabled, badge.Enabled) = (taken, !taken);
            // Only the disabled colour is set, so green or grey shows while the button cannot be
            // pressed; an enabled button keeps its own colour.
            button.Look.DisabledColor = taken ? Palette.Green : Palette.Grey;
        }
    }

    private static void AddShopButton(ScreenBuilder<UIMainScreen> screen, UIShop shop)
    {
        var button = screen.Panel.AddIconButton("Shop", "cart", Palette.Purple, shop.Show);
        // The larger inset at the foot, 34 against 4 at the top, lifts the cart away from the
        // caption.
        button.Icon.Stretch(20, 4, 20, 34);
        AddSideCaption(button, "menu.shop");

        var marker = button.AddImage("New", Sprite.Circle, Palette.Ink)
            .At(Anchor.TopLeft, 8, -6).Sized(68).Pulsing(0.18f, 0.7f);
        marker.AddImage("Disc", Sprite.Circle, Palette.Red).Stretch(6).AddLabel("Mark", "!", 46).Weight = FontWeight.Heavy;
        // The marker sits on the menu's button, but the shop holds it and so can switch it without
        // knowing the menu.
        shop.newMarker = marker.Owner;
        PlaceAtSide(screen, button, row: 0);
    }

    private static void AddSideCaption(Button button, string key) =>
        button.Face.AddTitle("Caption", 36).Localised(key).At(Anchor.Bottom, 0, 22).Sized(168, 50);

    /// <summary>
    /// Rows 0, 1 and 2 lie at y -275, -505 and -735. The places are fixed, so a hidden power-up
    /// leaves a gap and moves no other button.
    /// </summary>
    private static Button PlaceAtSide(ScreenBuilder<UIMainScreen> screen, Button button, int row) =>
        screen.Slide(button.At(Anchor.TopRight, -125, -275 - row * SidePitch).Sized(190, 200), 300, 0, 0.1f + row * 0.05f);

    private static void AddCrossPromotion(ScreenBuilder<UIMainScreen> screen)
    {
        var square = screen.Panel.AddPanel("Cross Promotion", radius: 32).At(Anchor.TopLeft, 150, -560).Sized(220);
        var picture = square.AddRawImage("Advert").Stretch(8).With(new Mask { CornerRadius = 25 });
        // Added after the picture, the tag lies over it. Its middle is 4 below the panel's top
        // edge, so 17 of its 42 units stand out above.
        square.AddWell("Tag", Palette.Ink, radius: 16).At(Anchor.TopLeft, 68, -4).Sized(140, 42)
            .AddText("Text", 28, Color.White).Localised("menu.advert").Stretch(8, 0, 8, 0);
        screen.Behaviour.crossPromoController = square.Owner.Add(new UICrossPromoController { adSquare = picture });
        screen.Slide(square, -300, 0, 0.15f);
    }
}
