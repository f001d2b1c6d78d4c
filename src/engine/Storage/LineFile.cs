using System.Text;

namespace HoldTight.Engine;

/// <summary>A log file of bounded size: when full it becomes "name.old" and starts again. Any thread may write.</summary>
public sealed class LineFile
{
    private const long MostBytes = 1 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly string olderPath;
    private readonly Func<string, FileStream> openForAppending;
    private readonly Action<string>? onCleared;

    /// <param name="onCleared">
    /// Told, outside any write, when something in the file's way was put aside so that lines could go on being written.
    /// </param>
    public LineFile(string path, Action<string>? onCleared = null)
        : this(path, OpenForAppending, onCleared)
    {
    }

    /// <param name="openForAppending">Stands in for the disk.</param>
    internal LineFile(string path, Func<string, FileStream> openForAppending, Action<string>? onCleared = null)
    {
        this.path = path;
        olderPath = path + ".old";
        this.openForAppending = openForAppending;
        this.onCleared = onCleared;
    }

    /// <summary>A line that cannot be written is dropped: a log is never worth stopping for.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        List<string>? cleared = null;
        lock (gate)
        {
            try
            {
                AppendBounded(bytes);
            }
            catch (Exception error) when (error.IsFileError())
            {
                cleared = ClearWay(error);
                if (cleared.Count > 0)
                    TryAppending(bytes);
            }
        }

        foreach (var told in cleared ?? [])
            onCleared?.Invoke(told);
    }

    private void TryAppending(byte[] bytes)
    {
        try
        {
            AppendBounded(bytes);
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }

    private void AppendBounded(byte[] bytes)
    {
        if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
            File.Move(path, olderPath, overwrite: true);
        AppendWhole(bytes);
    }

    /// <summary>
    /// A folder at either name refuses every line, and so does a file that cannot be opened, such as a read-only one:
    /// a folder is put aside, and such a file becomes the older log, so that a new one begins.
    /// </summary>
    /// <returns>A line for each thing cleared: when there is none, the line is not worth trying again.</returns>
    private List<string> ClearWay(Exception error)
    {
        List<string> cleared = [];
        try
        {
            foreach (var name in (string[])[path, olderPath])
            {
                if (DamagedFiles.ClearForFile(name) is { } line)
                    cleared.Add(line);
            }

            if (cleared.Count == 0 && error is UnauthorizedAccessException && File.Exists(path))
            {
                File.Move(path, olderPath, overwrite: true);
                cleared.Add($"{path} cannot be written. It is kept as {olderPath}, and a new one is begun.");
            }
        }
        catch (Exception failure) when (failure.IsFileError())
        {
        }

        return cleared;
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
