namespace Hestral.Assets;

/// <summary>The sidecar of a cached file, stored beside it as JSON.</summary>
public sealed class AssetMetadata
{
    public uint fileVersion;

    /// <summary>The response's Content-Type header as it was received.</summary>
    public string? mimeType;

    /// <summary>With its dot; empty when the content type has none.</summary>
    public string fileExtension = "";
}
