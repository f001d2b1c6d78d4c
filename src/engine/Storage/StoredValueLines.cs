namespace HoldTight.Engine;

/// <summary>
/// The log's words for a stored value that is mended. A stored key or text may be long or hold line breaks, so each is
/// written as outside text is, and each value is quoted.
/// </summary>
internal static class StoredValueLines
{
    /// <summary>What is wrong with a value that the game never writes.</summary>
    public const string Damaged = "is damaged";

    /// <summary>What is wrong with a value whose key stands twice in its section.</summary>
    public const string Repeated = "is damaged: its key is written more than once";

    public static string Replaced(string key, string stored, string good, string fault = Damaged) =>
        $"The stored {Key(key)} {Quoted(stored)} {fault}; the last good copy's {Quoted(good)} is used.";

    public static string Dropped(string key, string stored, string fault = Damaged) =>
        $"The stored {Key(key)} {Quoted(stored)} {fault}; it starts afresh.";

    public static string Held(string key, string stored, string held) =>
        $"The stored {Key(key)} {Quoted(stored)} is past the most that the game keeps now; it is held at {Quoted(held)}.";

    /// <param name="written">The key as it stands in the file.</param>
    public static string KeyDropped(string written, string stored) =>
        $"A stored key {Quoted(written)} holds a broken character escape, so its value {Quoted(stored)} is dropped.";

    /// <summary>The line for a value that the settings file holds but that cannot be read as its kind.</summary>
    /// <param name="good">The last good copy's value that takes its place; null when there is none.</param>
    public static string Of(DamagedValue damaged, string? good) =>
        damaged.IsKeyUnreadable ? KeyDropped(damaged.Key, damaged.Text)
        : good is null ? Dropped(damaged.Key, damaged.Text, damaged.Fault)
        : Replaced(damaged.Key, damaged.Text, good, damaged.Fault);

    /// <summary>A key of the file, which a hand may have edited.</summary>
    public static string Key(string key) => LoggedText.Excerpt(key);

    private static string Quoted(string text) => $"\"{LoggedText.Excerpt(text)}\"";
}
