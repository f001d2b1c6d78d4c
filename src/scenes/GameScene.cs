/*
 * Assembles the objects that stay while levels come and go. Build makes the adverts, the game
 * manager with its ride tuning, and the camera, then the managers, then the screens, which take
 * the tuning and the camera as arguments. Where one screen needs another's result the calls are
 * nested, so the innermost is built first.
 */
using HoldTight.Scenes.Audio;
using HoldTight.Scenes.Effects;
using HoldTight.Scenes.Levels;
using HoldTight.Scenes.Managers;
using HoldTight.Scenes.Screens;

namespace HoldTight.Scenes;

/// <summary>The scene that stays for the whole run: the managers, the camera and every screen.</summary>
public static class GameScene
{
    public const string Path = "Game";

    public static void Build()
    {
        var adverts = BridgeBuilder.Build();
        var tuning = new SceneObject("Game Manager").Add(Balance.Load().Ride.ToTuning());
        var camera = CameraBuilder.Build();

        BuildManagers();
        BuildScreens(tuning, camera.camera);
        // Stays last, because it gathers the video buttons that the screens have made; one built
        // later would be left out.
        adverts.uiRVButtons = SceneLoader.BuiltSoFar<UIRVButton>();
    }

    private static void BuildManagers()
    {
        LocalisationBuilder.Build();
        SoundBuilder.Build();
        // Reads the level files and starts building the opening coaster on a worker, which
        // overlaps with the screens' own building.
        LevelCatalogue.Bind(new SceneObject("Level Manager").Add<LevelManager>());
        new SceneObject("Color Manager").Add(new ColorManager { colorSchemes = ColorSchemes.Load() });
        new SceneObject("Notifications").Add<NotificationManager>();
    }

    private static void BuildScreens(GameManager tuning, Camera camera)
    {
        Reactions.Bind(FloatingTextsScreen.Build(camera));
        UpgradesBuilder.Build(MainMenuScreen.Build(ShopScreen.Build(CartsBuilder.Build()), SettingsScreen.Build()));
        HudScreen.Build(tuning);
        CartUnlockScreen.Build();
        LevelCompleteScreen.Build();
        OutOfFuelScreen.Build();
        NoRidersScreen.Build();
        BonusResultScreen.Build();
        NewLevelScreen.Build();
        RatingScreen.Build();
        BonusOfferScreen.Build();
        OfflineEarningsScreen.Build();
        DailyRewardScreen.Build(CalendarBuilder.Build());
        WalletScreen.Build();
        TutorialScreen.Build();
        TitleCardScreen.Build();
        PopupScreen.Build();
    }
}
