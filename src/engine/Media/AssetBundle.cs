namespace HoldTight.Engine.Media;

/// <summary>
/// The files of a zip archive, held in memory. The archive's comment is the bundle's name; without one it is named after
/// its file. Only one bundle of a name can be loaded at a time.
/// </summary>
public sealed class AssetBundle
{
    private static readonly Dictionary<string, AssetBundle> Loaded = [];

    private readonly Dictionary<string, byte[]> files;

    internal AssetBundle(string name, Dictionary<string, byte[]> files) => (Name, this.files) = (name, files);

    public string Name { get; }

    /// <param name="read">Called on a worker thread for the file's bytes; null when it is missing.</param>
    public static AssetBundleLoad LoadAsync(string fileName, Func<byte[]?> read) => new(fileName, read);

    public static AssetBundle? FindLoaded(string name) => Loaded.GetValueOrDefault(name);

    /// <summary>A file by its path in the archive; null when there is none.</summary>
    public byte[]? ReadBytes(string path) => files.GetValueOrDefault(path);

    /// <summary>Frees the files and the name. What has been read from the bundle stays usable.</summary>
    public void Unload()
    {
        files.Clear();
        if (FindLoaded(Name) == this)
            Loaded.Remove(Name);
    }

    internal bool TryRegister() => Loaded.TryAdd(Name, this);
}
