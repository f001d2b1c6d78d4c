/*
 * Passes analytics and crash-report calls straight to FirebaseBinding or to the service that Core
 * holds, and asks the device for its region or its Wi-Fi settings screen. The service properties
 * ask Core again at each read, so no reference is kept here and a later read gives whatever Core
 * then returns. Only GetDeviceRegion goes through Instance, and so can start the SDK.
 */
using Hestral.Native;
using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

// What the facade only passes on: analytics, crash reports and questions to the device.
public sealed partial class QVSDK
{
    // The framework owns these three services, so setting one does nothing.
    public static IFirebaseMessagingService? FirebaseMessaging
    {
        get => Core.GetService<IFirebaseMessagingService>();
        set { }
    }

    public static IFirebaseInAppMessagingService? FirebaseInAppMessaging
    {
        get => Core.GetService<IFirebaseInAppMessagingService>();
        set { }
    }

    public static IFirebaseCrashlyticsService? FirebaseCrashlytics
    {
        get => Core.GetService<IFirebaseCrashlyticsService>();
        set { }
    }

    public static void SendEvent(string name) => FirebaseBinding.LogEvent(name);

    public static void SendEvent(string name, Dictionary<string, object?> parameters) =>
        FirebaseBinding.LogEvent(name, parameters);

    public static void SetProperty(string name, string value) => FirebaseBinding.SetProperty(name, value);

    public static void RegisterNotification() => FirebaseBinding.ManualRegisterNotification();

    /// <summary>
    /// Without a Crashlytics service the call is dropped silently, here and in the Crashlytics
    /// methods below; nothing is queued for later.
    /// </summary>
    public static void CrashlyticsSetCustomKey(string key, string value) =>
        FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, int value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, float value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, bool value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsLogMessage(string message) => FirebaseCrashlytics?.LogMessage(message);

    public static void CrashlyticsSetUserId(string id) => FirebaseCrashlytics?.SetUserId(id);

    public static void CrashlyticsLogException(Exception exception) => FirebaseCrashlytics?.LogException(exception);

    public static void SetCrashlyticsCollectionEnabled(bool enabled) =>
        FirebaseCrashlytics?.SetCrashlyticsCollectionEnabled(enabled);

    /// <summary>
    /// Gives an empty string once the SDK object is destroyed, and also when asked during Start
    /// before InitDeviceRegion has run, since instance is set before Start.
    /// </summary>
    public static string GetDeviceRegion() => Instance?.deviceRegionMechanism?.GetDeviceLocalization() ?? "";

    public static void ShowWifiSettings()
    {
        // Both Java wrappers are disposed when the method ends, after startActivity has been given
        // the intent.
        using var activity = JavaBridge.CurrentActivity;
        using var intent = new JavaObject("android.content.Intent", "android.settings.WIFI_SETTINGS");
        activity.Call("startActivity", intent);
    }
}
