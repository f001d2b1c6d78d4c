namespace HoldTight.Engine;

/// <summary>Something the user can mend keeps the game from running. The message is one line, fit to show.</summary>
public class LaunchException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    /// <summary>Finds one among an error's causes, since a static initialiser wraps what it throws.</summary>
    public static LaunchException? Within(Exception? error) =>
        error is null ? null : error as LaunchException ?? Within(error.InnerException);
}
