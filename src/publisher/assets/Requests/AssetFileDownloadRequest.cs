/*
 * Wraps a single file transfer and records its result in the cache. StartDownload hooks up the
 * transfer's events; success goes through Cache.Store and failure through Cache.Purge, and both
 * set the final state in Complete before the caller's callback runs. A request can be started
 * once, so another attempt needs a new object. Finalized builds one that is complete from the
 * start and has no transfer behind it.
 */
using Hestral.Utility;
using Hestral.Web;

namespace Hestral.Assets;

/// <summary>One download into the cache. Its callbacks run on the main thread.</summary>
public sealed class AssetFileDownloadRequest : IAssetFileDownloadRequest
{
    /// <summary>Null in a request that was answered without a transfer.</summary>
    private readonly FileDownloadRequest? fileDownloadRequest;

    /// <summary>
    /// Handed to Cache.Store with the finished file. It stays 0 in a finalized request, which never
    /// stores anything.
    /// </summary>
    private readonly uint version;

    /// <summary>The entry's base path, and the cached file's path once it is stored.</summary>
    private string relativeSavePath;

    private bool downloadStarted;
    private Action<IAssetFileDownloadRequest>? successCallback;
    private Action<IAssetFileDownloadRequest>? failureCallback;

    /// <param name="timeout">Milliseconds without progress after which the download fails.</param>
    /// <param name="maximumBytes">The longest file that is taken.</param>
    /// <param name="slowestBytesPerSecond">The slowest rate that is borne, 0 for any.</param>
    public AssetFileDownloadRequest(
        string url,
        string relativeSavePath,
        uint version,
        int timeout,
        long maximumBytes = NetworkLimits.DownloadedFileBytes,
        int slowestBytesPerSecond = 0)
        : this(url, relativeSavePath)
    {
        this.version = version;
        fileDownloadRequest = new FileDownloadRequest(url, relativeSavePath, TargetDirectory.PersistentDataPath, timeout)
        {
            DispatchEventsInMainThread = true,
            OverwriteIfExists = true,
            MaximumBytes = maximumBytes,
            SlowestBytesPerSecond = slowestBytesPerSecond,
        };
    }

    private AssetFileDownloadRequest(string url, string relativeSavePath)
    {
        FileUrl = url;
        this.relativeSavePath = relativeSavePath;
    }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string? Error { get; private set; }

    /// <summary>
    /// Worked out at each read, so it changes when Store returns the final path. Read it after
    /// success to get the stored file.
    /// </summary>
    public string DestinationPath => AssetsUtility.GetAbsolutePath(relativeSavePath);

    public string FileUrl { get; }

    public void StartDownload(
        Action<float>? downloadProgressChangedTo = null,
        Action<IAssetFileDownloadRequest>? downloadSucceeded = null,
        Action<IAssetFileDownloadRequest>? downloadFailed = null)
    {
        // Also catches finalized requests, which have no transfer. A refused call only logs, and
        // the callbacks passed to it are never invoked.
        if (IsDone || fileDownloadRequest is not { } transfer)
        {
            Log.Error("The download process has already been finalized.");
            return;
        }

        if (downloadStarted)
        {
            Log.Error("The download process has already been started");
            return;
        }

        // Never reset, and set before the transfer starts, so a second start is refused even from
        // within a callback.
        downloadStarted = true;
        successCallback = downloadSucceeded;
        failureCallback = downloadFailed;
        // The handlers are attached before StartDownload, so that an early event is not missed.
        transfer.DownloadProgressChangedTo += downloadProgressChangedTo;
        transfer.Succeded += () => OnTransferSucceeded(transfer);
        transfer.Failed += () =>
            Fail(AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(transfer.StatusCode), transfer.Error);
        transfer.StartDownload();
    }

    /// <summary>
    /// Does not complete this request: IsDone changes only when the transfer reports its end.
    /// Without a transfer it does nothing.
    /// </summary>
    public void CancelDownload() => fileDownloadRequest?.CancelDownload();

    /// <summary>A request that is done already, for a call that needs no transfer.</summary>
    internal static AssetFileDownloadRequest Finalized(string url, string relativePath, int statusCode)
    {
        // Error stays null even for a failing status such as AlreadyDownloading, so StatusCode
        // alone gives the reason. No callback runs here; the caller invokes its own.
        var request = new AssetFileDownloadRequest(url, relativePath);
        request.Complete(statusCode, error: null);
        return request;
    }

    private void OnTransferSucceeded(FileDownloadRequest transfer)
    {
        try
        {
            // Stored before Complete, so that the success callback sees the final path. If Store
            // throws, the assignment does not happen, and the log and Purge below still use the
            // base path.
            relativeSavePath = Cache.Store(relativeSavePath, version, transfer.ContentType);
        }
        catch (Exception error) when (error is InvalidOperationException || error.IsFileError())
        {
            Log.Error($"Could not create meta file for asset '{LoggedText.Escape(relativeSavePath)}' "
                + $"in version '{version}'. The file might be corrupted.");
            Fail(AssetsRequestStatusCode.ResourceSaveFailed, error.Message);
            return;
        }

        Complete(AssetsRequestStatusCode.Success, error: null);
        successCallback?.Invoke(this);
    }

    private void Fail(int statusCode, string? error)
    {
        Cache.Purge(relativeSavePath);
        Complete(statusCode, error);
        failureCallback?.Invoke(this);
    }

    /// <summary>
    /// Sets the whole outcome together, and callbacks run only afterwards, so they see a consistent
    /// request.
    /// </summary>
    private void Complete(int statusCode, string? error)
    {
        IsDone = true;
        IsSuccessful = statusCode == AssetsRequestStatusCode.Success;
        StatusCode = statusCode;
        Error = error;
    }
}
