using HoldTight.Engine.Media;

namespace Hestral.Assets;

public sealed class BundleRequest(Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null)
    : LoadRequest<IBundleRequest>(ended, progressUpdated), IBundleRequest
{
    public AssetBundle? Bundle { get; set; }

    protected override IBundleRequest Self => this;
}
