using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>
/// Typed lookups of the values that the publisher can tune remotely. Each answers its default until a fetch has
/// succeeded, and whenever the key is missing, its text does not parse, or its number lies outside the range in which
/// its user works (<see cref="RemoteRanges"/>).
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
        Checked(key, NumberText.ReadWhole(GetRemoteParameter(key), RemoteRanges.Of(key)), defaultValue);

    /// <summary>"true" or "false" in any letter case. Any other text gives the default, with the same warning as a number.</summary>
    public static bool GetParameter(string key, bool defaultValue)
    {
        var text = GetRemoteParameter(key);
        if (bool.TryParse(text, out var value))
            return value;

        if (text.Length > 0)
        {
            Refusals.Warn(
                Refusals.Remote, key, $"{NumberText.Quoted(text)} is neither true nor false.", Words(defaultValue));
        }

        return defaultValue;
    }

    public static float GetParameter(string key, float defaultValue) =>
        Checked(key, NumberText.ReadDecimal(GetRemoteParameter(key), RemoteRanges.Of(key)), defaultValue);

    public static string GetParameter(string key, string defaultValue) =>
        GetRemoteParameter(key) is { Length: > 0 } text ? text : defaultValue;

    public static string GetRemoteParameter(string key) =>
        IsRemoteConfigReady() ? FirebaseRemoteConfig.GetValueForKey(key) ?? "" : "";

    /// <summary>A missing number gives the default quietly; one unreadable or out of range, with a warning.</summary>
    private static T Checked<T>(string key, NumberReading<T> reading, T defaultValue)
        where T : struct, INumber<T>
    {
        if (reading.Fits)
            return reading.Value;

        Refusals.Warn(Refusals.Remote, key, reading, defaultValue);
        return defaultValue;
    }

    private static string Words(bool value) => value ? "true" : "false";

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
