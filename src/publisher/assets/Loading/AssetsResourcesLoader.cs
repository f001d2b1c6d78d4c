/*
 * Takes a request from a configured or temporary file to a loaded bundle or texture. LoadBundle
 * tries bundles in memory first, and LoadResource then tries the shipped copy, the cache and the
 * server in that order. Each route with a file to read ends in LoadResourceFromFile, which picks
 * the loader by the request's type; a download gets there through LoadDownloadedFile. Textures are
 * loaded within the call, while bundles are loaded by a routine that goes on over several frames,
 * so callers learn the outcome from the request.
 */
using Hestral.Utility;
using Hestral.Web;
using HoldTight.Engine.Media;
using HoldTight.Engine.Rendering;

namespace Hestral.Assets;

/// <summary>Loads bundles and textures from the first place that has an acceptable version.</summary>
public static class AssetsResourcesLoader
{
    public static void DownloadFromRemote(
        IAssetFileDownloadRequest request,
        Action<float>? downloadProgressChangedTo = null,
        Action<IAssetFileDownloadRequest>? downloadSucceeded = null,
        Action<IAssetFileDownloadRequest>? downloadFailed = null) =>
        request.StartDownload(downloadProgressChangedTo, downloadSucceeded, downloadFailed);

    /// <summary>
    /// The path is relative to the target directory, or absolute with TargetDirectory.Global. From
    /// here on CancelDownload only logs a warning, since the state is no longer Downloading.
    /// </summary>
    public static void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        request.State = AssetRequestState.Loading;
        switch (request)
        {
            case BundleRequest bundle:
                Core.FrameHost!.StartRoutine(LoadBundleFromFile(bundle, relativePath, targetDirectory));
                break;
            case TextureRequest texture:
                LoadTexture(texture, relativePath, targetDirectory);
                break;
            default:
                // Only bundle and texture requests have a loader. The state is reset before the
                // throw so that a refused request does not stay in Loading.
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {request.GetType().FullName}."));
                break;
        }
    }

    /// <summary>
    /// Being an iterator, it does nothing until the frame host steps it, and then checks the load
    /// once per frame.
    /// </summary>
    public static IEnumerator<Wait> LoadBundleFromFile(
        BundleRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        var load = AssetBundle.LoadAsync(
            Path.GetFileName(relativePath), () => FileUtility.ReadBinaryFile(relativePath, targetDirectory));
        while (!load.IsDone)
        {
            if (Core.IsDeinitializing)
            {
                // The bundle is cleared before Finish, so its handlers find none. With no Error
                // set, Finish reports UnknownError, and progress goes to 0 and then to 1.
                load.Abandon();
                request.Progress = 0;
                request.Bundle = null;
                request.Finish(success: false);
                yield break;
            }

            // After a download this is the same Progress that followed the transfer, so listeners
            // can see it start over.
            request.Progress = load.Progress;
            yield return Wait.NextFrame;
        }

        // Assigned before FinishLoad, because the Finished handlers run inside it and read the
        // bundle.
        request.Bundle = load.Bundle;
        FinishLoad(request, load.Bundle is not null,
            "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");
    }

    public static void LoadTexture(TextureRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        var decoded = ImageDecoder.Decode(FileUtility.ReadBinaryFile(relativePath, targetDirectory));
        // A failed decode still leaves a 2 by 2 texture here, so callers must judge by
        // IsSuccessful and not by a null check.
        request.LoadedTexture = decoded ?? new Texture(2, 2);
        FinishLoad(
            request, decoded is not null, "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
    }

    internal static void LoadBundle(BundleRequest request, ConfiguredFile file)
    {
        var name = file.Variant.resourceName;
        // An empty name skips the search in memory. A bundle found there is used without a look at
        // requiredVersion.
        if (string.IsNullOrEmpty(name) || AssetBundle.FindLoaded(name) is not { } loaded)
        {
            LoadResource(request, file);
            return;
        }

        Log.Info($"Loading asset bundle \"{name}\" from memory...");
        request.Bundle = loaded;
        request.Succeed();
    }

    internal static void LoadResource(AssetRequest request, ConfiguredFile file)
    {
        if (file.HasShippedCopy)
        {
            LoadShippedCopy(request, file);
        }
        else if (file.TryAdoptLegacyCopy() || file.HasCachedCopy)
        {
            Log.Info($"Loading resource {file.Label} from local cache...");
            LoadResourceFromFile(request, file.CachedPath, TargetDirectory.PersistentDataPath);
        }
        else if (file.Variant.IsDownloading)
        {
            // The second request does not join the first. It fails before this call returns, so
            // only handlers that were subscribed beforehand hear of it.
            request.Fail(AssetsRequestStatusCode.AlreadyDownloading,
                "Another request is already downloading the resource variant. "
                + "Check if any request is downloading the variant before starting the download. ");
        }
        else
        {
            DownloadResourceFromRemoteAndLoad(request, file);
        }
    }

    internal static void LoadTemporaryResource(AssetRequest request, TemporaryFile file)
    {
        if (file.FindCachedCopy() is { } path)
        {
            Log.Info($"Will load resource '{LoggedAddress.Of(file.Url)}' from local cache under path '{path}'.");
            LoadResourceFromFile(request, path, TargetDirectory.PersistentDataPath);
        }
        else
        {
            Log.Info($"Will download resource '{LoggedAddress.Of(file.Url)}' from remote server.");
            DownloadResourceFromRemoteAndLoad(request, file);
        }
    }

    private static void DownloadResourceFromRemoteAndLoad(AssetRequest request, ConfiguredFile file) =>
        AssetsDownloader.Start(request, file, LoadDownloadedFile);

    private static void DownloadResourceFromRemoteAndLoad(AssetRequest request, TemporaryFile file) =>
        AssetsDownloader.Start(request, file.CreateDownload(), LoadDownloadedFile);

    /// <summary>
    /// The downloader passes an absolute path, hence Global, whereas cached paths are relative to
    /// PersistentDataPath.
    /// </summary>
    private static void LoadDownloadedFile(AssetRequest request, string absolutePath) =>
        LoadResourceFromFile(request, absolutePath, TargetDirectory.Global);

    private static void LoadShippedCopy(AssetRequest request, ConfiguredFile file)
    {
        // This only warns, and the shipped copy is loaded all the same. Version 3 with 2 required
        // warns, while 2 with 2 does not.
        if (file.Variant.versionInStreamingAssets > file.Variant.requiredVersion)
        {
            Log.Warning($"Resource {file.Label} version in streaming assets is higher than required. "
                + "It can cause unexpected error in future updates.");
        }

        Log.Info($"Loading resource {file.Label} from streaming assets...");
        LoadResourceFromFile(request, file.Variant.streamingAssetsPath, TargetDirectory.StreamingAssets);
    }

    private static void FinishLoad(AssetRequest request, bool loaded, string errorIfNot)
    {
        if (loaded)
            request.Succeed();
        else
            request.Fail(AssetsRequestStatusCode.ResourceLoadFailed, errorIfNot);
    }
}
