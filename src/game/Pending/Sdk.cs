// Stands in until the SDK project has its code; delete it then.
#pragma warning disable CS0067, CS0649
namespace Tarnwell.VarazAririv;

internal static class FirebaseRemoteConfig
{
    /// <summary>
    /// Nothing in this class sets these or raises the event below, so they stay false unless other
    /// code assigns them.
    /// </summary>
    public static bool firebaseConfigFetched, firebaseConfigReady;
    public static event Action? FirebaseRemoteConfigFetchedSuccessfulEvent;
    /// <summary>
    /// Null for every key, so callers need a default of their own.
    /// </summary>
    public static string? GetValueForKey(string key) => null;
}

internal static class QVSDK
{
    public static bool initializationComplete;
    /// <summary>
    /// No method here raises these: a caller of ShowRewarded hears of neither success nor failure.
    /// </summary>
    public static event Action? InitializationStartEvent, InterstitialCloseEvent, InterstitialDisplayEvent, InterstitialFailEvent,
        VideoCancelEvent, VideoDisplayEvent, VideoFailEvent, VideoSuccessEvent;
    public static string GetParameter(string key) => "";
    /// <summary>
    /// False whatever is asked, so code that checks first does not go on to ShowInterstitial.
    /// </summary>
    public static bool IsInterstitialReady(string p) => false;
    public static bool IsRewardedReady(string p) => false;
    public static void SendEvent(string e, Dictionary<string, object?>? p = null) { }
    public static void ShowInterstitial(string p) { }
    public static void ShowRewarded(string p) { }
    public static void TrackNoRewardedVideo(string p) { }
    public static void StartQVSDK() { }
    public static void ShowBanner() { }
    public static void HideBanner() { }
}
