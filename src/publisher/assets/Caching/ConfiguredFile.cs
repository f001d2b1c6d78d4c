using Hestral.Utility;

namespace Hestral.Assets;

/// <summary>One variant of a configured resource, and the places where it may be found.</summary>
internal sealed record ConfiguredFile(AssetsConfigNode Node, AssetsResource Resource, AssetsResourceVariant Variant)
{
    public string Url => AssetsUtility.CombineUri(Node.GetServerConfig(Variant)?.url, Variant.serverRelativePath);

    public string BasePath => AssetsUtility.GetVariantCachePath(Resource, Variant);

    public string CachedPath => Cache.GetCachedFilePath(BasePath);

    /// <summary>How log lines name it.</summary>
    public string Label => string.IsNullOrEmpty(Variant.identifier)
        ? $"\"{Resource.Identifier}\""
        : $"\"{Resource.Identifier}\" variant \"{Variant.identifier}\"";

    public bool HasShippedCopy =>
        !string.IsNullOrEmpty(Variant.streamingAssetsPath)
        && Variant.versionInStreamingAssets >= Variant.requiredVersion
        && FileUtility.FileExists(Variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    public bool HasCachedCopy => Cache.IsCachedVersionUpToDate(BasePath, Variant.requiredVersion);

    public bool IsUpToDate => HasShippedCopy || HasCachedCopy;

    /// <summary>Older caches kept a file under its server path. An up-to-date one is moved to the base path.</summary>
    public bool TryAdoptLegacyCopy()
    {
        var legacyPath = AssetsUtility.GetFilePathInCache(Variant.serverRelativePath);
        if (!Cache.IsCachedVersionUpToDate(legacyPath, Variant.requiredVersion))
            return false;

        if (!Cache.IsSamePath(legacyPath, BasePath))
        {
            Log.Info($"Moving resource {Label} to the new path...");
            Cache.MoveFile(legacyPath, BasePath);
        }

        return true;
    }

    public AssetFileDownloadRequest CreateDownload() => new(Url, BasePath, Variant.requiredVersion, Node.timeout);
}
