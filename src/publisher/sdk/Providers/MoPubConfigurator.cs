/*
 * Turns the SDK parameters into the configuration that MoPubProvider starts its mediation SDK
 * with. GetConfiguration picks the log level and takes the networks from GetMediatedNetworks,
 * which passes one list through a small method per network. Each of those names an adapter and its
 * settings, and AddProividerIfPossible reads the parameters and appends the network if none is
 * unset. Nothing is kept between calls, so the parameters must be in place before the
 * configuration is built.
 */
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

/// <summary>Builds the first mediation SDK's start configuration from the SDK parameters.</summary>
public static class MoPubConfigurator
{
    public static MediationConfiguration GetConfiguration(string adUnitId)
    {
        // The match is exact and case-sensitive, so "debug" gives None, not Debug.
        var logLevel = QVSDK.GetParameter("MP_LOG_LEVEL") switch
        {
            "Info" => MediationLogLevel.Info,
            "Debug" => MediationLogLevel.Debug,
            _ => MediationLogLevel.None,
        };
        return new(adUnitId, logLevel, GetMediatedNetworks());
    }

    /// <summary>The networks whose parameters are all set.</summary>
    public static List<MediatedNetwork> GetMediatedNetworks()
    {
        var list = new List<MediatedNetwork>();
        AddFyberIfPossible(list);
        AddAdColonyIfPossible(list);
        AddAppLovinIfPossible(list);
        AddChartboostIfPossible(list);
        AddPangleIfPossible(list);
        AddTapjoyIfPossible(list);
        AddVungleIfPossible(list);
        AddIronSourceIfPossible(list);
        return list;
    }

    /// <summary>
    /// In each pair the first name is the key handed to the adapter and the second is the SDK
    /// parameter that supplies its value.
    /// </summary>
    private static void AddFyberIfPossible(List<MediatedNetwork> list) =>
        AddProividerIfPossible(list, Adapter("Fyber"), ("KEY_FYBER_APP_ID", "Fyber_AppId"));

    private static void AddAdColonyIfPossible(List<MediatedNetwork> list) => AddProividerIfPossible(
        list, Adapter("AdColony"), ("appId", "AdColony_appId"), ("allZoneIds", "adColony_allZoneIds"));

    private static void AddAppLovinIfPossible(List<MediatedNetwork> list)
    {
        EngineLog.Info("MoPubConfiguration :: AddAppLovinIfPossible");
        AddProividerIfPossible(list, Adapter("AppLovin"), ("sdk_key", "AppLovin_id"));
    }

    private static void AddChartboostIfPossible(List<MediatedNetwork> list) => AddProividerIfPossible(
        list, Adapter("Chartboost"), ("appId", "ChartBoost_id"), ("appSignature", "ChartBoost_signature"));

    private static void AddPangleIfPossible(List<MediatedNetwork> list) =>
        AddProividerIfPossible(list, Adapter("Pangle"), ("app_id", "Pangle_id"));

    private static void AddTapjoyIfPossible(List<MediatedNetwork> list) =>
        AddProividerIfPossible(list, Adapter("Tapjoy"), ("sdkKey", "Tapjoy_sdk_key"));

    private static void AddVungleIfPossible(List<MediatedNetwork> list) =>
        AddProividerIfPossible(list, Adapter("Vungle"), ("appId", "Vungle_id"));

    private static void AddIronSourceIfPossible(List<MediatedNetwork> list) =>
        AddProividerIfPossible(list, Adapter("IronSource"), ("applicationKey", "IronSource_moPub_id"));

    private static void AddProividerIfPossible(
        List<MediatedNetwork> list, string adapterClass, params (string Setting, string Parameter)[] pairs)
    {
        // ToDictionary throws on a repeated key, so the setting names within one call must differ.
        var settings = pairs.ToDictionary(pair => pair.Setting, pair => QVSDK.GetParameter(pair.Parameter));
        // One unset parameter leaves out the whole network: Chartboost with an appId but no
        // appSignature is not listed.
        if (settings.ContainsValue(""))
            return;

        list.Add(new(adapterClass, settings));
        EngineLog.Info("MoPubConfiguration :: AddProividerIfPossible :: " + adapterClass);
    }

    /// <summary>
    /// "Fyber" becomes com.mopub.mobileads.FyberAdapterConfiguration, so the name's spelling and
    /// capitals end up in the class name.
    /// </summary>
    private static string Adapter(string network) => $"com.mopub.mobileads.{network}AdapterConfiguration";
}
