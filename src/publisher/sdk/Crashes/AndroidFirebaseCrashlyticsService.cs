/*
 * Forwards crash reporting calls to static methods of an Android plugin class. Each method passes
 * its arguments unchanged to CallPlugin, which adds the class name and hands them to the native
 * bridge; no state is held here.
 */
using Hestral.Native;
using Tarnwell.VarazAririv;

namespace TWSDK.FirebaseCrashlytics.Android;

public sealed class AndroidFirebaseCrashlyticsService : PluginService, IFirebaseCrashlyticsService
{
    private const string PluginClass = "com.tarnwell.sdk.firebase.FCrashlytics";

    public void SetCustomKey(string key, string value) => CallPlugin("setCustomKey", key, value);

    public void SetCustomKey(string key, int value) => CallPlugin("setCustomKey", key, value);

    public void SetCustomKey(string key, float value) => CallPlugin("setCustomKey", key, value);

    public void SetCustomKey(string key, bool value) => CallPlugin("setCustomKey", key, value);

    public void LogMessage(string message) => CallPlugin("logMessage", message);

    public void SetUserId(string id) => CallPlugin("setUserId", id);

    public void LogException(Exception exception) => CallPlugin("logException", exception);

    public void SetCrashlyticsCollectionEnabled(bool enabled) => CallPlugin("setCrashlyticsCollectionEnabled", enabled);

    public void CrashlyticsCrash() => CallPlugin("crashTest");

    /// <summary>
    /// The values travel as objects, so each keeps its runtime type: the int, float and bool
    /// overloads of SetCustomKey reach the bridge as boxed numbers and flags, not as text.
    /// </summary>
    private static void CallPlugin(string method, params object?[] arguments) =>
        NativePlugins.CallStatic(PluginClass, method, arguments);
}
