namespace HoldTight.Engine;

/// <summary>Values that outlast the process. One frame's changes are saved together. Any thread may use them.</summary>
public static class StoredSettings
{
    private static readonly Lock Gate = new();
    private static SettingsData data = SettingsData.Empty();
    private static SettingsFile? file;
    private static bool hasChanged;

    public static int GetInt(string key, int fallback = 0) => Get(data.Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(data.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(data.Strings, key, fallback);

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
            if (hasChanged)
                file?.WriteLater(data.Snapshot());
            hasChanged = false;
        }
    }

    internal static void Open(string path)
    {
        file = new SettingsFile(path);
        data = file.Read();
    }

    internal static void Close()
    {
        // Written even without a change, in case the last write met a full disk.
        hasChanged = true;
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
}
