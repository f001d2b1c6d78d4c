/*
 * Exposes the advert operations as static calls and relays the mechanisms' events to static events
 * and to analytics. Calls go through the current instance and do nothing, or answer false, while
 * it or its mechanism is absent. Interstitial and banner calls pass through WithAds, which yields
 * nothing once adverts are disabled, while rewarded calls use Instance directly and so keep
 * working. SetAdEvents joins the two mechanisms to the public events, and OnProviderBannerShown
 * does the same for the provider's banners.
 */
namespace Tarnwell.VarazAririv;

// The advert operations and their events.
public sealed partial class QVSDK
{
    private const string NoAdsKey = "QVSDK_NO_ADS";

    private InterstitialMechanism? interstitialMechanism;
    private RewardedMechanism? rewardedMechanism;

    /// <summary>Interstitials and banners are off. Rewarded videos, which the player asks for, stay.</summary>
    private bool noAds;

    public static event Action? VideoSuccessEvent;
    public static event Action? VideoFailEvent;
    public static event Action? VideoCancelEvent;
    public static event Action? VideoDisplayEvent;
    public static event Action? VideoClickEvent;
    public static event Action? InterstitialCloseEvent;
    public static event Action? InterstitialDisplayEvent;
    public static event Action? InterstitialClickEvent;
    public static event Action? InterstitialFailEvent;
    public static event Action? BannerDisplayEvent;

    /// <summary>
    /// Null both when there is no instance and when noAds is set, so one null check in the callers
    /// covers both cases.
    /// </summary>
    private static QVSDK? WithAds => Instance is { noAds: false } sdk ? sdk : null;
    private static BannerMechanism? Banners => WithAds is null ? null : BannerMechanism.Instance;

    public static bool IsInterstitialReady(string placement) =>
        WithAds?.interstitialMechanism?.IsInterstitialReady(placement) ?? false;

    public static void ShowInterstitial(string placement)
    {
        // The banner mechanism hears of a fullscreen advert before it opens, and only if one is
        // ready. The show request below is sent either way, leaving the mechanism to deal with a
        // placement that is not ready.
        if (IsInterstitialReady(placement))
            BannerMechanism.Instance?.FullscreenAdShowed();
        WithAds?.interstitialMechanism?.ShowInterstitial(placement);
    }

    public static void StartCachingInterstitial() => WithAds?.adsProvider?.StartCachingInterstitial();

    public static bool IsRewardedReady(string placement) =>
        Instance?.rewardedMechanism?.IsRewardedReady(placement) ?? false;

    public static bool IsRewardedShowed() => Instance?.rewardedMechanism?.IsRewardedShowed() ?? false;

    public static void ShowRewarded(string placement)
    {
        // The same order as for interstitials, but without the noAds check: a player without
        // adverts can still open a rewarded video.
        if (IsRewardedReady(placement))
            BannerMechanism.Instance?.FullscreenAdShowed();
        Instance?.rewardedMechanism?.ShowRewarded(placement);
    }

    public static void TrackNoRewardedVideo(string placement) =>
        Instance?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    public static void ShowBanner() => Banners?.ShowBanner();

    public static void HideBanner() => Banners?.HideBanner(userAction: true);

    public static void DisableAds(bool permanent)
    {
        if (Instance is not { } sdk)
            return;

        // The flag takes effect at once for this instance. Only a permanent choice is also written
        // to the stored settings.
        sdk.noAds = true;
        if (permanent)
            StoredSettings.SetInt(NoAdsKey, 1);
    }

    /// <summary>Attached at the start, as a cross-promotion advert can be shown before there is a provider.</summary>
    private void SetAdEvents(InterstitialMechanism interstitials, RewardedMechanism videos)
    {
        // The lambdas read the static event when they run, so a game handler added after this
        // wiring is still called; passing the event's current value would fix the list of handlers
        // now.
        interstitials.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitials.InterstitialDisplayEvent +=
            placement => analyticsTracker.TrackDisplay(AdType.interstitial, placement);
        // Handlers run in the order they were added, so the display is tracked before the game's
        // own handlers run.
        interstitials.InterstitialDisplayEvent += _ => InterstitialDisplayEvent?.Invoke();
        interstitials.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitials.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();

        videos.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        videos.VideoCanceledEvent += () => VideoCancelEvent?.Invoke();
        videos.VideoCanceledEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        videos.VideoClickEvent += () => VideoClickEvent?.Invoke();
        videos.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        videos.VideoFailEvent += placement => analyticsTracker.TrackAdFail(AdType.rewarded, placement);
        videos.VideoFailEvent += _ => VideoFailEvent?.Invoke();
        videos.VideoDisplayEvent += placement => analyticsTracker.TrackDisplay(AdType.rewarded, placement);
        videos.VideoDisplayEvent += _ => VideoDisplayEvent?.Invoke();
    }

    private void OnProviderBannerShown()
    {
        // The provider's event names no placement, so an empty one is tracked.
        analyticsTracker.TrackDisplay(AdType.banner, "");
        BannerDisplayEvent?.Invoke();
    }
}
