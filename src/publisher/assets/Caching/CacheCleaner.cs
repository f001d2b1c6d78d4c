/*
 * Sweeps both cache folders in stages, called by AssetsService.Initialize with the freshly read
 * configuration. Broken entries go first, as the later stages list files through their sidecars
 * and would pass over unreadable ones. Named resources are then kept by configuration, and
 * temporary files by last access time.
 */
using Hestral.Utility;
using Hestral.Web;

namespace Hestral.Assets;

/// <summary>Clears the cache, at each start, of what is broken, no longer configured or long unused.</summary>
internal static class CacheCleaner
{
    public static void ClearCache(AssetsConfigNode node)
    {
        RemoveBrokenEntries(AssetsUtility.ResourcesFolder);
        RemoveBrokenEntries(AssetsUtility.TemporaryFolder);
        RemoveUndefinedResources(node.resources);
        RemoveUnusedTemporaryFiles(node.TemporaryResourcesRetention);
    }

    private static void RemoveBrokenEntries(string folder)
    {
        // The paths keep their unfinished extension here. Purge still removes them, because the
        // extensions it tries include the empty one.
        Cache.FindFiles(folder, FileDownloadRequest.UnfinishedExtension).ForEach(Cache.Purge);
        foreach (var note in Cache.FindFiles(folder, Cache.UnusableExtension))
        {
            // A note is kept only while its sidecar and file both exist: "Temp/a_1.unusable" is
            // checked as "Temp/a_1".
            if (!Cache.ContainsFile(note[..^Cache.UnusableExtension.Length]))
                FileUtility.DeleteFile(note, TargetDirectory.PersistentDataPath);
        }

        foreach (var basePath in Cache.GetBasePathsInDirectory(folder).Where(path => Cache.LoadFileMeta(path) is null))
        {
            Log.Info(
                $"Removing assets file with an unreadable meta file from the cache: {LoggedText.Escape(basePath)}");
            // The unreadable sidecar cannot tell the file's extension, so Purge tries each known
            // one.
            Cache.Purge(basePath);
        }
    }

    private static void RemoveUndefinedResources(List<AssetsResource> resources)
    {
        // All variants count as defined, not just the defaults, and versions are not compared, so
        // an outdated file of a configured variant stays.
        var defined = resources
            .SelectMany(resource => resource.GetVariants(), AssetsUtility.GetVariantCachePath)
            .Select(Cache.GetCachedFilePath)
            .ToList();

        foreach (var file in Cache.GetFilesInDirectory(AssetsUtility.ResourcesFolder))
        {
            if (defined.Exists(path => Cache.IsSamePath(path, file)))
                continue;

            Log.Info($"Removed undefined assets resource from the cache: {LoggedText.Escape(file)}");
            Cache.DeleteFile(file, deleteEmptyParentDirectories: true);
        }
    }

    private static void RemoveUnusedTemporaryFiles(TimeSpan retention)
    {
        foreach (var file in Cache.GetFilesInDirectory(AssetsUtility.TemporaryFolder))
        {
            // An age equal to the retention is kept. A missing file reports the file system's
            // earliest time, so its leftover sidecar is removed here too.
            if (Clock.UtcNow - Cache.GetLastAccessTimeToFile(file) <= retention)
                continue;

            Log.Info($"Removed unused assets temporary file from the cache: {LoggedText.Escape(file)}");
            Cache.DeleteFile(file, deleteEmptyParentDirectories: false);
        }
    }
}
