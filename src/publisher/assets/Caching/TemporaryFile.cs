namespace Hestral.Assets;

/// <summary>
/// A file that is known only by its address: an advert's creative or host page. The time-out is in milliseconds.
/// </summary>
internal sealed record TemporaryFile(string Url, uint Version, int Timeout)
{
    /// <summary>The cached file, when it is up to date.</summary>
    public string? FindCachedCopy() => Cache.GetCachedFilePathForUrl(Url, Version) is (var path, true) ? path : null;

    public AssetFileDownloadRequest CreateDownload() => new(
        Url,
        AssetsUtility.GetTemporaryBasePath(Url),
        Version,
        Timeout,
        NetworkLimits.AdvertFileBytes,
        NetworkLimits.AdvertFileSlowestBytesPerSecond);
}
