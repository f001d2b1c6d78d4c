using System.Globalization;

namespace HoldTight.Engine;

/// <summary>Values that outlast the process. One frame's changes are saved together. Any thread may use them.</summary>
public static class StoredSettings
{
    private static readonly Lock Gate = new();
    private static SettingsData data = SettingsData.Empty();
    private static SettingsFile? file;
    private static bool hasChanged;
    private static bool isAbandoned;

    public static int GetInt(string key, int fallback = 0) => Get(data.Ints, key, fallback);

    /// <summary>
    /// A stored value that fails the test is one the game never writes, so it counts as damaged: the last good copy's
    /// value takes its place when that one passes, and the fallback otherwise.
    /// </summary>
    public static int GetInt(string key, int fallback, Func<int, bool> isPossible)
    {
        CheckInt(key, isPossible);
        return GetInt(key, fallback);
    }

    /// <summary>
    /// Mends the stored value at once if it fails the test, as <see cref="GetInt(string, int, Func{int, bool})"/> does.
    /// Every save replaces the last good copy, so a key that the game may first read late is checked by a start hook:
    /// those run before the first frame, and so before the first save.
    /// </summary>
    public static void CheckInt(string key, Func<int, bool> isPossible) => Mend(saved => saved.Ints, key, isPossible);

    /// <summary>
    /// As <see cref="CheckInt(string, Func{int, bool})"/>, for every stored whole number whose key starts with
    /// <paramref name="prefix"/> and ends with <paramref name="suffix"/>: keys that name a cart, a tutorial or an event.
    /// </summary>
    public static void CheckInts(string prefix, string suffix, Func<int, bool> isPossible)
    {
        List<string> keys;
        lock (Gate)
        {
            keys = [.. data.Ints.Keys.Where(key => key.Length >= prefix.Length + suffix.Length
                && key.StartsWith(prefix, StringComparison.Ordinal) && key.EndsWith(suffix, StringComparison.Ordinal))];
        }

        foreach (var key in keys)
            CheckInt(key, isPossible);
    }

    /// <inheritdoc cref="CheckInt(string, Func{int, bool})"/>
    public static void CheckFloat(string key, Func<float, bool> isPossible) => Mend(saved => saved.Floats, key, isPossible);

    /// <inheritdoc cref="CheckInt(string, Func{int, bool})"/>
    public static void CheckString(string key, Func<string, bool> isPossible) =>
        Mend(saved => saved.Strings, key, isPossible);

    /// <summary>
    /// As <see cref="CheckString(string, Func{string, bool})"/>, for a value that the player's own doing can leave as
    /// well as damage can, such as a date ahead of a clock that was set back: the line is a warning, and says what is
    /// wrong in <paramref name="fault"/>, such as "lies ahead of the clock".
    /// </summary>
    public static void CheckString(string key, Func<string, bool> isPossible, string fault) =>
        Mend(saved => saved.Strings, key, isPossible, LogLevel.Warning, fault);

    /// <summary>
    /// A stored whole number above <paramref name="highest"/> is held there, with a warning, and saved so: an earlier
    /// build, or a cap lowered since, may have left it, and progress is never lost to a cap. Held before it is checked,
    /// so that the check does not take it for damage.
    /// </summary>
    public static void HoldInt(string key, int highest)
    {
        lock (Gate)
        {
            if (data.Ints.TryGetValue(key, out var stored) && stored > highest)
                Hold(data.Ints, key, Text(stored), highest, Text(highest));
        }
    }

    /// <summary>
    /// As <see cref="HoldInt"/>, for a text: <paramref name="held"/> gives the text that takes its place, or null
    /// when it is kept as it stands.
    /// </summary>
    public static void HoldString(string key, Func<string, string?> held)
    {
        lock (Gate)
        {
            if (data.Strings.TryGetValue(key, out var stored) && held(stored) is { } kept)
                Hold(data.Strings, key, stored, kept, kept);
        }
    }

    public static float GetFloat(string key, float fallback = 0) => Get(data.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(data.Strings, key, fallback);

    /// <inheritdoc cref="GetInt(string, int, Func{int, bool})"/>
    public static string GetString(string key, string fallback, Func<string, bool> isPossible)
    {
        CheckString(key, isPossible);
        return GetString(key, fallback);
    }

    public static void SetInt(string key, int value) => Set(data.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(data.Floats, key, value);

    public static void SetString(string key, string value) => Set(data.Strings, key, value);

    public static bool Has(string key)
    {
        lock (Gate)
            return data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);
    }

    public static void Delete(string key)
    {
        lock (Gate)
            hasChanged |= data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key);
    }

    /// <summary>Hands the changes so far to the writer. The end of every frame does this.</summary>
    internal static void Save()
    {
        lock (Gate)
        {
            if (hasChanged && !isAbandoned)
                file?.WriteLater(data.Snapshot());
            hasChanged = false;
        }
    }

    /// <summary>
    /// A start that ends at a malformed content file saves nothing more, and a first start leaves no file behind, so
    /// that the next start is still the first.
    /// </summary>
    internal static void Abandon()
    {
        lock (Gate)
            isAbandoned = true;
        file?.Abandon();
    }

    /// <exception cref="LaunchException">The file is there but cannot be read.</exception>
    internal static void Open(string path)
    {
        var opened = new SettingsFile(path);
        data = opened.Read();
        file = opened;
    }

    internal static void Close()
    {
        file?.WaitUntilWritten();

        // Written again without a change only when the last write met a full disk.
        lock (Gate)
            hasChanged |= file?.IsFailing == true;
        Save();
        file?.WaitUntilWritten();
        file = null;
    }

    private static T Get<T>(Dictionary<string, T> values, string key, T fallback)
    {
        lock (Gate)
            return values.GetValueOrDefault(key, fallback) ?? fallback;
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
                return;

            // A key holds one value, of whichever kind was set last.
            Delete(key);
            values[key] = value;
            hasChanged = true;
        }
    }

    private static void Mend<T>(
        Func<SettingsData, Dictionary<string, T>> section,
        string key,
        Func<T, bool> isPossible,
        LogLevel severity = LogLevel.Error,
        string fault = StoredValueLines.Damaged)
        where T : notnull
    {
        lock (Gate)
        {
            if (!section(data).TryGetValue(key, out var damaged) || isPossible(damaged))
                return;

            if (file?.LastGood() is { } lastGood && section(lastGood).TryGetValue(key, out var good) && isPossible(good))
            {
                EngineLog.Write(severity, StoredValueLines.Replaced(key, Text(damaged), Text(good), fault));
                Set(section(data), key, good);
            }
            else
            {
                EngineLog.Write(severity, StoredValueLines.Dropped(key, Text(damaged), fault));
                Delete(key);
            }
        }
    }

    private static void Hold<T>(Dictionary<string, T> values, string key, string stored, T kept, string keptText)
    {
        EngineLog.Warning(StoredValueLines.Held(key, stored, keptText));
        Set(values, key, kept);
    }

    private static string Text<T>(T value)
        where T : notnull => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
