namespace HoldTight.Game.Flow;

/// <summary>A switch in the stored settings, kept as 1 or 0.</summary>
internal static class StoredFlag
{
    public static bool Get(string key, bool fallback = false) => StoredSettings.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);
}
