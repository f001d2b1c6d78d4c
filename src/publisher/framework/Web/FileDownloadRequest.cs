using System.Globalization;
using Hestral.Utility;
using static Hestral.Web.FileDownloaderStatusCode;

namespace Hestral.Web;

/// <summary>
/// Downloads one URL into one file on the thread pool. It ends once, with <see cref="Succeded"/> or
/// <see cref="Failed"/> and then <see cref="Executed"/>; a failure leaves the destination as it was.
/// </summary>
public sealed class FileDownloadRequest
{
    /// <summary>Marks a transfer's draft beside its destination. A process that ends meanwhile leaves it.</summary>
    public const string UnfinishedExtension = ".unfinished-download";

    private const int WatchIntervalMilliseconds = 500;

    /// <summary>
    /// How many of its silence allowances a download may run in all, however it moves: without this, a server that
    /// sends a byte a second would hold its transfer for ever.
    /// </summary>
    private const int DeadlineInTimeouts = 3;

    /// <summary>The stretch of time over which <see cref="SlowestBytesPerSecond"/> is measured.</summary>
    private const int RateSeconds = 10;

    private const int RateIntervals = RateSeconds * 1000 / WatchIntervalMilliseconds;

    private const string TimedOut = "Request timed out.";

    private readonly string fileUrl;
    private readonly string destinationPath;
    private readonly CoreWebClient request = new();
    private readonly CancellationTokenSource cancellation = new();
    private int idleIntervals;

    /// <param name="timeout">
    /// Milliseconds without progress after which the download fails, 0 for the default. It also fails once it has run
    /// for <see cref="DeadlineInTimeouts"/> times as long.
    /// </param>
    public FileDownloadRequest(string fileUrl, string destinationPath, int timeout = 0)
    {
        this.fileUrl = fileUrl;
        this.destinationPath = destinationPath;
        if (timeout > 0)
            request.Timeout = timeout;
    }

    public FileDownloadRequest(string fileUrl, string destinationPath, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, FileUtility.GetGlobalPathToFile(destinationPath, targetDirectory), timeout)
    {
    }

    /// <summary>Downloads to a file named as in the URL.</summary>
    public FileDownloadRequest(string fileUrl, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, Path.GetFileName(fileUrl.Split('?', '#')[0]), targetDirectory, timeout)
    {
    }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; private set; }

    public bool OverwriteIfExists { get; set; }

    /// <summary>The longest file that is taken. A longer one fails as it arrives, and leaves nothing.</summary>
    public long MaximumBytes
    {
        get => request.MaximumBytes;
        init => request.MaximumBytes = value;
    }

    /// <summary>
    /// The slowest rate that is borne, 0 for any: a download that brings less in any stretch of ten seconds fails, as
    /// one that has stalled does, and so gives its place to another.
    /// </summary>
    public int SlowestBytesPerSecond { get; init; }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>One of <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The response's Content-Type header, as the server sent it.</summary>
    public string? ContentType => request.ContentType;

    /// <summary>When false, the events are raised on the transfer's threads.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public void StartDownload()
    {
        if (!OverwriteIfExists && File.Exists(destinationPath))
        {
            FailRequest(
                $"Destination target file ({destinationPath}) exists. " +
                "Set OverwriteIfExists to true, if you want to enable file overwrites.",
                FileAlreadyExist);
            return;
        }

        try
        {
            FileSaveException.Wrap(() => FileUtility.CreateParentDirectory(destinationPath));
            _ = Task.Run(TransferAsync);
        }
        catch (FileSaveException failure)
        {
            FailRequest(failure.Message, failure.StatusCode);
        }
    }

    public void CancelDownload() => _ = cancellation.CancelAsync();

    private async Task TransferAsync()
    {
        var transfer = request.DownloadFileAsync(fileUrl, destinationPath, OnProgress, cancellation.Token);
        var stopped = await WatchAsync(transfer);
        if (stopped is not null)
            await cancellation.CancelAsync();

        try
        {
            await transfer;
            Finish(Success, Succeded);
        }
        catch (Exception) when (stopped is not null)
        {
            FailRequest(stopped, FileDownloaderStatusCode.Timeout);
        }
        catch (Exception) when (cancellation.IsCancellationRequested)
        {
            FailRequest("Request has been cancelled.", WebRequestCanceled);
        }
        catch (FileSaveException failure)
        {
            FailRequest(failure.Message, failure.StatusCode);
        }
        catch (Exception failure)
        {
            FailRequest(failure.Message, AnalyzeHttpStatusCode(request.StatusCode));
        }
    }

    /// <summary>
    /// Waits until the transfer ends, stalls, runs too slowly or outlives its deadline; says why it was stopped, null
    /// when it was not.
    /// </summary>
    private async Task<string?> WatchAsync(Task transfer)
    {
        var silenceLimit = request.Timeout / WatchIntervalMilliseconds + 1;
        var deadline = silenceLimit * DeadlineInTimeouts;

        // What had arrived at each of the last intervals, the oldest at the next slot.
        var received = new long[RateIntervals];
        for (var intervals = 0; intervals < deadline && !transfer.IsCompleted; intervals++)
        {
            if (Interlocked.Increment(ref idleIntervals) > silenceLimit)
                return TimedOut;

            var slot = intervals % RateIntervals;
            var (earlier, now) = (received[slot], request.ReceivedBytes);
            received[slot] = now;
            var isMeasured = SlowestBytesPerSecond > 0 && intervals >= RateIntervals;
            if (isMeasured && now - earlier < (long)SlowestBytesPerSecond * RateSeconds)
                return TooSlow((now - earlier) / RateSeconds);

            await Task.WhenAny(transfer, Task.Delay(WatchIntervalMilliseconds));
        }

        return transfer.IsCompleted ? null : TimedOut;
    }

    private string TooSlow(long bytesPerSecond) => string.Create(
        CultureInfo.InvariantCulture,
        $"Request too slow: {bytesPerSecond:N0} bytes a second over {RateSeconds} seconds, below the "
        + $"{SlowestBytesPerSecond:N0} that a download must keep to.");

    private void OnProgress(int percentage)
    {
        Volatile.Write(ref idleIntervals, 0);
        var progress = DownloadProgress = percentage / 100f;
        Raise(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } handlers)
            Raise(() => handlers(progress));
    }

    private void FailRequest(string error, int status)
    {
        Error = error;
        Finish(status == Success ? UnknownError : status, Failed);
    }

    private void Finish(int status, Action? outcome)
    {
        StatusCode = status;
        Completed = true;
        Raise(outcome);
        Raise(Executed);
    }

    // Guarded: a subscriber's fault is not the transfer's, and on a pool thread nobody else would see it.
    private void Raise(Action? handlers) =>
        Guard.Run(DispatchEventsInMainThread ? () => ThreadUtility.ExecuteOnMainThread(handlers) : handlers);
}
