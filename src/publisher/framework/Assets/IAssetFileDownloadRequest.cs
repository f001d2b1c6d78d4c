namespace Hestral.Assets;

/// <summary>One file's download into the cache.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>Absolute. After a successful download it ends in the extension of the file's content type.</summary>
    string DestinationPath { get; }

    string FileUrl { get; }

    void StartDownload(
        Action<float>? downloadProgressChangedTo = null,
        Action<IAssetFileDownloadRequest>? downloadSucceeded = null,
        Action<IAssetFileDownloadRequest>? downloadFailed = null);

    void CancelDownload();
}
