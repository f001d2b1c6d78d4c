/*
 * Holds the stored values in memory, one dictionary per kind.
 */
namespace HoldTight.Engine;

/// <summary>The contents of the settings file.</summary>
internal sealed record SettingsData(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    public static SettingsData Empty() => new([], [], []);

    /// <summary>
    /// Copies each dictionary, so a background write can enumerate it while the game changes the
    /// live one.
    /// </summary>
    public SettingsData Snapshot() => new(new(Ints), new(Floats), new(Strings));
}
