using System.Globalization;

namespace HoldTight.Device;

/// <summary>The native class that the SDK asks about the phone.</summary>
internal sealed class DeviceUtility(DeviceSettings settings)
{
    public DeviceUtility Instance() => this;

    public bool IsHmsOnly() => settings.HmsOnly;

    public string GetAndroidSystemProperty(string key) => key switch
    {
        "ro.product.model" => EngineHost.Device.Model,
        "ro.product.locale" => EngineHost.Device.Locale,
        _ => "",
    };

    /// <summary>Three letters; empty when the locale names no known country.</summary>
    public string GetIsoCountry()
    {
        try
        {
            return EngineHost.Device.Locale.Split('-') is [_, .., var country]
                ? new RegionInfo(country).ThreeLetterISORegionName
                : "";
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
