/*
 * Builds a gear with a masked drawer below it, and returns the root that holds both. The
 * controller gets the drawer, whose mask cuts off the tray, and the gear calls the controller. The
 * tray holds the sound and haptics switches and a button that opens the settings dialog.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The gear in the menu's corner, and the switches that slide out under it.</summary>
internal static class SettingsDrawer
{
    private const float Width = 270;
    private const float SwitchPitch = 122;

    public static RectTransform Add(Component parent, UISettingsScreen settings)
    {
        // The root is placed by its middle, so adding half the width puts its left edge 30 from
        // the corner.
        var root = parent.AddRect("Settings Drawer").At(Anchor.TopLeft, 30 + Width / 2, -160).Sized(Width, 0);
        var drawer = root.AddRect("Drawer").Pivoted(Anchor.Top).Anchored(Anchor.TopLeft, Anchor.TopRight).With(new Mask());
        var controller = root.Owner.Add(new UISettingsController { drawerTransform = drawer });

        // The gear needs the controller for its click, and the controller needs the gear's icon,
        // so the icon is handed over afterwards.
        var gear = root.AddIconButton("Settings", "gear", Palette.Blue, controller.OnSettingsClicked)
            .At(Anchor.Left, Buttons.IconButtonSide / 2, 70);
        controller.settingsIcon = gear.Icon.RectTransform;

        // The tray hangs from the drawer's lower edge at full height, so it slides down into view
        // as the drawer grows from its top.
        var tray = drawer.AddWell("Tray", Palette.Ink, radius: 44).Pivoted(Anchor.Bottom).At(Anchor.Bottom)
            .Sized(Width, UISettingsController.DrawerHeight()).Blocking();
        AddSoundSwitch(tray);
        AddHapticsSwitch(tray);
        tray.AddButton("Privacy", Palette.Purple, settings.Show).At(Anchor.Bottom, 0, 62).Sized(Width - 26, 104)
            .AddCaption(38).Localised("settings.privacy").Stretch(10, 6, 10, 6);
        return root;
    }

    private static void AddSoundSwitch(Component tray)
    {
        var button = AddSwitch(tray, "Sound", "sound-on", -SwitchPitch / 2);
        // The component needs the button's icon, so the button is made without a handler and
        // subscribes once the component exists.
        button.Clicked += button.Owner.Add(new UIMuteButton
        {
            icon = button.Icon,
            soundOnIcon = Sprite.Load("sound-on"),
            soundOffIcon = Sprite.Load("sound-off"),
        }).ToggleSound;
    }

    private static void AddHapticsSwitch(Component tray)
    {
        var button = AddSwitch(tray, "Haptics", "haptics-on", SwitchPitch / 2);
        button.Clicked += button.Owner.Add(new UIHapticsButton
        {
            icon = button.Icon,
            hapticsOnIcon = Sprite.Load("haptics-on"),
            hapticsOffIcon = Sprite.Load("haptics-off"),
        }).ToggleHaptics;
    }

    /// <summary>
    /// Each switch is as wide as the pitch, so at x -61 and 61 the two meet in the middle.
    /// </summary>
    private static Button AddSwitch(Component tray, string name, string icon, float x) =>
        tray.AddIconButton(name, icon, Palette.Blue).At(Anchor.Top, x, -70).Sized(SwitchPitch);
}
