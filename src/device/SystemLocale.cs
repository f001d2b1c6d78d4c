using System.Globalization;

namespace HoldTight.Device;

internal static class SystemLocale
{
    /// <summary>The desktop's own language, or English where it names none.</summary>
    public static string Name => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";
}
