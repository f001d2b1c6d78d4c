using System.Globalization;
using HoldTight.Engine.UI;

namespace HoldTight.Device;

internal static class SystemLocale
{
    /// <summary>The desktop's own language, or English where it names none.</summary>
    public static string Name => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";

    /// <summary>The locale, or English in its country where no installed font has the language's script.</summary>
    public static string Drawable(string locale)
    {
        var parts = locale.Split('-', '_');
        var sample = parts[0].ToLowerInvariant() switch
        {
            "ja" => "あ速",
            "ko" => "한",
            "th" => "ไ",
            "zh" => "速",
            _ => "",
        };
        return Fonts.CanDraw(sample) ? locale : parts is [_, .., { Length: 2 } country] ? $"en-{country}" : "en";
    }
}
