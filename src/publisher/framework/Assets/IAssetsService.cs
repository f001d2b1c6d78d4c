namespace Hestral.Assets;

/// <summary>
/// Remote files and their cache. A configured resource is named by its identifier and, optionally, a variant's; without
/// one a default variant is used. A temporary resource is named by its address. Unknown names throw an
/// <see cref="ArgumentException"/>; every other failure is reported in the request.
/// </summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/assetsServiceType", "Hestral.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variantIdentifier);

    List<string> GetDefaultVariants();

    bool IsDownloadingResource(string resourceIdentifier, string? variantIdentifier = null);

    IAssetRequest? GetCurrentDownloadRequest(string resourceIdentifier, string? variantIdentifier = null);

    void CancelDownload(string resourceIdentifier, string? variantIdentifier = null);

    /// <summary>Whether an acceptable version is cached or ships with the application.</summary>
    bool IsResourceUpToDate(string resourceIdentifier, string? variantIdentifier = null);

    void DeleteCachedResource(string resourceIdentifier, string? variantIdentifier = null);

    void DownloadResource(
        string resourceIdentifier,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    void DownloadResource(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);

    /// <summary>When the file is cached and up to date, <paramref name="succeeded"/> runs before this returns.</summary>
    void DownloadTemporaryResource(
        string url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>
    /// Notes with the address's cached file that its user cannot use it. The file stays cached, and so is not fetched
    /// again, until it expires; a new download of the address clears the note. Nothing happens when the file is not
    /// cached in that version.
    /// </summary>
    void MarkTemporaryResourceUnusable(string url, uint resourceVersion);

    /// <summary>The cached file is up to date and has been marked unusable.</summary>
    bool IsTemporaryResourceUnusable(string url, uint resourceVersion);

    /// <summary>An absolute path, whether or not the file exists.</summary>
    string GetCachedResourcePath(string resourceIdentifier, string? variantIdentifier = null);

    /// <summary>An absolute path; null when the address has no sidecar in the cache.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(
        string resourceIdentifier, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTexture(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(
        string url,
        uint resourceVersion,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    bool IsBundleUpToDate(string resourceIdentifier, string? variantIdentifier = null);

    IBundleRequest LoadBundle(
        string resourceIdentifier, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(
        string url,
        uint resourceVersion,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    void DeleteCachedBundle(string resourceIdentifier, string? variantIdentifier = null);

    void DownloadBundle(
        string resourceIdentifier,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    void DownloadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);
}
