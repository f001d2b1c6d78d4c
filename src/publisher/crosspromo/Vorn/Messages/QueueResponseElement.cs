using Hestral.Serialization.Json;

namespace Hestral.CrossPromo.Vorn;

/// <summary>One ad in the server's answer.</summary>
public abstract class QueueResponseElement
{
    /// <summary>The server knows no placements.</summary>
    private const string Placement = "default";

    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("app_type")] public string? appType;

    private protected abstract IAssetCollection? Assets { get; }

    internal WaterfallEntry ToWaterfallEntry(VornConfigNode node)
    {
        // Quoted as it came: whoever logs the message escapes and cuts it, and an escape cut again would be split.
        var assets = Assets ?? throw new InvalidDataException($"The ad for `{appId}` has no \"assets\".");
        return new WaterfallEntry
        {
            internalId = appId,
            targetPlacement = Placement,
            hostAssetUrl = assets.GetHostPageUrl(node),
            contentAssetsUrl = new() { [WaterfallEntry.CreativeKey] = assets.CreativeUrl },
            clickUrl = clickUrl,
            displayName = appName,
            creationId = assets.CreativeUrl,
            mediaType = appType,
        };
    }
}
