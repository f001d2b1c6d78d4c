/*
 * Adds the loaded bundle and events typed for bundles to an asset request.
 */
using HoldTight.Engine.Media;

namespace Hestral.Assets;

public interface IBundleRequest : IAssetRequest
{
    /// <summary>The caller's to unload.</summary>
    AssetBundle? Bundle { get; set; }

    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;
}
