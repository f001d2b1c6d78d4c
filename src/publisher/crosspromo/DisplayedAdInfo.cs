namespace Hestral.CrossPromo;

/// <summary>What impression and click handlers learn about the advert on screen.</summary>
public record struct DisplayedAdInfo
{
    public string? placementIdentifier;
    public string? creationId;

    /// <summary>The promoted application's package identifier.</summary>
    public string? promotedAppId;

    public string? promotedAppName;
    public string? clickTrackingUrl;
    public string? impressionTrackingUrl;
    public string? promotedMediaType;
}
