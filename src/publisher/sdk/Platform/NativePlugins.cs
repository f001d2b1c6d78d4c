using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

/// <summary>Reaches the native plugins. One that is not installed is done without; one that fails throws.</summary>
internal static class NativePlugins
{
    private const string DeviceUtilityClass = "com.qzx.pondrixandroidnative.Utils";

    /// <summary>The static field in which a plugin names the scene object that it sends its messages to.</summary>
    public const string ReceiverNameField = "ReceiverName";

    public static JavaClass? Find(string className) => JavaBridge.HasClass(className) ? new(className) : null;

    public static void CallStatic(string className, string method, params object?[] arguments)
    {
        using var plugin = Find(className);
        plugin?.CallStatic(method, arguments);
    }

    public static T AskDeviceUtility<T>(T whenMissing, string method, params object?[] arguments)
    {
        using var plugin = Find(DeviceUtilityClass);
        using var utility = plugin?.CallStatic<JavaObject>("instance");
        return utility is null ? whenMissing : utility.Call<T>(method, arguments);
    }
}
