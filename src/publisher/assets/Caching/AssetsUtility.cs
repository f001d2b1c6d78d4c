using Hestral.Utility;

namespace Hestral.Assets;

/// <summary>
/// Where things lie in the cache. Paths are relative to the persistent data folder; a base path lacks the extension,
/// which only the entry's sidecar knows.
/// </summary>
public static class AssetsUtility
{
    public const string ResourcesFolder = "AssetBundles";
    public const string TemporaryFolder = "Temp";

    public static string GetFilePathInCache(string relativePath) =>
        Path.Join(ResourcesFolder, relativePath.TrimStart('/', Path.DirectorySeparatorChar));

    /// <summary>The variant's base path.</summary>
    public static string GetVariantCachePath(AssetsResource resource, AssetsResourceVariant variant) =>
        GetFilePathInCache(Path.Join(resource.Identifier, variant.identifier));

    public static string GetTemporaryBasePath(string url) => Path.Join(TemporaryFolder, UrlFileName.For(url));

    /// <summary>The address's cached file and its sidecar; the base path when there is no sidecar.</summary>
    public static (string Path, AssetMetadata? Meta) GetTemporaryCachePathForUrl(string url)
    {
        var basePath = GetTemporaryBasePath(url);
        var meta = Cache.LoadFileMeta(basePath);
        return (basePath + meta?.fileExtension, meta);
    }

    public static string CombineUri(string? baseUri, string relativeUri) =>
        string.IsNullOrEmpty(baseUri)
            ? throw new ArgumentException("Server url cannot be empty.")
            : $"{baseUri.TrimEnd('/')}/{relativeUri.TrimStart('/')}";

    internal static string GetAbsolutePath(string relativePath) =>
        FileUtility.GetGlobalPathToFile(relativePath, TargetDirectory.PersistentDataPath);
}
