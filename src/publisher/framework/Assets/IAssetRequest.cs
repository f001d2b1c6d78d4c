namespace Hestral.Assets;

/// <summary>
/// A download or load. It may be done before the call that made it returns, so check <see cref="IsDone"/>.
/// </summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; set; }

    int StatusCode { get; set; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    void CancelDownload();
}
