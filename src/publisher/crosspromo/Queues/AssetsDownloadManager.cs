using Hestral.Assets;
using Hestral.Utility;
using Hestral.Web;

namespace Hestral.CrossPromo;

/// <summary>
/// Downloads creatives and host pages a few at a time, each address once in a run, and gives the waiting ads their
/// local paths. A failed address is not tried again. Safe on any thread.
/// </summary>
public sealed class AssetsDownloadManager
{
    public const int DefaultMaximumActiveDownloads = 3;

    /// <summary>A changed creative gets a new address, so every file stays at its first version.</summary>
    private const uint FileVersion = 1;

    /// <summary>Entered again when the cache answers a download inside the call that starts it.</summary>
    private readonly Lock requestLock = new();

    private readonly Dictionary<string, AssetRequest> requests = [];

    /// <summary>In order of arrival, which settles equal priorities.</summary>
    private readonly List<AssetRequest> queue = [];

    private int activeDownloads;

    /// <summary>The request whose download is being started: the cache answers inside that call.</summary>
    private AssetRequest? starting;

    public AssetsDownloadManager() => Creatives.Withdrawn += RememberWithdrawal;

    /// <summary>
    /// Raised on the main thread, at the dispatch after a download has failed, so that the ads behind it get their
    /// turn.
    /// </summary>
    public event Action? DownloadFailed;

    public int MaximumActiveDownloads { get; set; } = DefaultMaximumActiveDownloads;

    /// <summary>Each creative is checked as soon as it has arrived.</summary>
    public CreativeChecks Creatives { get; } = new();

    /// <param name="priority">Smaller starts sooner. Asking again for a waiting address at least halves it.</param>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        lock (requestLock)
        {
            if (!requests.TryGetValue(remoteUrl, out var request))
            {
                requests[remoteUrl] = request = new AssetRequest(remoteUrl, isContent, priority);
                queue.Add(request);
            }
            else if (request.localUrl is not null)
            {
                SetLocalUrl(element, isContent, request.localUrl);
                if (isContent)
                    Creatives.AnnounceIfPlayable(request.localUrl);
            }
            else if (!request.isBeingDownloaded)
            {
                request.priority = Math.Min(request.priority, priority) / 2;
            }

            request.elements.Add(element);
            ProcessNextQueueElement();
        }
    }

    /// <summary>Whether the address is waiting to start; running and finished downloads are not.</summary>
    public bool IsQueued(string assetUrl)
    {
        lock (requestLock)
            return queue.Exists(request => request.remoteUrl == assetUrl);
    }

    /// <summary>Whether the address has been downloaded and failed; it is not tried again in this run.</summary>
    public bool HasFailed(string assetUrl)
    {
        lock (requestLock)
            return requests.TryGetValue(assetUrl, out var request) && request.hasFailed;
    }

    /// <summary>Drops the waiting downloads and lets the running ones finish.</summary>
    public void StopAllDownloads()
    {
        lock (requestLock)
            queue.Clear();
    }

    private static void SetLocalUrl(AdData ad, bool isContent, string localUrl)
    {
        if (isContent)
            ad.localContentAssetUrl = localUrl;
        else
            ad.localHostAssetUrl = localUrl;
    }

    private void ProcessNextQueueElement()
    {
        if (activeDownloads >= MaximumActiveDownloads || queue.MinBy(request => request.priority) is not { } next)
            return;

        activeDownloads++;
        queue.Remove(next);
        next.isBeingDownloaded = true;
        starting = next;
        Core.Assets!.DownloadTemporaryResource(next.remoteUrl, FileVersion, null, OnDownloaded, OnDownloadFailed);
        starting = null;
    }

    private void OnDownloaded(IAssetFileDownloadRequest download)
    {
        Log.Info(
            $"[CP] Received asset {LoggedAddress.Of(download.FileUrl)} {LoggedText.Escape(download.DestinationPath)}");
        lock (requestLock)
        {
            if (requests.TryGetValue(download.FileUrl, out var request))
            {
                request.localUrl = download.DestinationPath;
                request.isFromCache = request == starting;
                if (request.isContent)
                    CheckCreative(request);
                foreach (var ad in request.elements)
                    SetLocalUrl(ad, request.isContent, request.localUrl);
            }
            else
            {
                Log.Warning($"[CP] Could not find matching request for url {LoggedAddress.Of(download.FileUrl)}");
            }

            ReleaseSlot();
        }
    }

    private void OnDownloadFailed(IAssetFileDownloadRequest download)
    {
        var reason = download.Error ?? AssetsRequestStatusCode.GetMessage(download.StatusCode);
        Log.Error($"[CP] Could not download asset {LoggedAddress.Of(download.FileUrl)} ({LoggedText.Excerpt(reason)})");
        lock (requestLock)
        {
            if (requests.TryGetValue(download.FileUrl, out var request))
                request.hasFailed = true;
            ReleaseSlot();
        }

        // Those who hear of it walk their queues, whose locks come before this one, which may be held here.
        ThreadUtility.AwaitingCallbacks += () => Guard.RunEach(DownloadFailed);
    }

    /// <summary>A creative found broken in an earlier run is withdrawn at once, without being decoded again.</summary>
    private void CheckCreative(AssetRequest request)
    {
        if (Core.Assets?.IsTemporaryResourceUnusable(request.remoteUrl, FileVersion) == true)
            Creatives.Withdraw(request.localUrl!, reason: "An earlier start found it broken.");
        else
            Creatives.Check(request.localUrl!);
    }

    /// <summary>
    /// A file downloaded in this run keeps the verdict until it expires: it is neither decoded nor fetched again. A
    /// file from an earlier run, which had arrived sound, has been damaged here since, so it is removed and fetched
    /// again at the next start.
    /// </summary>
    private void RememberWithdrawal(string localPath)
    {
        if (!Creatives.IsBroken(localPath) || Core.Assets is not { } assets)
            return;

        AssetRequest? request;
        lock (requestLock)
            request = requests.Values.FirstOrDefault(request => request.localUrl == localPath);

        if (request is null || assets.IsTemporaryResourceUnusable(request.remoteUrl, FileVersion))
            return;

        if (!request.isFromCache)
        {
            assets.MarkTemporaryResourceUnusable(request.remoteUrl, FileVersion);
            return;
        }

        try
        {
            assets.DeleteTemporaryResource(request.remoteUrl);
            Log.Info($"[CP] Removed the damaged copy of {LoggedAddress.Of(request.remoteUrl)} from the cache. "
                + "It is downloaded again at the next start.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[CP] Could not remove the damaged copy of {LoggedAddress.Of(request.remoteUrl)} from the "
                + $"cache: {LoggedText.Escape(error.Message)}");
        }
    }

    private void ReleaseSlot()
    {
        activeDownloads--;
        ProcessNextQueueElement();
    }
}
