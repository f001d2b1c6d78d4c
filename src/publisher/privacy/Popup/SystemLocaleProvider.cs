using System.Globalization;
using HoldTight.Engine.Native;

namespace Hestral.Privacy;

/// <summary>The device's culture and region, read once before any scene.</summary>
public static class SystemLocaleProvider
{
    public static CultureInfo CultureInfo { get; private set; } = CultureInfo.InvariantCulture;

    public static RegionInfo RegionInfo { get; private set; } = RegionInfo.CurrentRegion;

    [StartHook(StartMoment.CodeLoaded)]
    public static void Initialize()
    {
        using var localeClass = new JavaClass("java.util.Locale");
        using var locale = localeClass.CallStatic<JavaObject?>("getDefault");

        // A desktop's locale often names no country. That is no error: the defaults stay.
        if (locale?.Call<string>("getCountry") is not { Length: > 0 } country)
            return;

        var language = locale.Call<string>("getLanguage");
        RegionInfo = new RegionInfo(country);
        CultureInfo = FindCulture($"{language}-{country}") ?? FindCulture(language) ?? CultureInfo;
    }

    private static CultureInfo? FindCulture(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
