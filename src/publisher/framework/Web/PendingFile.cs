using Hestral.Utility;

namespace Hestral.Web;

/// <summary>
/// A file written beside its destination, which it replaces in one step. Uncommitted, it leaves no trace.
/// </summary>
internal sealed class PendingFile : IDisposable
{
    private readonly string destination;

    public PendingFile(string destination)
    {
        this.destination = destination;
        var name = Path.GetRandomFileName() + FileDownloadRequest.UnfinishedExtension;
        var path = Path.Combine(FileUtility.CreateParentDirectory(destination), name);

        // Unbuffered, so that a full disk is reported by the write that meets it and never by the clean-up.
        Stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    public FileStream Stream { get; }

    public void Commit()
    {
        Stream.Flush(flushToDisk: true);
        Stream.Dispose();
        File.Move(Stream.Name, destination, overwrite: true);
    }

    public void Dispose()
    {
        Stream.Dispose();
        if (File.Exists(Stream.Name))
            File.Delete(Stream.Name);
    }
}
