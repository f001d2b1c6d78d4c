using System.Text;

namespace HoldTight.Engine;

/// <summary>Writes a file so that, whenever the process dies, it holds either the old contents or the new.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="backupPath">Where the old contents are kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        var draftPath = path + ".tmp";
        try
        {
            MakeWay(path, draftPath, backupPath);
            using (var draft = new FileStream(draftPath, FileMode.Create, FileAccess.Write))
            {
                draft.Write(contents);
                draft.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
                File.Replace(draftPath, path, backupPath);
            else
                File.Move(draftPath, path, overwrite: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A draft that cannot take the file's place is of no use to anyone.
            if (File.Exists(draftPath))
                File.Delete(draftPath);
            throw;
        }
    }

    /// <summary>
    /// A folder at the file's name, the draft's or the backup's would refuse every write, so it is put aside. A draft is
    /// only ever left by a write that died, and one that is read-only would refuse every write as well, so it is deleted.
    /// </summary>
    private static void MakeWay(string path, string draftPath, string? backupPath)
    {
        DamagedFiles.Warn(DamagedFiles.ClearForFile(path));
        DamagedFiles.Warn(DamagedFiles.ClearForFile(draftPath));
        File.Delete(draftPath);
        if (backupPath is not null)
            DamagedFiles.Warn(DamagedFiles.ClearForFile(backupPath));
    }
}
