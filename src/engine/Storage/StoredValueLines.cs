namespace HoldTight.Engine;

/// <summary>
/// The log's words for a stored value that is mended. A stored text may be long or hold line breaks, so each value is
/// quoted as outside text is.
/// </summary>
internal static class StoredValueLines
{
    /// <summary>What is wrong with a value that the game never writes.</summary>
    public const string Damaged = "is damaged";

    public static string Replaced(string key, string stored, string good, string fault = Damaged) =>
        $"The stored {key} {Quoted(stored)} {fault}; the last good copy's {Quoted(good)} is used.";

    public static string Dropped(string key, string stored, string fault = Damaged) =>
        $"The stored {key} {Quoted(stored)} {fault}; it starts afresh.";

    public static string Held(string key, string stored, string held) =>
        $"The stored {key} {Quoted(stored)} is past the most that the game keeps now; it is held at {Quoted(held)}.";

    private static string Quoted(string text) => $"\"{LoggedText.Excerpt(text)}\"";
}
