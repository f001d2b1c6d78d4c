using System.Globalization;
using Hestral.CrossPromo;

namespace Tarnwell.VarazAririv;

/// <summary>
/// Keeps a banner up while the game wants one, takes turns between the provider and cross-promotion, and makes way
/// for full-screen adverts.
/// </summary>
public sealed class BannerMechanism : Component
{
    private const string RefreshTimeKey = "BannerRefreshTime";
    private const string IntervalKey = "VornBannerInterval";

    /// <summary>Seconds; also what a period of 0 stands for.</summary>
    private const float DefaultRefreshSeconds = 20;

    /// <summary>
    /// Seconds. No network refreshes its banners more often than every 10 seconds, so this refuses no real setting; a
    /// period much shorter would swap banners in every frame and push the log's history out with their shows.
    /// </summary>
    private static readonly NumberRange RefreshSecondsRange = NumberRange.AtLeast(5);

    private static BannerMechanism? instance;

    private bool bannerOnScreen;
    private bool bannerShouldBeShowed;
    private bool interstitialOnScreen;

    /// <summary>Shows so far; those at a multiple of <see cref="interval"/> are cross-promotion's.</summary>
    private int count;

    private int interval;

    /// <summary>Real time of the last show.</summary>
    private float timer;

    /// <summary>Seconds between turns.</summary>
    private float refreshTimer;

    private bool timerRunning;

    /// <summary>Seconds that the kept cross-promotion banner has been on screen, over all its shows.</summary>
    private float vornBannerTime;

    private bool vornOnScreen;
    private IAd? currentlyDisplayedCrossPromoBanner;
    private IAdsProvider? adsProvider;

    /// <summary>Set while a turn whose banner failed waits for the next one to be ready.</summary>
    private CrossPromoService? awaitedService;

    /// <summary>The cross-promotion banner has come up.</summary>
    public event Action? BannerShown;

    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static BannerMechanism? Instance => instance;

    public IAdsProvider? AdsProvider
    {
        get => adsProvider;
        set
        {
            adsProvider?.BannerShowEvent -= CatchBanner;
            adsProvider = value;
            adsProvider?.BannerShowEvent += CatchBanner;
        }
    }

    private float SecondsSinceShow => Clock.RealTime - timer;

    public void ShowBanner()
    {
        if (bannerOnScreen || interstitialOnScreen)
            return;

        HideBanner(userAction: true);
        bannerShouldBeShowed = true;
        ReadRefreshPeriod();
        ReadInterval();
        timerRunning = true;
        timer = Clock.RealTime;

        if (interval > 0 && count % interval == 0)
            ShowCrossPromoBanner();
        else if (adsProvider is not null)
            adsProvider.ShowBanner();
        else
            return;

        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game no longer wants a banner, so none comes back by itself.</param>
    public void HideBanner(bool userAction)
    {
        if (vornOnScreen)
            vornBannerTime += SecondsSinceShow;
        if (userAction)
            bannerShouldBeShowed = false;

        vornOnScreen = bannerOnScreen = timerRunning = false;
        HideCrossPromoBanner();
        adsProvider?.HideBanner();
    }

    /// <summary>Without cross-promotion turns the provider's network refreshes its own banner.</summary>
    public void ReloadBanners()
    {
        if (interval == 0)
            return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    public void FullscreenAdShowed()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen)
            HideBanner(userAction: false);
    }

    public void AfterFullscreenAd()
    {
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
            ShowBanner();
    }

    /// <summary>Keeps a provider's banner that loads late from covering the cross-promotion one.</summary>
    public void CatchBanner()
    {
        if (vornOnScreen)
            adsProvider?.HideBanner();
    }

    protected override void OnWake()
    {
        instance = this;
        QVSDK.InterstitialCloseEvent += AfterFullscreenAd;
        QVSDK.InterstitialFailEvent += AfterFullscreenAd;
        QVSDK.VideoCancelEvent += AfterFullscreenAd;
        QVSDK.VideoFailEvent += AfterFullscreenAd;
        QVSDK.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnFrame()
    {
        if (timerRunning && SecondsSinceShow > refreshTimer)
            ReloadBanners();
    }

    private void ShowCrossPromoBanner()
    {
        vornOnScreen = true;
        PutUpCrossPromoBanner();
        adsProvider?.HideBanner();
    }

    /// <summary>The kept banner, unless its creative has been withdrawn since; else the next ready one.</summary>
    private void PutUpCrossPromoBanner()
    {
        if (currentlyDisplayedCrossPromoBanner is WebViewAd { IsWithdrawn: true })
            ReleaseCrossPromoBanner();

        currentlyDisplayedCrossPromoBanner ??= CrossPromoAds.Take(AdUnit.Banner);
        if (currentlyDisplayedCrossPromoBanner is not { } banner)
            return;

        banner.Shown += OnCrossPromoBannerShown;
        banner.ShowFailed += OnCrossPromoBannerLost;
        banner.Hidden += OnCrossPromoBannerLost;
        banner.Show();
    }

    private void HideCrossPromoBanner()
    {
        StopAwaitingReplacement();
        if (currentlyDisplayedCrossPromoBanner is not { } banner)
            return;

        banner.Shown -= OnCrossPromoBannerShown;
        banner.ShowFailed -= OnCrossPromoBannerLost;
        banner.Hidden -= OnCrossPromoBannerLost;
        if (vornBannerTime <= refreshTimer)
            banner.Hide();
        else
            ReleaseCrossPromoBanner();
    }

    private void ReleaseCrossPromoBanner()
    {
        if (currentlyDisplayedCrossPromoBanner is not { } banner)
            return;

        banner.Shown -= OnCrossPromoBannerShown;
        banner.ShowFailed -= OnCrossPromoBannerLost;
        banner.Hidden -= OnCrossPromoBannerLost;
        banner.Destroy();
        currentlyDisplayedCrossPromoBanner = null;
        vornBannerTime = 0;
    }

    private void OnCrossPromoBannerShown() => BannerShown?.Invoke();

    /// <summary>
    /// The view could not show the banner, or took it off the screen when its creative stopped playing; either way the
    /// creative is withdrawn for it, so the banner is let go and the next one takes the rest of the turn, as soon as it
    /// is ready. Its own hides are not heard here. The view answers at a later dispatch; this waits for the
    /// frame's end, as the full-screen mechanisms do, so that a run of failures costs a frame each.
    /// </summary>
    private void OnCrossPromoBannerLost()
    {
        var failed = currentlyDisplayedCrossPromoBanner;
        this.AtEndOfFrame(() =>
        {
            // A failure that withdrew nothing answered a show that a hide had overtaken; the last show answers later.
            if (failed is not WebViewAd { IsWithdrawn: true } || failed != currentlyDisplayedCrossPromoBanner)
                return;

            ReleaseCrossPromoBanner();
            if (!vornOnScreen)
                return;

            PutUpCrossPromoBanner();
            if (currentlyDisplayedCrossPromoBanner is null)
                AwaitReplacement();
        });
    }

    /// <summary>The withdrawal has the next ad's files fetched, which may take a while.</summary>
    private void AwaitReplacement()
    {
        if (awaitedService is not null || Core.GetService<CrossPromoService>() is not { } service)
            return;

        awaitedService = service;
        service.CreativeBecameShowable += OnCreativeBecameShowable;
    }

    private void StopAwaitingReplacement()
    {
        awaitedService?.CreativeBecameShowable -= OnCreativeBecameShowable;
        awaitedService = null;
    }

    private void OnCreativeBecameShowable()
    {
        if (vornOnScreen && currentlyDisplayedCrossPromoBanner is null)
            PutUpCrossPromoBanner();
        if (!vornOnScreen || currentlyDisplayedCrossPromoBanner is not null)
            StopAwaitingReplacement();
    }

    /// <summary>A value missing or 0 gives the default period; one that cannot be used keeps the last.</summary>
    private void ReadRefreshPeriod()
    {
        var reading = NumberText.ReadDecimal(RemoteText(RefreshTimeKey), RefreshSecondsRange);
        var standsForDefault = reading.Verdict == NumberVerdict.Missing
            || (reading.Verdict == NumberVerdict.OutOfRange && reading.Value == 0);
        if (reading.Fits || standsForDefault)
            refreshTimer = reading.Value;
        else
            WarnOfParseError(RefreshTimeKey, "vorn banner time refresh parse error: ", reading, KeptPeriod);

        if (refreshTimer == 0)
            refreshTimer = DefaultRefreshSeconds;
    }

    private void ReadInterval()
    {
        var reading = NumberText.ReadWhole(RemoteText(IntervalKey), NumberRange.NotNegative);
        interval = reading.Fits ? reading.Value : 0;
        if (reading.Verdict is NumberVerdict.Unreadable or NumberVerdict.OutOfRange)
            WarnOfParseError(IntervalKey, "wuv banner config parse error: ", reading, interval);
    }

    /// <summary>Both values are read at every show, so each problem of each is said once.</summary>
    private static void WarnOfParseError<T>(string key, string warning, NumberReading<T> reading, T used)
        where T : struct, INumber<T> =>
        Refusals.WarnOnce(
            key,
            reading.Problem,
            $"{warning}{reading.Problem} {used.ToString(null, CultureInfo.InvariantCulture)} is used instead.");

    /// <summary>The period that stays when a new one is refused.</summary>
    private float KeptPeriod => refreshTimer == 0 ? DefaultRefreshSeconds : refreshTimer;

    private static string RemoteText(string key) => FirebaseRemoteConfig.GetValueForKey(key) ?? "";
}
