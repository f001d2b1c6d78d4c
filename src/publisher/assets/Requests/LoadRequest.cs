/*
 * Adds typed progress and end events to the base request for derived classes to share. Each event
 * passes Self, because the compiler cannot treat this class as a T.
 */
namespace Hestral.Assets;

/// <summary>Announces its progress and its end, handing itself over as a <typeparamref name="T"/>.</summary>
public abstract class LoadRequest<T> : AssetRequest
    where T : IAssetRequest
{
    private float progress;

    protected LoadRequest(Action<T>? ended, Action<T>? progressUpdated)
    {
        Finished += ended;
        ProgressUpdated += progressUpdated;
    }

    public event Action<T>? ProgressUpdated;

    public event Action<T>? Finished;

    public override float Progress
    {
        get => progress;
        set
        {
            progress = value;
            ProgressUpdated?.Invoke(Self);
        }
    }

    protected abstract T Self { get; }

    public override void Finish(bool success)
    {
        // The base runs first, so that handlers see the final status and IsDone.
        base.Finish(success);
        Finished?.Invoke(Self);
    }

    public override void CancelDownload()
    {
        base.CancelDownload();
        // The base does not call Finish when it cancels, so the end is announced here, and only if
        // the status shows a cancellation.
        if (StatusCode == AssetsRequestStatusCode.ClientClosedRequest)
            Finished?.Invoke(Self);
    }
}
