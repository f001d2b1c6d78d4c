/*
 * Tells whether the device is HMS-only and which storefront the build is for, reads system
 * properties, and turns string-keyed maps into Java bundles or hash maps. Device questions go
 * through NativePlugins, which gives a fallback when the utility class is absent. Both map
 * builders depend on JavaTypeOf to pick the setter or the wrapper class.
 */
using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

/// <summary>Answers questions about the device, and packs parameter maps for native calls.</summary>
public static class AndroidUtils
{
    /// <summary>
    /// Kept apart from the value because false is a valid answer and must not cause another native
    /// call.
    /// </summary>
    private static bool hmsOnlyCached;
    private static bool hmsOnlyValue;

    public enum Storefront
    {
        GooglePlayStore,
        HuaweiAppGallery,
    }

    /// <summary>On such a device the analytics, messaging and remote-configuration plugins cannot run.</summary>
    public static bool IsHmsOnly()
    {
        if (!hmsOnlyCached)
        {
            // The local setting is read when the device says no or the utility is missing, so it
            // can turn the answer on but not off.
            hmsOnlyValue = NativePlugins.AskDeviceUtility(whenMissing: false, "IsHmsOnly")
                || LocalConfiguration.IsOnInAnyCase("FORCE_HMS");
            hmsOnlyCached = true;
        }

        return hmsOnlyValue;
    }

    public static Storefront GetCurrentStorefront() =>
        EngineHost.Device.PackageId.EndsWith(".huawei", StringComparison.Ordinal)
            ? Storefront.HuaweiAppGallery
            : Storefront.GooglePlayStore;

    public static string GetProp(string key) =>
        NativePlugins.AskDeviceUtility(whenMissing: "", "GetAndroidSystemProperty", key);

    /// <summary>Leaves out values that are null or of a type that a bundle cannot hold.</summary>
    public static JavaObject CreateAndroidBundleFromDictionary(IReadOnlyDictionary<string, object?> map)
    {
        var bundle = new JavaObject("android.os.Bundle");
        foreach (var (key, value) in map)
        {
            if (JavaTypeOf(value) is { } type)
                bundle.Call(type.BundleSetter, key, value);
        }

        return bundle;
    }

    public static JavaObject CreateJavaMapFromDictionary(IReadOnlyDictionary<string, object?> map)
    {
        var javaMap = new JavaObject("java.util.HashMap");
        foreach (var (key, value) in map)
        {
            if (JavaTypeOf(value) is not { } type)
                continue;

            using var wrapped = new JavaObject(type.Wrapper, value);
            javaMap.Call("put", key, wrapped);
        }

        return javaMap;
    }

    /// <summary>
    /// Matches the runtime type exactly: the int 5 gives putInt and java.lang.Integer, while a
    /// decimal or a null gives null and is skipped.
    /// </summary>
    private static (string BundleSetter, string Wrapper)? JavaTypeOf(object? value) => value switch
    {
        string => ("putString", "java.lang.String"),
        bool => ("putBoolean", "java.lang.Boolean"),
        int => ("putInt", "java.lang.Integer"),
        long => ("putLong", "java.lang.Long"),
        float => ("putFloat", "java.lang.Float"),
        double => ("putDouble", "java.lang.Double"),
        _ => null,
    };
}
