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
        var tuning = new SceneObject("Game Manager").Add<GameManager>();
        var camera = CameraBuilder.Build();

        BuildManagers();
        BuildScreens(tuning, camera.camera);
        adverts.uiRVButtons = SceneLoader.BuiltSoFar<UIRVButton>();
    }

    private static void BuildManagers()
    {
        SoundBuilder.Build();
        LevelCatalogue.Bind(new SceneObject("Level Manager").Add<LevelManager>());
        new SceneObject("Color Manager").Add(new ColorManager { colorSchemes = ColorSchemes.Load() });
    }

    private static void BuildScreens(GameManager tuning, Camera camera)
    {
        Reactions.Bind(FloatingTextsScreen.Build(camera));
        HudScreen.Build(tuning);
        WalletScreen.Build();
        TutorialScreen.Build();
        TitleCardScreen.Build();
        PopupScreen.Build();
    }
}
