using System.Globalization;
using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>
/// Typed lookups of the values that the publisher can tune remotely. Each answers its default until a fetch has
/// succeeded, and whenever the key is missing or its text does not parse.
/// </summary>
public sealed class RemoteParameters : Component
{
    private static bool isFirebaseRemoteConfigReady;

    /// <summary>Raised after every successful fetch, and once at start if a fetch has already ended.</summary>
    public static event Action? onRemoteConfigFetched;

    public static bool IsRemoteConfigReady() => isFirebaseRemoteConfigReady && FirebaseRemoteConfig.firebaseConfigReady;

    /// <summary>Runs <paramref name="apply"/> now if the values are here, and otherwise whenever they arrive.</summary>
    public static void WhenReady(Action apply)
    {
        if (IsRemoteConfigReady())
            apply();
        else
            onRemoteConfigFetched += apply;
    }

    public static int GetParameter(string key, int defaultValue) =>
        int.TryParse(GetRemoteParameter(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool GetParameter(string key, bool defaultValue) =>
        bool.TryParse(GetRemoteParameter(key), out var value) ? value : defaultValue;

    /// <summary>Takes no digit grouping, so a mistyped "2,5" gives the default and not 25.</summary>
    public static float GetParameter(string key, float defaultValue) =>
        float.TryParse(GetRemoteParameter(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : defaultValue;

    public static string GetParameter(string key, string defaultValue) =>
        GetRemoteParameter(key) is { Length: > 0 } text ? text : defaultValue;

    public static string GetRemoteParameter(string key) =>
        IsRemoteConfigReady() ? FirebaseRemoteConfig.GetValueForKey(key) ?? "" : "";

    protected override void OnStart()
    {
        if (FirebaseRemoteConfig.firebaseConfigFetched)
            AnnounceFetch();
        else
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += AnnounceFetch;
    }

    private static void AnnounceFetch()
    {
        isFirebaseRemoteConfigReady = true;
        onRemoteConfigFetched?.Invoke();
    }
}
