using Hestral.CrossPromo;

namespace Tarnwell.VarazAririv;

/// <summary>Shows interstitials from the provider and from cross-promotion, behind one set of events.</summary>
public sealed class InterstitialMechanism : Component
{
    private readonly SourceRotation rotation = new("VornInterstitialInterval");

    private IAd? cpInterstitial;
    private string lastPlacement = "";
    private IAdsProvider? adsProvider;

    public event Action? InterstitialCloseEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickEvent;
    public event Action? InterstitialFailEvent;

    /// <summary>Takes the first provider and ignores any later one.</summary>
    public IAdsProvider? AdsProvider
    {
        get => adsProvider;
        set
        {
            if (adsProvider is not null || value is null)
                return;

            adsProvider = value;
            value.EndOfAdEvent += OnInterstitialClose;
            value.InterstitialClickedEvent += OnInterstitialClick;
            value.InterstitialDisplayEvent += OnInterstitialDisplay;
            value.AdFailEvent += OnInterstitialFail;
        }
    }

    public void Initialize()
    {
        GetConfiguration();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += GetConfiguration;
    }

    public bool IsInterstitialReady(string placement) =>
        adsProvider?.IsInterstitialReady(placement) == true || IsCpInterstitalReady();

    public bool IsCpInterstitalReady()
    {
        LoadCpInterstitial();
        return cpInterstitial is not null;
    }

    /// <summary>Answers with one close or fail event, and never before the end of the frame.</summary>
    public void ShowInterstitial(string placement)
    {
        lastPlacement = placement;
        if (!rotation.Show(TryShowProviderAd, TryShowCpInterstitial))
            this.AtEndOfFrame(OnInterstitialFail);
    }

    public void StartCachingInterstitial() => adsProvider?.StartCachingInterstitial();

    private void GetConfiguration()
    {
        rotation.ReadInterval();
        if (rotation.HasCrossPromoTurns)
            LoadCpInterstitial();
    }

    private bool TryShowProviderAd()
    {
        if (adsProvider?.IsInterstitialReady(lastPlacement) != true)
            return false;

        adsProvider.ShowAdWithLocation(lastPlacement);
        return true;
    }

    private bool TryShowCpInterstitial()
    {
        LoadCpInterstitial();
        cpInterstitial?.Show();
        return cpInterstitial is not null;
    }

    private void LoadCpInterstitial()
    {
        if (cpInterstitial is not null || !rotation.AllowsCrossPromo)
            return;
        if (CrossPromoAds.Take(AdUnit.Interstitial) is not { } ad)
            return;

        cpInterstitial = ad;
        ad.Clicked += OnInterstitialClick;
        ad.Shown += OnInterstitialDisplay;
        ad.Hidden += OnInterstitialCpClose;
        ad.ShowFailed += OnInterstitialCpFail;
    }

    private void DestroyCpInterstitial()
    {
        if (cpInterstitial is not { } ad)
            return;

        ad.Clicked -= OnInterstitialClick;
        ad.Shown -= OnInterstitialDisplay;
        ad.Hidden -= OnInterstitialCpClose;
        ad.ShowFailed -= OnInterstitialCpFail;
        ad.Destroy();
        cpInterstitial = null;
    }

    private void OnInterstitialCpClose() => EndCpInterstitial(OnInterstitialClose);

    private void OnInterstitialCpFail() => EndCpInterstitial(OnInterstitialFail);

    private void EndCpInterstitial(Action announce) => this.AtEndOfFrame(() =>
    {
        DestroyCpInterstitial();
        announce();
    });

    private void OnInterstitialDisplay() => OnInterstitialDisplay(lastPlacement);

    private void OnInterstitialDisplay(string placement) => InterstitialDisplayEvent?.Invoke(placement);

    private void OnInterstitialClick() => InterstitialClickEvent?.Invoke();

    private void OnInterstitialClose() => InterstitialCloseEvent?.Invoke();

    private void OnInterstitialFail() => InterstitialFailEvent?.Invoke();
}
