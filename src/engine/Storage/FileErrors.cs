namespace HoldTight.Engine;

public static class FileErrors
{
    /// <summary>The disk's doing rather than a bug: missing, full, locked or forbidden.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
