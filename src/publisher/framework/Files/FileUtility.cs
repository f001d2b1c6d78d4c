using System.Text;
using System.Text.RegularExpressions;
using Hestral.Host;

namespace Hestral.Utility;

/// <summary>File operations on paths relative to one of the application's folders.</summary>
public static partial class FileUtility
{
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";

    public static string GetGlobalPathToFile(string relativePath, TargetDirectory targetDirectory) =>
        targetDirectory switch
        {
            TargetDirectory.Global => relativePath,
            TargetDirectory.DataPath => Path.Combine(Application.DataPath, relativePath),
            TargetDirectory.PersistentDataPath => Path.Combine(Application.PersistentDataPath, relativePath),
            TargetDirectory.Cache => Path.Combine(Application.TemporaryCachePath, relativePath),
            TargetDirectory.StreamingAssets =>
                CombinePath($"jar:file://{Application.DataPath}!/assets", relativePath),
            _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
        };

    public static bool FileExists(string relativePath, TargetDirectory targetDirectory)
    {
        var path = GetGlobalPathToFile(relativePath, targetDirectory);
        return targetDirectory == TargetDirectory.StreamingAssets ? PackagedFiles.Exists(path) : File.Exists(path);
    }

    /// <summary>Null when the file is missing.</summary>
    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory) =>
        ReadBinaryFile(relativePath, targetDirectory) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null;

    /// <summary>Null when the file is missing.</summary>
    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory)
    {
        var path = GetGlobalPathToFile(relativePath, targetDirectory);
        if (targetDirectory == TargetDirectory.StreamingAssets)
            return PackagedFiles.Read(path);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <inheritdoc cref="WriteBinaryFile"/>
    public static bool WriteTextFile(string relativePath, string text, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(text), targetDirectory);

    /// <summary>
    /// Replaces the file whole or not at all. False, with an error logged, when writing there is not allowed.
    /// </summary>
    public static bool WriteBinaryFile(string relativePath, byte[] data, TargetDirectory targetDirectory)
    {
        if (GetWritablePath(relativePath, targetDirectory, CannotWrite) is not { } path)
            return false;

        try
        {
            CreateParentDirectory(path);
            AtomicFile.Write(path, data);
            return true;
        }
        catch (UnauthorizedAccessException failure)
        {
            Log.ErrorFormat("Unauthorized access exception while writing file {0}.\n{1}", path, failure);
            return false;
        }
    }

    public static Task WriteTextFileAsync(
        string relativePath, string text, TargetDirectory targetDirectory, Action? callback) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(text), targetDirectory, callback);

    /// <summary>Writes off the calling thread, and calls back when the write has ended.</summary>
    public static async Task WriteBinaryFileAsync(
        string relativePath, byte[] data, TargetDirectory targetDirectory, Action? callback)
    {
        if (GetWritablePath(relativePath, targetDirectory, CannotWrite) is not { } path)
            return;

        await Task.Run(() => WriteBinaryFile(path, data, TargetDirectory.Global));
        callback?.Invoke();
    }

    public static void DeleteFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (GetWritablePath(relativePath, targetDirectory, CannotModify) is { } path && File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Moves a file to a free path.</summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (targetDirectory != TargetDirectory.StreamingAssets && FileExists(newRelativePath, targetDirectory))
            Log.Error("Cannot move file to the occupied path.");
        else
            ReplaceFile(oldRelativePath, newRelativePath, targetDirectory);
    }

    /// <summary>Moves a file to a path, in place of whatever file is there.</summary>
    public static void ReplaceFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (GetWritablePath(oldRelativePath, targetDirectory, CannotModify) is not { } source || !File.Exists(source))
            return;

        var destination = GetGlobalPathToFile(newRelativePath, targetDirectory);
        CreateParentDirectory(destination);
        File.Move(source, destination, overwrite: true);
    }

    public static void CreateDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (GetWritablePath(relativePath, targetDirectory, CannotModify) is { } path)
            MakeFolder(path);
    }

    public static void DeleteDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (GetWritablePath(relativePath, targetDirectory, CannotModify) is { } path && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static bool DirectoryExists(string relativePath, TargetDirectory targetDirectory) =>
        Directory.Exists(GetGlobalPathToFile(relativePath, targetDirectory));

    /// <summary>Joins the non-empty parts with "/" on every system.</summary>
    public static string CombinePath(params string?[] paths) => paths
        .Where(part => !string.IsNullOrEmpty(part))
        .Aggregate("", (joined, part) => joined is "" or [.., '/'] ? joined + part : $"{joined}/{part}");

    public static string FixPathFileProtocol(string path) => path.Contains("://") ? path : CombinePath("file://", path);

    /// <summary>The same path in the base package of a split installation.</summary>
    public static string GetFilePathInBaseApk(string path) => PackageFileName().Replace(path, "base");

    /// <summary>Returns the folder's path.</summary>
    internal static string CreateParentDirectory(string path) => MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <returns>The folder's full path.</returns>
    private static string MakeFolder(string path)
    {
        var folder = Path.GetFullPath(path);
        ClearWayTo(folder);
        return Directory.CreateDirectory(folder).FullName;
    }

    /// <summary>
    /// Puts aside what stands in the data folder where this folder or one on its way belongs: a file would refuse it for
    /// good, and a link may lead anywhere, so that what the game writes or deletes there would reach past the data
    /// folder. Nothing outside the data folder is touched.
    /// </summary>
    public static void ClearWayTo(string folder)
    {
        foreach (var level in LevelsInDataFolder(Path.GetFullPath(folder)))
            DamagedFiles.Warn(DamagedFiles.ClearForFolder(level));
    }

    /// <summary>The folders from the data folder's own subfolder down to this one; none for a folder elsewhere.</summary>
    private static IEnumerable<string> LevelsInDataFolder(string folder)
    {
        if (Application.PersistentDataPath is "")
            yield break;

        var level = Path.GetFullPath(Application.PersistentDataPath);
        var below = Path.GetRelativePath(level, folder);
        if (below is "." or ".." || below.StartsWith(".." + Path.DirectorySeparatorChar) || Path.IsPathRooted(below))
            yield break;

        foreach (var name in below.Split(Path.DirectorySeparatorChar))
            yield return level = Path.Join(level, name);
    }

    private static string? GetWritablePath(string relativePath, TargetDirectory targetDirectory, string refusal)
    {
        if (targetDirectory != TargetDirectory.StreamingAssets)
            return GetGlobalPathToFile(relativePath, targetDirectory);

        Log.Error(refusal);
        return null;
    }

    [GeneratedRegex(@"(?<=\/)([A-Za-z0-9_\.]*)(?=\.apk)")]
    private static partial Regex PackageFileName();
}
