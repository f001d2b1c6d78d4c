namespace Hestral.CrossPromo;

/// <summary>One ad as a waterfall source hands it to a controller.</summary>
public record struct WaterfallEntry
{
    /// <summary>The key of the creative in <see cref="contentAssetsUrl"/>, whatever its media type.</summary>
    public const string CreativeKey = "video";

    /// <summary>The promoted application's package identifier.</summary>
    public string? internalId;

    public string targetPlacement;
    public string? hostAssetUrl;
    public Dictionary<string, string?> contentAssetsUrl;
    public string? impressionUrl;
    public string? clickUrl;
    public string? displayName;
    public string? creationId;
    public string? mediaType;
}
