using System.Text;

namespace HoldTight.Engine;

/// <summary>A log file of bounded size: when full it becomes "name.old" and starts again. Any thread may write.</summary>
public sealed class LineFile(string path)
{
    private const long MostBytes = 1 << 20;

    private readonly Lock gate = new();
    private readonly Func<string, FileStream> openForAppending = OpenForAppending;

    /// <param name="openForAppending">Stands in for the disk.</param>
    internal LineFile(string path, Func<string, FileStream> openForAppending)
        : this(path) => this.openForAppending = openForAppending;

    /// <summary>A line that cannot be written is dropped: a log is never worth stopping for.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                    File.Move(path, path + ".old", overwrite: true);
                AppendWhole(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception error) when (error.IsFileError())
            {
            }
        }
    }

    /// <summary>A full disk takes what fits of a write: what fitted is taken back, so that no line is left cut.</summary>
    private void AppendWhole(byte[] bytes)
    {
        using var stream = openForAppending(path);
        var start = stream.Length;
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            stream.SetLength(start);
            throw;
        }
    }

    private static FileStream OpenForAppending(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
