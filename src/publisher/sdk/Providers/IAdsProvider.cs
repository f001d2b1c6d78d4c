namespace Tarnwell.VarazAririv;

/// <summary>An advert network as the mechanisms drive it. Every event is raised on the main thread.</summary>
public interface IAdsProvider
{
    /// <summary>An interstitial that was being shown failed.</summary>
    event Action? AdFailEvent;

    /// <summary>An interstitial was closed.</summary>
    event Action? EndOfAdEvent;

    event Action? InterstitialCachedSuccessfulEvent;
    event Action? InterstitialCachedFailEvent;

    /// <summary>Carries the placement, as do the video's display and fail events.</summary>
    event Action<string>? InterstitialDisplayEvent;

    event Action? InterstitialClickedEvent;

    /// <summary>An interstitial is about to be loaded.</summary>
    event Action? GetInterstitialRequestEvent;

    event Action? VideoCachedSuccessfulEvent;
    event Action? VideoCachedFailEvent;
    event Action<string>? VideoDisplayEvent;

    /// <summary>The video was watched to the end: grant the reward.</summary>
    event Action? VideoSuccessEvent;

    event Action<string>? VideoFailEvent;
    event Action? VideoCaneceledEvent;
    event Action? VideoClickEvent;

    /// <summary>A video is about to be shown.</summary>
    event Action? GetVideoRequestEvent;

    event Action? BannerShowEvent;
    event Action? BannerHideEvent;

    /// <summary>A banner failed to load.</summary>
    event Action? BannerIsNotShownEvent;

    /// <summary>Carries the network's name.</summary>
    event Action<string>? ClickOnBannerEvent;

    void Initialize(string[] ids, bool autoInterstitialCaching);

    /// <summary>The privacy-policy consent; given before <see cref="Initialize"/>.</summary>
    void SetConsent(bool hasConsent);

    void StartCachingInterstitial();
    bool IsInterstitialReady(string placement);
    void ShowAdWithLocation(string placement);
    bool IsVideoAvailable(string placement);

    /// <summary>A rewarded video is on screen.</summary>
    bool IsVideoShowed();

    void ShowVideo(string placement);
    void ShowBanner();
    void HideBanner();
}
