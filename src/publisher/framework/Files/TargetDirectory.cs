namespace Hestral.Utility;

/// <summary>The folder to which a path is relative.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is absolute.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The read-only files inside the application's package.</summary>
    StreamingAssets,
}
