namespace Hestral.Assets;

/// <summary>Brings files into the cache, unless an acceptable version is there already.</summary>
internal static class AssetsDownloader
{
    public static void Download(ConfiguredFile file, DownloadCallbacks callbacks)
    {
        var url = file.Url;
        if (file.IsUpToDate || file.TryAdoptLegacyCopy())
            callbacks.AnswerAtOnce(url, file.CachedPath, AssetsRequestStatusCode.Success);
        else if (file.Variant.IsDownloading)
            callbacks.AnswerAtOnce(url, file.CachedPath, AssetsRequestStatusCode.AlreadyDownloading);
        else
            DownloadVariant(file, callbacks);
    }

    public static void Download(TemporaryFile file, DownloadCallbacks callbacks)
    {
        if (string.IsNullOrEmpty(file.Url))
        {
            Log.Error($"Invalid url `{file.Url}`.");
            callbacks.AnswerAtOnce(file.Url, "", AssetsRequestStatusCode.BadWebRequest);
        }
        else if (file.FindCachedCopy() is { } path)
        {
            callbacks.AnswerAtOnce(file.Url, path, AssetsRequestStatusCode.Success);
        }
        else
        {
            Log.Info($"Downloading resource \"{file.Url}\" from remote server...");
            file.CreateDownload().StartDownload(callbacks.ProgressChangedTo, callbacks.Succeeded, callbacks.Failed);
        }
    }

    /// <summary>Runs the variant's one download on behalf of <paramref name="request"/>.</summary>
    public static void Start(AssetRequest request, ConfiguredFile file, DownloadCallbacks callbacks)
    {
        var download = file.CreateDownload();
        Log.Info($"Downloading resource {file.Label} from remote server...");
        file.Variant.DownloadRequest = request;
        Start(request, download, callbacks, ended: () => file.Variant.DownloadRequest = null);
    }

    /// <summary>The request follows the download's progress and its failure; success is left to the callbacks.</summary>
    public static void Start(
        AssetRequest request, IAssetFileDownloadRequest download, DownloadCallbacks callbacks, Action? ended = null)
    {
        request.State = AssetRequestState.Downloading;
        request.FileDownloadRequest = download;
        AssetsResourcesLoader.DownloadFromRemote(download, OnProgress, OnSucceeded, OnFailed);

        void OnProgress(float progress)
        {
            if (!request.IsDone)
                request.Progress = progress;
            callbacks.ProgressChangedTo?.Invoke(progress);
        }

        void OnSucceeded(IAssetFileDownloadRequest finished)
        {
            ended?.Invoke();
            callbacks.Succeeded?.Invoke(finished);
        }

        void OnFailed(IAssetFileDownloadRequest finished)
        {
            ended?.Invoke();
            request.Fail(finished.StatusCode, finished.Error);
            callbacks.Failed?.Invoke(finished);
        }
    }

    private static void DownloadVariant(ConfiguredFile file, DownloadCallbacks callbacks)
    {
        var request = new AssetRequest();
        Action<IAssetFileDownloadRequest> finishRequest = _ => request.Succeed();
        Start(request, file, callbacks with { Succeeded = finishRequest + callbacks.Succeeded });
    }
}
