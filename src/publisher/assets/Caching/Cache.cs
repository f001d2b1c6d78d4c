using Hestral.Serialization.Json;
using Hestral.Utility;
using Hestral.Web;
using static Hestral.Assets.AssetsUtility;

namespace Hestral.Assets;

/// <summary>
/// The downloaded files and their sidecars. An entry is addressed by its base path and is in the cache only while both
/// its sidecar and its file exist.
/// </summary>
public static class Cache
{
    private const string MetaExtension = ".meta";

    /// <summary>Beside an entry whose file its user has found unusable; it lives and dies with the entry.</summary>
    internal const string UnusableExtension = ".unusable";

    private const TargetDirectory Root = TargetDirectory.PersistentDataPath;

    private static bool hasSaidUnwrittenNote;

    /// <summary>Writes the sidecar of a file that has just been downloaded to <paramref name="relativePath"/>.</summary>
    public static void CreateFileMeta(string relativePath, uint version, string? mimeType, string fileExtension)
    {
        if (!Exists(relativePath))
        {
            throw new InvalidOperationException(
                $"Meta file cannot be created for non existing file: \"{relativePath}\".");
        }

        SaveFileMeta(relativePath, new() { fileVersion = version, mimeType = mimeType, fileExtension = fileExtension });
    }

    public static void SaveFileMeta(string relativePath, AssetMetadata meta) =>
        File.WriteAllText(GetAbsolutePath(relativePath + MetaExtension), Json.SerializeToString(meta));

    /// <summary>Null when the sidecar is missing or unreadable.</summary>
    public static AssetMetadata? LoadFileMeta(string relativePath)
    {
        var path = GetAbsolutePath(relativePath + MetaExtension);
        if (!File.Exists(path))
            return null;

        try
        {
            var text = File.ReadAllText(path).Trim();
            return text is ['{', .., '}'] ? Json.DeserializeFromString<AssetMetadata>(text) : null;
        }
        catch (Exception error) when (error is InvalidJsonFormatException || error.IsFileError())
        {
            return null;
        }
    }

    /// <summary>The base path with the extension that its sidecar records.</summary>
    public static string GetCachedFilePath(string relativePath) =>
        relativePath + LoadFileMeta(relativePath)?.fileExtension;

    public static bool ContainsFile(string relativePath) => FindEntry(relativePath) is not null;

    public static uint GetFileVersion(string relativePath) =>
        FindEntry(relativePath)?.fileVersion
        ?? throw new FileNotFoundException($"File \"{relativePath}\" could not be found in cache.");

    public static bool IsCachedVersionUpToDate(string relativePath, uint requiredVersion) =>
        FindEntry(relativePath) is { } meta && IsUpToDate(meta, requiredVersion, $"'{relativePath}'");

    public static (string? Path, bool IsUpToDate) GetCachedFilePathForUrl(string remoteUrl, uint version)
    {
        var basePath = GetTemporaryBasePath(remoteUrl);
        return FindEntry(basePath) is { } meta
            ? (basePath + meta.fileExtension, IsUpToDate(meta, version, $"for URL '{LoggedAddress.Of(remoteUrl)}'"))
            : (null, false);
    }

    /// <summary>
    /// Notes that the entry's file cannot be used; nothing when the entry is not in the cache. A disk that refuses the
    /// note is said once in a run: without the note, a later run only checks the file again.
    /// </summary>
    public static void MarkUnusable(string relativePath)
    {
        if (FindEntry(relativePath) is null || Exists(relativePath + UnusableExtension))
            return;

        try
        {
            File.WriteAllBytes(GetAbsolutePath(relativePath + UnusableExtension), []);
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!hasSaidUnwrittenNote)
            {
                hasSaidUnwrittenNote = true;
                Log.Warning($"Could not note that '{LoggedText.Escape(relativePath)}' is unusable, "
                    + $"so a later start checks it again: {LoggedText.Escape(error.Message)}");
            }
        }
    }

    public static bool IsMarkedUnusable(string relativePath) =>
        FindEntry(relativePath) is not null && Exists(relativePath + UnusableExtension);

    /// <summary>Moves an entry to another base path, in place of any that is there.</summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath)
    {
        if (FindEntry(oldRelativePath) is not { } meta || IsSamePath(oldRelativePath, newRelativePath))
            return;

        DeleteFile(GetCachedFilePath(newRelativePath), deleteEmptyParentDirectories: false);
        Replace(oldRelativePath + meta.fileExtension, newRelativePath + meta.fileExtension);
        Replace(oldRelativePath + MetaExtension, newRelativePath + MetaExtension);
    }

    /// <summary>Deletes a cached file, given with its extension, and its sidecar.</summary>
    public static void DeleteFile(string relativePath, bool deleteEmptyParentDirectories)
    {
        if (Exists(relativePath + MetaExtension))
        {
            Delete(relativePath + MetaExtension);
            Delete(relativePath + UnusableExtension);
        }
        else if (ContentTypes.Extensions.Contains(Path.GetExtension(relativePath)))
        {
            Delete(Path.ChangeExtension(relativePath, MetaExtension));
            Delete(Path.ChangeExtension(relativePath, UnusableExtension));
        }

        Delete(relativePath);
        if (deleteEmptyParentDirectories)
            RemoveEmptyParentDirectories(relativePath);
    }

    public static void RemoveEmptyParentDirectories(string relativePath)
    {
        var folder = relativePath;
        while ((folder = Path.GetDirectoryName(folder)) is { Length: > 0 })
        {
            var path = GetAbsolutePath(folder);
            try
            {
                if (Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any())
                    Directory.Delete(path);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // Locked, gone, or a running download has just put a file into it.
                return;
            }
        }
    }

    /// <summary>The cached file of every readable sidecar at any depth below the folder.</summary>
    public static List<string> GetFilesInDirectory(string relativePathToSearch)
    {
        var files = new List<string>();
        foreach (var basePath in GetBasePathsInDirectory(relativePathToSearch))
        {
            if (LoadFileMeta(basePath) is { } meta)
                files.Add(basePath + meta.fileExtension);
        }

        return files;
    }

    /// <summary>UTC; the file system's earliest time for a missing file.</summary>
    public static DateTime GetLastAccessTimeToFile(string relativePath) =>
        File.GetLastAccessTimeUtc(GetAbsolutePath(relativePath));

    /// <summary>Turns a finished download into the entry at its base path and returns the cached file's path.</summary>
    internal static string Store(string basePath, uint version, string? mimeType)
    {
        // Two downloads of one address that end within a frame leave one file, which the first has stored already.
        if (!Exists(basePath) && FindEntry(basePath) is { } stored && stored.fileVersion == version)
            return basePath + stored.fileExtension;

        // The older file goes first: no interruption may leave its bytes under the new version, nor its verdict.
        if (LoadFileMeta(basePath) is { fileExtension.Length: > 0 } older)
            Delete(basePath + older.fileExtension);
        Delete(basePath + UnusableExtension);

        var extension = ContentTypes.GetExtension(mimeType);
        CreateFileMeta(basePath, version, mimeType, extension);
        if (extension.Length > 0)
            Replace(basePath, basePath + extension);
        return basePath + extension;
    }

    /// <summary>Removes all that an entry may have left on disk, without trusting its sidecar.</summary>
    internal static void Purge(string basePath)
    {
        try
        {
            Delete(basePath + MetaExtension);
            Delete(basePath + UnusableExtension);
            foreach (var extension in ContentTypes.Extensions)
                Delete(basePath + extension);
            RemoveEmptyParentDirectories(basePath);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Leftovers must not stop the start, nor keep a failed download from being reported.
            Log.Warning($"Could not remove '{LoggedText.Escape(basePath)}' from the cache: "
                + LoggedText.Escape(error.Message));
        }
    }

    internal static List<string> GetBasePathsInDirectory(string folder) =>
        FindFiles(folder, MetaExtension).ConvertAll(sidecar => sidecar[..^MetaExtension.Length]);

    /// <summary>The files with an extension at any depth below the folder.</summary>
    internal static List<string> FindFiles(string folder, string extension)
    {
        var root = GetAbsolutePath(folder);
        FileUtility.ClearWayTo(root);
        if (!Directory.Exists(root))
            return [];

        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.Join(folder, Path.GetRelativePath(root, file)))
            .ToList();
    }

    /// <summary>Configured paths are written with "/", which is not every system's separator.</summary>
    internal static bool IsSamePath(string relativePath, string other) =>
        Path.GetFullPath(GetAbsolutePath(relativePath)) == Path.GetFullPath(GetAbsolutePath(other));

    private static AssetMetadata? FindEntry(string basePath) =>
        LoadFileMeta(basePath) is { } meta && Exists(basePath + meta.fileExtension) ? meta : null;

    private static bool IsUpToDate(AssetMetadata meta, uint requiredVersion, string subject)
    {
        if (meta.fileVersion > requiredVersion)
        {
            Log.Warning($"Cached resource {subject} version is higher than required. "
                + "It can cause unexpected error in future updates.");
        }

        return meta.fileVersion >= requiredVersion;
    }

    private static bool Exists(string relativePath) => FileUtility.FileExists(relativePath, Root);

    private static void Delete(string relativePath) => FileUtility.DeleteFile(relativePath, Root);

    private static void Replace(string from, string to) => FileUtility.ReplaceFile(from, to, Root);
}
