using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>
/// The ids and flags that ship with the game. It is read at first use, apart from the SDK's start, because the
/// framework's services ask for it too and may start first.
/// </summary>
internal static class LocalConfiguration
{
    private const string Resource = "Android/AndroidConfiguration.plist";

    private static readonly Lazy<Dictionary<string, object>?> configuration = new(LoadConfiguration);

    /// <summary>The entry's text form; empty when there is none.</summary>
    public static string Get(string key) =>
        Convert.ToString(configuration.Value?.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    public static bool IsOn(string key) => Get(key) == "TRUE";

    public static bool IsOnInAnyCase(string key) => Get(key).Equals("true", StringComparison.OrdinalIgnoreCase);

    private static Dictionary<string, object>? LoadConfiguration()
    {
        if (Content.Locate(Resource) is null)
            return null;

        try
        {
            return PropertyList.Parse(Content.ReadBytes(Resource)) as Dictionary<string, object>;
        }
        catch (Exception failure) when (failure is FormatException or ContentException)
        {
            EngineLog.Warning($"{Resource} is ignored: {failure.Message}");
            return null;
        }
    }
}
