using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

/// <summary>Sends events, user properties and the consent to the analytics plugin.</summary>
public static class FirebaseBinding
{
    private const string PluginClass = "com.tarnwell.sdk.firebase.core.Analytics";

    private static bool IsAvailable => !AndroidUtils.IsHmsOnly() && JavaBridge.HasClass(PluginClass);

    public static void LogEvent(string name) => Call("logEvent", name);

    public static void LogEvent(string name, Dictionary<string, object?> parameters)
    {
        if (!IsAvailable)
            return;

        using var bundle = AndroidUtils.CreateAndroidBundleFromDictionary(parameters);
        Call("logEvent", name, bundle);
    }

    /// <summary>Sends the event once per install.</summary>
    public static void LogEventOnce(string name)
    {
        var trackedKey = $"event_{name}_tracked";
        if (StoredSettings.GetInt(trackedKey, 0) != 0)
            return;

        StoredSettings.SetInt(trackedKey, 1);
        LogEvent(name);
    }

    public static void SetProperty(string name, string value) => Call("setUserProperty", name, value);

    public static void SetConsent(bool granted) => Call("setConsent", granted);

    public static void RequestAppInstanceId() => NativePlugins.CallStatic(PluginClass, "getAppInstanceId");

    /// <summary>Null until the plugin has answered <see cref="RequestAppInstanceId"/>.</summary>
    public static string? GetAppInstanceId() => FirebaseManager.AppInstanceId;

    /// <summary>Does nothing: on this platform the messaging service registers when it starts.</summary>
    public static void ManualRegisterNotification()
    {
    }

    private static void Call(string method, params object?[] arguments)
    {
        if (IsAvailable)
            NativePlugins.CallStatic(PluginClass, method, arguments);
    }
}
