/*
 * Adds a texture and typed events to the base request. The interface's ProgressUpdated and
 * Finished forward to the public events with the Internal suffix, so handlers added through either
 * are kept in one list and can be removed through either.
 */
using HoldTight.Engine.Rendering;

namespace Hestral.Assets;

public sealed class TextureRequest : AssetRequest, ITextureRequest
{
    private float progress;

    public TextureRequest(Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null)
    {
        FinishedInternal += ended;
        ProgressUpdatedInternal += progressUpdated;
    }

    /// <summary>
    /// Set before the request finishes. After a failed decode it holds a small blank substitute, so
    /// check IsSuccessful.
    /// </summary>
    public Texture? LoadedTexture { get; set; }

    public event Action<ITextureRequest>? FinishedInternal;

    public event Action<ITextureRequest>? ProgressUpdatedInternal;

    event Action<ITextureRequest>? ITextureRequest.ProgressUpdated
    {
        add => ProgressUpdatedInternal += value;
        remove => ProgressUpdatedInternal -= value;
    }

    event Action<ITextureRequest>? ITextureRequest.Finished
    {
        add => FinishedInternal += value;
        remove => FinishedInternal -= value;
    }

    public override float Progress
    {
        get => progress;
        set
        {
            progress = value;
            ProgressUpdatedInternal?.Invoke(this);
        }
    }

    public override void Finish(bool success)
    {
        base.Finish(success);
        FinishedInternal?.Invoke(this);
    }

    public override void CancelDownload()
    {
        base.CancelDownload();
        // A refused cancellation leaves the earlier status, such as Success, and so stays silent.
        if (StatusCode == AssetsRequestStatusCode.ClientClosedRequest)
            FinishedInternal?.Invoke(this);
    }
}
