/*
 * Connects a phone to the places where the game looks for Java classes, vendor SDKs and the
 * revenue server. Install runs four independent steps: types that the bridge can create by Java
 * name, plugin objects registered under their class names, the slots of VendorSdks, and one
 * backend route. The plugins and SDKs that keep a journal get it through the Journal helper, so
 * their lines end up in the phone's single journal, each under its own plugin name.
 */
using System.Net.Http.Json;
using HoldTight.Device.Adverts;
using HoldTight.Device.JavaTypes;
using HoldTight.Device.Messaging;
using HoldTight.Device.RemoteConfig;
using HoldTight.Device.Reporting;
using HoldTight.Engine.Native;
using Tarnwell.VarazAririv;
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device;

/// <summary>Installs what the publisher's SDK expects of a phone: plugins, vendors' SDKs and a server.</summary>
internal static class SdkPlugins
{
    public static void Install(VirtualPhone phone)
    {
        InstallJavaTypes();
        InstallPlugins(phone);
        InstallVendorSdks(phone);
        InstallRevenueServer(phone);
    }

    private static void InstallJavaTypes()
    {
        JavaBridge.Register<Bundle>("android.os.Bundle");
        JavaBridge.Register<Intent>("android.content.Intent");
        JavaBridge.Register<DisplayMetrics>("android.util.DisplayMetrics");
        JavaBridge.Register<JavaMap>("java.util.HashMap");
        // The six Java wrapper classes share one C# type, so java.lang.Integer and java.lang.Float
        // both map to BoxedValue.
        foreach (var wrapper in (string[])["String", "Boolean", "Integer", "Long", "Float", "Double"])
            JavaBridge.Register<BoxedValue>("java.lang." + wrapper);
    }

    private static void InstallPlugins(VirtualPhone phone)
    {
        // Plugins are registered as ready-made objects, unlike the types above, so whatever state
        // one holds, such as fetched values, lasts between calls.
        JavaBridge.Register("com.qzx.pondrixandroidnative.Utils", new DeviceUtility(phone.Settings));
        JavaBridge.Register(
            "com.tarnwell.sdk.firebase.core.Analytics", new AnalyticsPlugin(Journal(phone, "analytics")));
        JavaBridge.Register("com.tarnwell.sdk.firebase.FCrashlytics", new CrashPlugin(Journal(phone, "crashes")));
        JavaBridge.Register(
            "com.tarnwell.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig",
            new RemoteConfigPlugin(Journal(phone, "remoteConfig")));
        JavaBridge.Register(
            "com.tarnwell.plugins.firebase.messaging.TWFirebaseMessagingService",
            new PushPlugin(Journal(phone, "push")));
        JavaBridge.Register(
            "com.tarnwell.sdk.firebaseinappmessaging.NativeFirebaseInAppMessaging",
            new InAppMessagingPlugin(Journal(phone, "inAppMessaging")));
        JavaBridge.Register(
            "com.tarnwell.plugins.huawei.ads.HuaweiAds",
            new StorefrontAdsPlugin(phone.Adverts, Journal(phone, "storefrontAds")));
    }

    private static void InstallVendorSdks(VirtualPhone phone)
    {
        // Both mediation SDKs get the same advert network as the HuaweiAds plugin, so the three
        // work against one shared object.
        VendorSdks.AdUnitMediation = new AdUnitMediationSdk(phone.Adverts, Journal(phone, "adUnitMediation"));
        VendorSdks.PlacementMediation = new PlacementMediationSdk(phone.Adverts, Journal(phone, "placementMediation"));
        // A null InstallSource makes the install organic.
        VendorSdks.Attribution = new AttributionSdk(phone.Settings.InstallSource, Journal(phone, "attribution"));
        VendorSdks.SocialNetwork = new SocialNetworkSdk(Journal(phone, "socialNetwork"));
        VendorSdks.GameAnalytics = new GameAnalyticsSdk(Journal(phone, "gameAnalytics"));
    }

    private static void InstallRevenueServer(VirtualPhone phone) => phone.Backend.Route("send-data/", request =>
    {
        // A body that can't be read as a JSON object gets an error status in the reply, and
        // nothing is journalled.
        if (JsonMembers.Read(request.Body) is not { } record)
            return JsonContent.Create(new { status = "error", message = "The body is not a JSON object." });

        phone.Journal.Record("revenueServer", request.Path, record);
        return JsonContent.Create(new { status = "ok" });
    });

    /// <summary>
    /// The name passed here labels the plugin's lines, so changing it changes what readers of the
    /// journal must look for.
    /// </summary>
    private static PluginJournal Journal(VirtualPhone phone, string plugin) => new(phone.Journal, plugin);
}
