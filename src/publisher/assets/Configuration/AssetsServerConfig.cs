namespace Hestral.Assets;

public sealed class AssetsServerConfig
{
    /// <summary>The base of download addresses.</summary>
    public string? url;
}
