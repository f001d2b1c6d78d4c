using System.Reflection;
using HoldTight.Device;
using HoldTight.Game.Presentation;
using HoldTight.Scenes;
using HoldTight.Scenes.Train;

namespace HoldTight.App;

/// <summary>Puts the engine, the phone and the game together. Whoever starts it then turns the frame loop.</summary>
public static class GameApp
{
    private static readonly string[] AssemblyNames =
    [
        "Hestral.Framework", "Hestral.Privacy", "Hestral.Assets", "Hestral.CrossPromo", "Tarnwell.Sdk", "HoldTight.Game",
        "HoldTight.Device",
    ];

    /// <summary>Starts, on workers, what <see cref="Start"/> would otherwise wait for. Call it as early as possible.</summary>
    public static void Prepare()
    {
        Content.PrepareJson([.. DeviceContent.Records, .. SceneContent.Records]);
        CartModels.ModelAhead();
    }

    /// <summary>
    /// Starts the game, hands it to <paramref name="play"/> and quits once that returns. An error that nothing else
    /// caught is kept in the log with its trace before it ends the game, so that a game started from a menu that
    /// closes at once still says why.
    /// </summary>
    /// <exception cref="LaunchException">The data folder cannot be used, or a content file is malformed.</exception>
    public static void Play(EngineSetup setup, Action<VirtualPhone> play)
    {
        try
        {
            play(Start(setup));
        }
        catch (Exception error) when (LaunchException.Within(error) is null)
        {
            EngineLog.Ending(error);
            throw;
        }
        finally
        {
            EngineHost.Quit();
        }
    }

    /// <exception cref="LaunchException">The data folder cannot be used, or a content file is malformed.</exception>
    public static VirtualPhone Start(EngineSetup setup)
    {
        EngineHost.Start(setup with { Assemblies = [.. AssemblyNames.Select(name => Assembly.Load(name))] });
        var phone = EngineHost.Install(VirtualPhone.Install);

        // The phone's own views speak the game's language. The table is the game's, so only this place sees both.
        DeviceTexts.Source = key => LocalisationManager.instance is null ? "" : LocalisationManager.LocaliseText(key);
        LocalisationManager.LabelsRefreshed += DeviceTexts.NoteChange;
        SceneLoader.Register(GameScene.Path, GameScene.Build);
        EngineHost.Launch(GameScene.Path);
        return phone;
    }
}
