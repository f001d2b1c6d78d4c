namespace Hestral.Assets;

internal readonly record struct DownloadCallbacks(
    Action<float>? ProgressChangedTo,
    Action<IAssetFileDownloadRequest>? Succeeded,
    Action<IAssetFileDownloadRequest>? Failed)
{
    /// <summary>Answers a call that needs no transfer, before that call returns.</summary>
    public void AnswerAtOnce(string url, string relativePath, int statusCode)
    {
        var request = AssetFileDownloadRequest.Finalized(url, relativePath, statusCode);
        ProgressChangedTo?.Invoke(1);
        (request.IsSuccessful ? Succeeded : Failed)?.Invoke(request);
    }
}
