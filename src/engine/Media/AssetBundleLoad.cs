using System.IO.Compression;

namespace HoldTight.Engine.Media;

/// <summary>A bundle that a worker thread is unpacking. It is done at the start of some later frame.</summary>
public sealed class AssetBundleLoad
{
    private bool isAbandoned;

    internal AssetBundleLoad(string fileName, Func<byte[]?> read) => Task.Run(() =>
    {
        var unpacked = TryUnpack(fileName, read);
        MainThread.Post(() => Finish(unpacked));
    });

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Null until done, and when the file is no bundle or one of its name is loaded already.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>Leaves nothing loaded, however far the load has come.</summary>
    public void Abandon()
    {
        isAbandoned = true;
        Bundle?.Unload();
        Bundle = null;
    }

    private AssetBundle? TryUnpack(string fileName, Func<byte[]?> read)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(read() ?? throw new FileNotFoundException()));
            var files = new Dictionary<string, byte[]>();
            foreach (var (index, entry) in archive.Entries.Index())
            {
                using var packed = entry.Open();
                using var unpacked = new MemoryStream();
                packed.CopyTo(unpacked);
                files[entry.FullName] = unpacked.ToArray();
                Progress = (index + 1f) / archive.Entries.Count;
            }

            return new AssetBundle(archive.Comment is "" ? fileName : archive.Comment, files);
        }
        catch (Exception error)
        {
            EngineLog.Warning($"The bundle {fileName} cannot be read: {error.Message}");
            return null;
        }
    }

    private void Finish(AssetBundle? unpacked)
    {
        if (!isAbandoned && unpacked is not null && unpacked.TryRegister())
            Bundle = unpacked;
        IsDone = true;
    }
}
