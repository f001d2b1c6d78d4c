/*
 * Turns a request for an interstitial into a provider or cross-promotion show and merges both
 * sources' callbacks into one set of events. ShowInterstitial lets CrossPromoTurns choose the
 * order, which calls back TryShowProviderAd for the provider's part. Provider callbacks are passed
 * on at once, while the end of a cross-promotion advert is announced at the frame's end.
 * Initialize has to run before cross-promotion outcomes can be heard.
 */
using Hestral.CrossPromo;

namespace Tarnwell.VarazAririv;

/// <summary>Shows interstitials from the provider and from cross-promotion, behind one set of events.</summary>
public sealed class InterstitialMechanism : Component
{
    private readonly CrossPromoTurns cpInterstitial = new(AdUnit.Interstitial, "VornInterstitialInterval");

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
        // Load copies the handlers present at that moment onto the advert, and Initialize may
        // already load one, so these four come first.
        cpInterstitial.Clicked += OnInterstitialClick;
        cpInterstitial.Shown += OnInterstitialDisplay;
        cpInterstitial.Hidden += OnInterstitialCpClose;
        cpInterstitial.ShowFailed += OnInterstitialCpFail;
        cpInterstitial.Initialize();
    }

    /// <summary>
    /// A ready provider ends the check; otherwise asking may take a cross-promotion advert and hold
    /// it.
    /// </summary>
    public bool IsInterstitialReady(string placement) =>
        adsProvider?.IsInterstitialReady(placement) == true || IsCpInterstitalReady();

    public bool IsCpInterstitalReady() => LoadCpInterstitial();

    /// <summary>Answers with one close or fail event.</summary>
    public void ShowInterstitial(string placement)
    {
        lastPlacement = placement;
        // With an interval of 3 and two provider shows counted, 2 + 1 >= 3 puts cross-promotion
        // first. If neither source shows, the fail event is left to the frame's end, not raised
        // inside this call.
        if (!cpInterstitial.Show(TryShowProviderAd))
            this.AtEndOfFrame(OnInterstitialFail);
    }

    public void StartCachingInterstitial() => adsProvider?.StartCachingInterstitial();

    private bool LoadCpInterstitial() => cpInterstitial.Load();

    private bool TryShowProviderAd()
    {
        if (adsProvider?.IsInterstitialReady(lastPlacement) != true)
            return false;

        adsProvider.ShowAdWithLocation(lastPlacement);
        return true;
    }

    private void OnInterstitialCpClose() => DestroyCpInterstitial(OnInterstitialClose);

    private void OnInterstitialCpFail() => DestroyCpInterstitial(OnInterstitialFail);

    /// <summary>
    /// The advert is released before the announcement, so a subscriber that asks for another
    /// interstitial at once is not handed the spent one.
    /// </summary>
    private void DestroyCpInterstitial(Action announce) => this.AtEndOfFrame(() =>
    {
        cpInterstitial.DestroyHeld();
        announce();
    });

    private void OnInterstitialDisplay() => OnInterstitialDisplay(lastPlacement);

    private void OnInterstitialDisplay(string placement) => InterstitialDisplayEvent?.Invoke(placement);

    private void OnInterstitialClick() => InterstitialClickEvent?.Invoke();

    private void OnInterstitialClose() => InterstitialCloseEvent?.Invoke();

    private void OnInterstitialFail() => InterstitialFailEvent?.Invoke();
}
