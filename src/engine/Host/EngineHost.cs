using System.Reflection;

namespace HoldTight.Engine;

/// <summary>Starts and ends the engine, and tells the game where and on what it runs.</summary>
public static class EngineHost
{
    private static FileStream? dataFolderLock;

    /// <summary>Looked for on a worker from the start, since it means reading every type of the game.</summary>
    private static Task<ILookup<StartMoment, Action>>? hooksFound;

    /// <summary>The game asks the system to open an address.</summary>
    public static event Action<string>? AddressRequested;

    public static string PersistentDataPath { get; private set; } = "";
    public static string TemporaryCachePath => Path.Combine(PersistentDataPath, "cache");
    public static string DataPath => Content.Folders[^1];
    public static string StreamingAssetsPath => Path.Combine(DataPath, "streaming");

    /// <summary>Whether this is an unattended run of tooling rather than the game being played.</summary>
    public static bool IsBatchMode { get; set; }

    public static IReadOnlyList<Assembly> Assemblies { get; private set; } = [];

    public static DeviceInfo Device { get; set; } = new();

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Takes the data folder and makes this thread the main one. No game code runs yet.</summary>
    /// <exception cref="LaunchException">
    /// The folder is unwritable or in use, or the saved game cannot be read. The log keeps the line of the last.
    /// </exception>
    public static void Start(EngineSetup setup)
    {
        PersistentDataPath = Path.GetFullPath(setup.DataFolder);
        Assemblies = setup.Assemblies;
        hooksFound = Task.Run(() => StartHookAttribute.FindIn(setup.Assemblies));
        if (setup.ContentOverrides is { } overrides)
            OverrideContent(overrides);

        dataFolderLock = LockDataFolder(out var lockCleared);
        MainThread.Claim();
        Clock.Start(setup.Time);
        Dice.Shared.Seed(setup.Seed ?? Environment.TickCount);
        Dice.Cosmetic.Seed(Dice.Shared.Range(0, int.MaxValue));
        EngineLog.Open(Path.Combine(PersistentDataPath, "game.log"), setup.LogsToTerminal);
        DamagedFiles.Warn(lockCleared);
        try
        {
            StoredSettings.Open(Path.Combine(PersistentDataPath, "settings.json"));
        }
        catch (LaunchException reason)
        {
            EngineLog.Ending(reason);
            throw;
        }
    }

    /// <summary>Runs a step of the setting up between <see cref="Start"/> and <see cref="Launch"/>.</summary>
    /// <exception cref="LaunchException">A content file is malformed. The log keeps the line too.</exception>
    public static T Install<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (LaunchException.Within(error) is { } reason)
        {
            Abandon(reason);
            throw;
        }
    }

    /// <summary>Runs the start hooks round the loading of the first scene.</summary>
    /// <exception cref="LaunchException">A content file is malformed. The log keeps the line too.</exception>
    public static void Launch(string? firstScene = null)
    {
        var hooks = hooksFound?.GetAwaiter().GetResult() ?? StartHookAttribute.FindIn(Assemblies);
        try
        {
            RunHooks(StartMoment.CodeLoaded);
            RunHooks(StartMoment.BeforeFirstScene);
            if (firstScene is not null)
                SceneLoader.Load(firstScene);
            RunHooks(StartMoment.AfterFirstScene);
        }
        catch (Exception error) when (LaunchException.Within(error) is { } reason)
        {
            Abandon(reason);
            throw;
        }

        void RunHooks(StartMoment moment)
        {
            foreach (var hook in hooks[moment])
                Guard.Run(hook);
        }
    }

    /// <summary>Tells the game that it is ending, writes what is unsaved and frees the data folder.</summary>
    public static void Quit()
    {
        if (dataFolderLock is null)
            return;

        SceneGraph.Broadcast(component => component.NotifyQuit());
        StoredSettings.Close();
        EngineLog.Close();
        dataFolderLock.Dispose();
        dataFolderLock = null;
    }

    /// <summary>A start that cannot go on saves nothing, and says why in the log.</summary>
    private static void Abandon(LaunchException reason)
    {
        StoredSettings.Abandon();
        EngineLog.Ending(reason);
    }

    public static void OpenAddress(string address) => AddressRequested?.Invoke(address);

    private static void OverrideContent(string folder) => Content.Folders = Directory.Exists(folder)
        ? [Path.GetFullPath(folder), DataPath]
        : throw new LaunchException($"The content folder {folder} does not exist.");

    /// <param name="cleared">The line that says what stood in the lock's way and was put aside; null when nothing did.</param>
    private static FileStream LockDataFolder(out string? cleared)
    {
        var path = Path.Combine(PersistentDataPath, ".lock");
        cleared = null;
        try
        {
            Directory.CreateDirectory(PersistentDataPath);
            cleared = DamagedFiles.ClearForFile(path);
            return OpenLock(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new LaunchException(
                error is IOException && File.Exists(path)
                    ? $"The data folder {PersistentDataPath} is in use by another game, or is read-only."
                    : $"The data folder {PersistentDataPath} cannot be written: {error.Message}",
                error);
        }
    }

    /// <summary>The lock is what is held, not what is written, so a read-only lock file locks as well.</summary>
    private static FileStream OpenLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
