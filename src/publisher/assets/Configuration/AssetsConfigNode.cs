namespace Hestral.Assets;

/// <summary>The resources that the assets service knows by name, and where and how it downloads them.</summary>
public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";
    public const string DefaultAssetName = "Assets Config Node";

    /// <summary>
    /// Milliseconds without progress after which a download fails. One that keeps moving fails after thrice as long.
    /// </summary>
    public int timeout = 60000;

    /// <summary>Days that a temporary file may go unread before it is removed.</summary>
    public int temporaryResourcesRetention = 7;

    public AssetsServerConfig? serverConfig;
    public List<AssetsResource> resources = [];

    private TimeSpan? temporaryResourcesRetentionTimeSpan;

    public override string Key => ConfigKey;

    public TimeSpan TemporaryResourcesRetention =>
        temporaryResourcesRetentionTimeSpan ??= TimeSpan.FromDays(temporaryResourcesRetention);

    public AssetsResource FindResource(string identifier) =>
        resources.Find(resource => resource.Identifier == identifier)
        ?? throw new ArgumentException($"Could not find resource named \"{identifier}\" in Assets config.");

    /// <summary>The variant's own server when it names one, else the default server.</summary>
    public AssetsServerConfig? GetServerConfig(AssetsResourceVariant variant) =>
        string.IsNullOrEmpty(variant.customServerConfig?.url) ? serverConfig : variant.customServerConfig;
}
