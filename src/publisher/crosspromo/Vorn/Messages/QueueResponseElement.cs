using Hestral.Serialization.Json;
using Hestral.Web;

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
        var assets = Assets
            ?? throw new InvalidDataException($"The ad for `{LoggedText.Excerpt(appId)}` has no \"assets\".");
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
