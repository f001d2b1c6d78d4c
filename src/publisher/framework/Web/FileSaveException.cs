namespace Hestral.Web;

/// <summary>A transfer failed because of the disk, not because of the network.</summary>
internal sealed class FileSaveException(Exception cause) : Exception(cause.Message, cause)
{
    private const int UnixNoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    public int StatusCode => InnerException!.HResult is UnixNoSpace or WindowsDiskFull
        ? FileDownloaderStatusCode.NoSpaceOnDisk
        : FileDownloaderStatusCode.FileSaveFailed;

    /// <summary>Runs a disk operation, and throws its failure as this type.</summary>
    public static void Wrap(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception failure) when (failure.IsFileError() || failure is ArgumentException)
        {
            throw new FileSaveException(failure);
        }
    }
}
