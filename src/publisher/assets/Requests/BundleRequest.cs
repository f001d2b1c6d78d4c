/*
 * Adds a bundle and typed events to the base request. Handlers given to the constructor are in
 * place before any load starts, so they also hear an end that comes at once, as with a bundle
 * already in memory.
 */
using HoldTight.Engine.Media;

namespace Hestral.Assets;

public sealed class BundleRequest : AssetRequest, IBundleRequest
{
    private float progress;

    public BundleRequest(Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null)
    {
        Finished += ended;
        ProgressUpdated += progressUpdated;
    }

    public AssetBundle? Bundle { get; set; }

    public event Action<IBundleRequest>? ProgressUpdated;

    public event Action<IBundleRequest>? Finished;

    public override float Progress
    {
        get => progress;
        set
        {
            progress = value;
            ProgressUpdated?.Invoke(this);
        }
    }

    public override void Finish(bool success)
    {
        base.Finish(success);
        Finished?.Invoke(this);
    }

    public override void CancelDownload()
    {
        base.CancelDownload();
        // The base refuses outside Downloading and leaves the status alone, so cancelling a
        // request that has succeeded raises nothing.
        if (StatusCode == AssetsRequestStatusCode.ClientClosedRequest)
            Finished?.Invoke(this);
    }
}
