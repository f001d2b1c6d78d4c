/*
 * Connects file transfers with the requests and callbacks that wait for them, both for plain
 * downloads and for resources that are loaded afterwards. A configured file is tracked by an
 * AssetRequest, which Start keeps on its variant until the transfer ends, so that other calls can
 * see the download is under way. A temporary file has no variant, and Download hands its callbacks
 * straight to the transfer.
 */
using Hestral.Web;

namespace Hestral.Assets;

/// <summary>Brings files into the cache, unless an acceptable version is there already.</summary>
internal static class AssetsDownloader
{
    public static void Download(ConfiguredFile file, DownloadCallbacks callbacks)
    {
        var url = file.Url;
        // CachedPath is read only after the adoption attempt. An acceptable copy wins over a
        // running download; without one, a second call gets AlreadyDownloading through its Failed
        // callback.
        if (file.IsUpToDate || file.TryAdoptLegacyCopy())
            callbacks.AnswerAtOnce(url, file.CachedPath, AssetsRequestStatusCode.Success);
        else if (file.Variant.IsDownloading)
            callbacks.AnswerAtOnce(url, file.CachedPath, AssetsRequestStatusCode.AlreadyDownloading);
        else
            Start(new AssetRequest(), file, static (request, _) => request.Succeed(), callbacks);
    }

    public static void Download(TemporaryFile file, DownloadCallbacks callbacks)
    {
        if (string.IsNullOrEmpty(file.Url))
        {
            Log.Error($"Invalid url `{LoggedAddress.Of(file.Url)}`.");
            callbacks.AnswerAtOnce(file.Url, "", AssetsRequestStatusCode.BadWebRequest);
        }
        else if (file.FindCachedCopy() is { } path)
        {
            callbacks.AnswerAtOnce(file.Url, path, AssetsRequestStatusCode.Success);
        }
        else
        {
            Log.Info($"Downloading resource \"{LoggedAddress.Of(file.Url)}\" from remote server...");
            file.CreateDownload().StartDownload(callbacks.ProgressChangedTo, callbacks.Succeeded, callbacks.Failed);
        }
    }

    /// <summary>Runs the variant's one download on behalf of <paramref name="request"/>.</summary>
    public static void Start(
        AssetRequest request,
        ConfiguredFile file,
        Action<AssetRequest, string> useFile,
        DownloadCallbacks callbacks = default)
    {
        var download = file.CreateDownload();
        Log.Info($"Downloading resource {file.Label} from remote server...");
        // Set before the transfer starts, because release clears it when the transfer ends.
        // CreateDownload has already returned by then, so an exception there leaves the variant
        // unmarked.
        file.Variant.DownloadRequest = request;
        Start(request, download, useFile, callbacks, release: () => file.Variant.DownloadRequest = null);
    }

    /// <summary>The request follows the download's progress and its failure.</summary>
    /// <param name="useFile">Takes the request on from the downloaded file's absolute path.</param>
    public static void Start(
        AssetRequest request,
        IAssetFileDownloadRequest download,
        Action<AssetRequest, string> useFile,
        DownloadCallbacks callbacks = default,
        Action? release = null)
    {
        // CancelDownload acts only in this state and through FileDownloadRequest, so both are set
        // before the transfer starts.
        request.State = AssetRequestState.Downloading;
        request.FileDownloadRequest = download;
        AssetsResourcesLoader.DownloadFromRemote(download, OnProgress, OnSucceeded, OnFailed);

        void OnProgress(float progress)
        {
            // Ending a request sets its progress to 1, and a late report of, say, 0.4 must not
            // pull a cancelled request back.
            if (!request.IsDone)
                request.Progress = progress;
            callbacks.ProgressChangedTo?.Invoke(progress);
        }

        void OnSucceeded(IAssetFileDownloadRequest finished)
        {
            // A cancellation can come too late to stop the transfer; the request stays cancelled.
            if (!request.IsDone)
                Guard.Run(() => useFile(request, finished.DestinationPath));
            release?.Invoke();
            callbacks.Succeeded?.Invoke(finished);
        }

        void OnFailed(IAssetFileDownloadRequest finished)
        {
            // Released first, so that a handler run by Fail finds the variant free and can start a
            // new download.
            release?.Invoke();
            request.Fail(finished.StatusCode, finished.Error);
            callbacks.Failed?.Invoke(finished);
        }
    }
}
