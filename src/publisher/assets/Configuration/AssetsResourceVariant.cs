namespace Hestral.Assets;

public sealed class AssetsResourceVariant
{
    /// <summary>Empty when the resource has only this form.</summary>
    public string identifier = "";

    /// <summary>The name of a bundle that is handed out again when it is already loaded.</summary>
    public string resourceName = "";

    /// <summary>The oldest cached version that is accepted.</summary>
    public uint requiredVersion = 1;

    public string serverRelativePath = "";
    public AssetsServerConfig? customServerConfig;

    /// <summary>Where a copy that ships with the application lies, if there is one.</summary>
    public string streamingAssetsPath = "";

    public uint versionInStreamingAssets = 1;

    /// <summary>The one request that is downloading this variant now.</summary>
    public AssetRequest? DownloadRequest { get; internal set; }

    public bool IsDownloading => DownloadRequest is not null;
}
