namespace Tarnwell.VarazAririv.Vendors;

/// <summary>The second mediation SDK: it shows adverts by placement, and loads its videos by itself.</summary>
public interface IPlacementMediationSdk : IMediationSdk
{
    event Action InterstitialLoadFailed;
    event Action InterstitialShowFailed;
    event Action<bool> VideoAvailabilityChanged;
    event Action VideoStarted;
    event Action VideoEnded;

    bool HasInterstitial { get; }
    bool HasVideo { get; }

    void SetSegment(IReadOnlyDictionary<string, string> properties);
    void UseClientSideCallbacks(bool on);
    void SetConsent(bool granted);
    void SetMetadata(string key, string value);
    void Start(string applicationKey);
    void SetApplicationPaused(bool paused);

    /// <summary>The placement has had as many adverts as it may for now.</summary>
    bool IsCapped(AdType type, string placement);

    void LoadInterstitial();
    void ShowInterstitial(string placement);
    void ShowVideo(string placement);

    void LoadBottomBanner();
    void SetBannerVisible(bool visible);
    void DestroyBanner();
}
