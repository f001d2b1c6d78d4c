/*
 * Holds the state, progress and outcome of one resource request while the downloader and loader
 * drive it. Normal ends go through Succeed or Fail into Finish, and a cancellation goes its own
 * way; both close the request in End. Derived requests override Progress, Finish and
 * CancelDownload to raise their events.
 */
namespace Hestral.Assets;

/// <summary>What a caller holds while a resource is downloaded and loaded.</summary>
public class AssetRequest : IAssetRequest
{
    public IAssetFileDownloadRequest? FileDownloadRequest { get; internal set; }

    public AssetRequestState State { get; internal set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; set; }

    public int StatusCode { get; set; }

    public virtual float Progress { get; set; }

    /// <summary>
    /// For a failure, Error and StatusCode must be set beforehand, as Fail does; an empty Error
    /// turns the result into UnknownError.
    /// </summary>
    public virtual void Finish(bool success)
    {
        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            Error = "Unknown texture request error.";
            StatusCode = AssetsRequestStatusCode.UnknownError;
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.Error($"Asset request finished with an error: \"{LoggedText.Excerpt(Error)}\".");
        }

        End(success);
    }

    /// <summary>
    /// The transfer reports its cancellation later, and the request then finishes again with that status.
    /// </summary>
    public virtual void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        // Calls End and not Finish, so an override of Finish does not run here and derived
        // requests must announce the cancellation themselves.
        StatusCode = AssetsRequestStatusCode.ClientClosedRequest;
        Error = AssetsRequestStatusCode.GetMessage(StatusCode);
        End(success: false);
    }

    internal void Succeed()
    {
        StatusCode = AssetsRequestStatusCode.Success;
        Error = null;
        Finish(success: true);
    }

    internal void Fail(int statusCode, string? error)
    {
        StatusCode = statusCode;
        Error = error;
        Finish(success: false);
    }

    private void End(bool success)
    {
        IsSuccessful = success;
        // Derived requests raise their progress event here, before IsDone is set for the first
        // time. A listener that sees 1 should therefore wait for the finished event before using
        // the result.
        Progress = 1;
        State = AssetRequestState.Idle;
        IsDone = true;
    }
}
