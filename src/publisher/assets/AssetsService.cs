/*
 * Serves two kinds of file through parallel calls: resources named in the configuration, and
 * temporary files known only by URL and version. Find turns a name into a ConfiguredFile and
 * Temporary turns an address into a TemporaryFile, and the downloader, loader and cache then work
 * on these. Initialize must come first, because both helpers read the configuration node and throw
 * without it. Downloads of named resources are tracked on the variants inside that node, so
 * queries, cancelling and shutdown reach them by walking the configuration.
 */
namespace Hestral.Assets;

/// <summary>Downloads remote files into a versioned cache and loads them as bundles or textures.</summary>
[RequiredServices]
public class AssetsService : CoreService, AssetsModule
{
    private AssetsConfigNode? configNode;
    /// <summary>
    /// AssetsResource.GetVariant only tests whether a variant is in this list, so neither
    /// duplicates nor the order of adding affect the choice.
    /// </summary>
    private List<string> defaultVariants = [];

    private AssetsConfigNode Node =>
        configNode ?? throw new InvalidOperationException("The assets service is not initialized.");

    /// <summary>
    /// Initialize replaces the list, so a variant added before it is lost.
    /// </summary>
    public void AddDefaultVariant(string variantIdentifier) => defaultVariants.Add(variantIdentifier);

    /// <summary>
    /// Hands out the live list, not a copy: a change made by the caller alters how later lookups
    /// pick a variant.
    /// </summary>
    public List<string> GetDefaultVariants() => defaultVariants;

    public bool IsDownloadingResource(string resourceIdentifier, string? variantIdentifier = null) =>
        Find(resourceIdentifier, variantIdentifier).Variant.IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resourceIdentifier, string? variantIdentifier = null) =>
        Find(resourceIdentifier, variantIdentifier).Variant.DownloadRequest;

    /// <summary>
    /// A request in any state but Downloading is left alone silently; only a missing request is
    /// logged.
    /// </summary>
    public void CancelDownload(string resourceIdentifier, string? variantIdentifier = null)
    {
        var request = GetCurrentDownloadRequest(resourceIdentifier, variantIdentifier);
        if (request is null)
        {
            var variant = variantIdentifier is null ? "" : $" with variant {variantIdentifier}";
            Log.Warning(
                $"There is no asset download request being active for the resource: {resourceIdentifier}{variant}.");
        }
        else if (request.State == AssetRequestState.Downloading)
        {
            request.CancelDownload();
        }
    }

    /// <summary>
    /// A copy shipped in streaming assets counts as much as a cached one, so true does not promise
    /// a file in the cache.
    /// </summary>
    public bool IsResourceUpToDate(string resourceIdentifier, string? variantIdentifier = null) =>
        Find(resourceIdentifier, variantIdentifier).IsUpToDate;

    /// <summary>
    /// CachedPath carries the extension recorded in the sidecar, from which DeleteFile works out
    /// the sidecar's own path. A shipped copy is not touched, so the resource may still be up to
    /// date afterwards.
    /// </summary>
    public void DeleteCachedResource(string resourceIdentifier, string? variantIdentifier = null) =>
        Cache.DeleteFile(Find(resourceIdentifier, variantIdentifier).CachedPath, deleteEmptyParentDirectories: true);

    public void DownloadResource(
        string resourceIdentifier,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resourceIdentifier, null, progressChangedTo, succeeded, failed);

    public void DownloadResource(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null) =>
        AssetsDownloader.Download(
            Find(resourceIdentifier, variantIdentifier), new(progressChangedTo, succeeded, failed));

    public void DownloadTemporaryResource(
        string url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        AssetsDownloader.Download(Temporary(url, resourceVersion), new(progressChangedTo, succeeded, failed));

    /// <summary>
    /// A newer cached version passes too, with a logged warning: when version 5 is cached, asking
    /// for 3 gives true and asking for 6 gives false.
    /// </summary>
    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion) =>
        Cache.GetCachedFilePathForUrl(url, resourceVersion).IsUpToDate;

    /// <summary>
    /// Takes no version, so whichever one is cached for the address goes, along with its sidecar
    /// and any unusable note.
    /// </summary>
    public void DeleteTemporaryResource(string url) =>
        Cache.DeleteFile(AssetsUtility.GetTemporaryCachePathForUrl(url).Path, deleteEmptyParentDirectories: true);

    public void MarkTemporaryResourceUnusable(string url, uint resourceVersion)
    {
        // The note belongs to the entry, not to a version. Without this check, a verdict on
        // version 3 could be pinned to a version 2 file that is still cached.
        if (IsTemporaryResourceUpToDate(url, resourceVersion))
            Cache.MarkUnusable(AssetsUtility.GetTemporaryBasePath(url));
    }

    /// <summary>
    /// False also when the file is absent or too old, so false alone does not mean that there is a
    /// usable file.
    /// </summary>
    public bool IsTemporaryResourceUnusable(string url, uint resourceVersion) =>
        IsTemporaryResourceUpToDate(url, resourceVersion)
        && Cache.IsMarkedUnusable(AssetsUtility.GetTemporaryBasePath(url));

    /// <summary>
    /// Gives a path even when nothing is cached; with no readable sidecar it is the base path
    /// without an extension.
    /// </summary>
    public string GetCachedResourcePath(string resourceIdentifier, string? variantIdentifier = null) =>
        AssetsUtility.GetAbsolutePath(Find(resourceIdentifier, variantIdentifier).CachedPath);

    public string? GetCachedTemporaryResourcePath(string url)
    {
        var (path, meta) = AssetsUtility.GetTemporaryCachePathForUrl(url);
        // A readable sidecar is enough for a path: neither the version nor the presence of the
        // file itself is checked.
        return meta is null ? null : AssetsUtility.GetAbsolutePath(path);
    }

    public ITextureRequest LoadTexture(
        string resourceIdentifier, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated = null) =>
        LoadTexture(resourceIdentifier, null, ended, progressUpdated);

    public ITextureRequest LoadTexture(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null)
    {
        var request = new TextureRequest(ended, progressUpdated);
        // Find is evaluated before the loader is entered, so an unknown resource or variant throws
        // to the caller instead of arriving through the ended callback.
        AssetsResourcesLoader.LoadResource(request, Find(resourceIdentifier, variantIdentifier));
        return request;
    }

    public ITextureRequest LoadTemporaryTexture(
        string url,
        uint resourceVersion,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null)
    {
        var request = new TextureRequest(ended, progressUpdated);
        AssetsResourcesLoader.LoadTemporaryResource(request, Temporary(url, resourceVersion));
        return request;
    }

    public bool IsBundleUpToDate(string resourceIdentifier, string? variantIdentifier = null) =>
        IsResourceUpToDate(resourceIdentifier, variantIdentifier);

    public IBundleRequest LoadBundle(
        string resourceIdentifier, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated = null) =>
        LoadBundle(resourceIdentifier, null, ended, progressUpdated);

    public IBundleRequest LoadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null)
    {
        var request = new BundleRequest(ended, progressUpdated);
        AssetsResourcesLoader.LoadBundle(request, Find(resourceIdentifier, variantIdentifier));
        return request;
    }

    public IBundleRequest LoadTemporaryBundle(
        string url,
        uint resourceVersion,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null)
    {
        var request = new BundleRequest(ended, progressUpdated);
        AssetsResourcesLoader.LoadTemporaryResource(request, Temporary(url, resourceVersion));
        return request;
    }

    /// <summary>
    /// Bundles and other resources share one set of identifiers and one cache folder, so the bundle
    /// calls can simply forward.
    /// </summary>
    public void DeleteCachedBundle(string resourceIdentifier, string? variantIdentifier = null) =>
        DeleteCachedResource(resourceIdentifier, variantIdentifier);

    public void DownloadBundle(
        string resourceIdentifier,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resourceIdentifier, progressChangedTo, succeeded, failed);

    public void DownloadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resourceIdentifier, variantIdentifier, progressChangedTo, succeeded, failed);

    protected override void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<AssetsConfig>(AssetsConfigNode.ConfigKey);
        defaultVariants = [];
        // The cleaner purges unfinished download files, so it has to run before this service
        // starts any download that could be writing one.
        CacheCleaner.ClearCache(configNode);
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        // Must precede the reset of configNode, since the walk over the variants reads Node, which
        // throws once the field is null.
        CancelAllDownloads();
        configNode = null;
    }

    private void CancelAllDownloads()
    {
        // GetVariants yields all forms of a resource whatever the defaults are, so clearing the
        // default list beforehand does not hide a download. Temporary files have no variant and
        // are not visited.
        foreach (var variant in Node.resources.SelectMany(resource => resource.GetVariants()))
        {
            if (variant.DownloadRequest is { State: AssetRequestState.Downloading } request)
                request.CancelDownload();
        }
    }

    /// <summary>
    /// Null asks for the default choice, while any string, even an empty one, must match an entry
    /// in the resource's variants and throws for a resource that has none. The default choice
    /// follows the resource's order: with variants hd and sd and defaults sd and hd, it is hd.
    /// </summary>
    private ConfiguredFile Find(string resourceIdentifier, string? variantIdentifier)
    {
        var resource = Node.FindResource(resourceIdentifier);
        var variant = variantIdentifier is null ? resource.GetVariant() : resource.GetVariant(variantIdentifier);
        return new ConfiguredFile(Node, resource, variant);
    }

    /// <summary>
    /// Temporary files share the configured time-out, in milliseconds, which is why even they need
    /// an initialized service.
    /// </summary>
    private TemporaryFile Temporary(string url, uint version) => new(url, version, Node.timeout);
}
