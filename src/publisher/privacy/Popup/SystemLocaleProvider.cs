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

        // A country that names no region stops the reading, and both defaults stay. It is said in one line, since the
        // fault lies with the device and not with this code.
        if (FindRegion(country) is not { } region)
        {
            EngineLog.Error($"The device's country \"{country}\" names no known region, so its locale is not read.");
            return;
        }

        var language = locale.Call<string>("getLanguage");
        RegionInfo = region;
        CultureInfo = FindCulture($"{language}-{country}") ?? FindCulture(language) ?? CultureInfo;
    }

    private static RegionInfo? FindRegion(string country)
    {
        try
        {
            return new RegionInfo(country);
        }
        catch (ArgumentException)
        {
            return null;
        }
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
