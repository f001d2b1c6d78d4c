namespace Hestral.CrossPromo;

/// <summary>One remote file and the ads that wait for it.</summary>
internal sealed class AssetRequest(string remoteUrl, bool isContent, float priority)
{
    public readonly string remoteUrl = remoteUrl;

    /// <summary>A creative, not a host page.</summary>
    public readonly bool isContent = isContent;

    public readonly List<AdData> elements = [];

    public float priority = priority;
    public string? localUrl;

    /// <summary>Never cleared, so a failed address is not tried again.</summary>
    public bool isBeingDownloaded;

    /// <summary>The download has ended without a file.</summary>
    public bool hasFailed;

    /// <summary>The file was in the cache already, from an earlier run, and was not downloaded in this one.</summary>
    public bool isFromCache;
}
