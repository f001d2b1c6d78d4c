namespace Tarnwell.VarazAririv.Vendors;

/// <summary>The first mediation SDK: every advert is requested and shown by its ad-unit id.</summary>
public interface IAdUnitMediationSdk : IMediationSdk
{
    event Action Started;

    /// <summary>Loading or showing failed; the SDK does not say which.</summary>
    event Action InterstitialFailed;

    event Action InterstitialExpired;
    event Action VideoLoaded;
    event Action VideoLoadFailed;
    event Action VideoExpired;

    bool IsStarted { get; }

    void PrepareUnit(AdType type, string unitId);
    void Start(MediationConfiguration configuration);
    void SetPartnerConsent(bool granted);

    void LoadInterstitial(string unitId);
    bool HasInterstitial(string unitId);
    void ShowInterstitial(string unitId);

    void LoadVideo(string unitId);
    bool HasVideo(string unitId);
    void ShowVideo(string unitId);

    /// <summary>Loads a banner for the bottom centre of the screen; the size is in points.</summary>
    void LoadBottomBanner(string unitId, int maxWidth, int maxHeight);

    void SetBannerVisible(string unitId, bool visible);
    void DestroyBanner(string unitId);
}
