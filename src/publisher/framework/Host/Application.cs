namespace Hestral.Host;

/// <summary>Values read from the engine once, before the first scene, so that any thread may use them.</summary>
public static class Application
{
    public static string DataPath { get; set; } = "";

    public static string PersistentDataPath { get; set; } = "";

    public static string TemporaryCachePath { get; set; } = "";

    public static string StreamingAssetsPath { get; set; } = "";

    public static bool IsBatchMode { get; set; }

    [StartHook(StartMoment.BeforeFirstScene)]
    public static void CacheRuntimeValues()
    {
        DataPath = EngineHost.DataPath;
        PersistentDataPath = EngineHost.PersistentDataPath;
        TemporaryCachePath = EngineHost.TemporaryCachePath;
        StreamingAssetsPath = EngineHost.StreamingAssetsPath;
        IsBatchMode = EngineHost.IsBatchMode;
    }
}
