using HoldTight.Engine.Media;

namespace Hestral.Assets;

public interface IBundleRequest : IAssetRequest
{
    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    /// <summary>The caller's to unload.</summary>
    AssetBundle? Bundle { get; set; }
}
