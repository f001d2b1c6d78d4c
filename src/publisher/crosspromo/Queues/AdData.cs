namespace Hestral.CrossPromo;

/// <summary>One ad of a queue. Its content is the creative; its host is the web page that frames the creative.</summary>
public sealed class AdData
{
    /// <summary>The promoted application's package identifier.</summary>
    public string? internalIdentifier;

    public string? name;
    public string? remoteHostAssetUrl;
    public string? remoteContentAssetUrl;
    public string? impressionUrl;
    public string? clickUrl;

    /// <summary>A file path, set when the download succeeds.</summary>
    public string? localContentAssetUrl;

    /// <summary>A file path, set when the download succeeds.</summary>
    public string? localHostAssetUrl;

    public string? creationId;
    public string? mediaType;

    public bool HostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || localHostAssetUrl is not null;

    public bool ContentAssetReady => string.IsNullOrEmpty(remoteContentAssetUrl) || localContentAssetUrl is not null;

    public bool IsComplete => HostAssetReady && ContentAssetReady;

    public static AdData From(WaterfallEntry entry) => new()
    {
        internalIdentifier = entry.internalId,
        name = entry.displayName,
        remoteHostAssetUrl = entry.hostAssetUrl,
        remoteContentAssetUrl = entry.contentAssetsUrl[WaterfallEntry.CreativeKey],
        impressionUrl = entry.impressionUrl,
        clickUrl = entry.clickUrl,
        creationId = entry.creationId,
        mediaType = entry.mediaType,
    };

    public DisplayedAdInfo ToDisplayedInfo(string placement) => new()
    {
        placementIdentifier = placement,
        creationId = creationId,
        promotedAppId = internalIdentifier,
        promotedAppName = name,
        clickTrackingUrl = clickUrl,
        impressionTrackingUrl = impressionUrl,
        promotedMediaType = mediaType,
    };
}
