/*
 * Connects the mediation SDK's ad-unit calls and events to the base provider. Initialize stores
 * the ids, subscribes the handlers, prepares the units and starts the SDK; the first loads wait
 * for its Started event. After that the events drive the work: an expired advert is requested
 * again at once, and a failed load after a wait that grows with the failure count of its kind.
 * Rewarded videos also share a flag that stops a second load from starting while one is under way.
 */
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

/// <summary>Serves adverts through the first mediation SDK, retrying failed loads with a growing wait.</summary>
public sealed class MoPubProvider(IAdUnitMediationSdk sdk) : MediationProvider(AdMediationName)
{
    public const string AdMediationName = "MoPub";

    /// <summary>
    /// Seconds that each failed load since the last success adds to the wait.
    /// </summary>
    private const float RetrySecondsPerFailure = 2;
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;

    private bool autoInterstitialCaching;
    /// <summary>
    /// Set from LoadVideo until the SDK reports the video loaded or failed; LoadRewarded does
    /// nothing meanwhile.
    /// </summary>
    private bool whileVideoCaching;
    private int videoFailCount;
    private int interstitialFailCoint;
    private string rewardedId = "";
    private string interstitialId = "";
    private string bannerId = "";

    protected override bool IsStarted => sdk.IsStarted;
    protected override bool HasInterstitial => sdk.HasInterstitial(interstitialId);

    /// <param name="ids">The rewarded, interstitial and banner ad-unit ids, in this order.</param>
    public override void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        EngineLog.Info("START Init MoPub");
        CreateImpressionTracker();
        (rewardedId, interstitialId, bannerId) = (ids[0], ids[1], ids[2]);
        this.autoInterstitialCaching = autoInterstitialCaching;

        // Subscribing comes after the ids are stored, because the handlers use them, and before
        // Start, so that Started cannot be missed. A second Initialize would subscribe every
        // handler again.
        ListenToSdk();
        ChangeConsent(consent);
        VendorSdks.Attribution?.StartRevenueTracking(AdMediationName);
        sdk.PrepareUnit(AdType.banner, bannerId);
        sdk.PrepareUnit(AdType.interstitial, interstitialId);
        sdk.PrepareUnit(AdType.rewarded, rewardedId);
        sdk.Start(MoPubConfigurator.GetConfiguration(rewardedId));
        EngineLog.Info("END Init MoPub");
    }

    public void ChangeConsent(bool hasConsent)
    {
        SetConsent(hasConsent);
        if (hasConsent)
            VendorSdks.SocialNetwork?.SetAdvertProcessingRestrictions([], country: 0, state: 0);
    }

    /// <summary>Starts a load when none is ready.</summary>
    public override bool IsVideoAvailable(string placement)
    {
        if (!IsStarted)
            return false;
        if (sdk.HasVideo(rewardedId))
            return true;

        // The answer is still false because the load ends later. Frequent polling does not pile up
        // requests, as LoadRewarded ignores calls during a load.
        LoadRewarded();
        return false;
    }

    protected override void RequestInterstitial() => sdk.LoadInterstitial(interstitialId);

    protected override void PresentInterstitial(string placement) => sdk.ShowInterstitial(interstitialId);

    protected override void PresentVideo(string placement) => sdk.ShowVideo(rewardedId);

    protected override void RequestBanner() => sdk.LoadBottomBanner(bannerId, BannerWidth, BannerHeight);

    protected override void SetBannerVisible(bool visible) => sdk.SetBannerVisible(bannerId, visible);

    protected override void DestroyBanner() => sdk.DestroyBanner(bannerId);

    private void ListenToSdk()
    {
        // Reset before the load is announced, as a subscriber may start the next load at once.
        sdk.InterstitialLoaded += () => interstitialFailCoint = 0;
        Listen(sdk);
        sdk.Started += OnSdkInitializedEvent;
        sdk.InterstitialClosed += OnInterstitialDismissed;
        sdk.InterstitialFailed += OnInterstitialFailed;
        sdk.InterstitialExpired += LoadInterstitial;
        sdk.VideoLoaded += OnVideoLoaded;
        sdk.VideoLoadFailed += OnVideoLoadFailed;
        sdk.VideoClosed += OnVideoClosed;
        sdk.VideoExpired += LoadRewarded;
        sdk.ImpressionRecorded += OnImpression;
    }

    private void OnSdkInitializedEvent()
    {
        // Consent goes to the SDK before the first loads are requested, so that they are made
        // under it.
        sdk.SetPartnerConsent(consent);
        if (autoInterstitialCaching)
            this.AtEndOfFrame(LoadInterstitial);
        LoadRewarded();
    }

    private void OnInterstitialDismissed()
    {
        // A close while no advert counts as shown is reported to the base as a failed load.
        if (IsAdShowed)
            OnInterstitialClosed();
        else
            OnInterstitialLoadFailed();
    }

    private void OnInterstitialFailed()
    {
        // IsAdShowed tells the two failures apart; a failure to show returns before any retry is
        // scheduled.
        if (IsAdShowed)
        {
            OnInterstitialShowFailed();
            return;
        }

        OnInterstitialLoadFailed();
        StartRoutine(LoadAdAfterFail(isRewarded: false));
    }

    private void LoadRewarded()
    {
        if (whileVideoCaching)
            return;

        whileVideoCaching = true;
        sdk.LoadVideo(rewardedId);
    }

    private void OnVideoLoaded()
    {
        videoFailCount = 0;
        whileVideoCaching = false;
        OnVideoLoadEnded(loaded: true);
    }

    private void OnVideoLoadFailed()
    {
        // Cleared before the outcome is announced, so that a load requested in reply is not
        // refused. If IsVideoAvailable starts a load during the retry's wait, the retry finds the
        // flag set and does not start another.
        whileVideoCaching = false;
        OnVideoLoadEnded(loaded: false);
        StartRoutine(LoadAdAfterFail(isRewarded: true));
    }

    /// <summary>
    /// The reward may arrive just after the close, so the outcome is awaited, and the next video
    /// requested, only at the end of the frame.
    /// </summary>
    private void OnVideoClosed() => this.AtEndOfFrame(() =>
    {
        WaitForVideoOutcome();
        LoadRewarded();
    });

    private IEnumerator<Wait> LoadAdAfterFail(bool isRewarded)
    {
        // The count is raised only after the wait, so the first retry waits 2 × 0 = 0 seconds, the
        // second 2 and the third 4.
        yield return Wait.RealSeconds(RetrySecondsPerFailure * (isRewarded ? videoFailCount : interstitialFailCoint));
        if (isRewarded)
        {
            videoFailCount++;
            LoadRewarded();
        }
        else
        {
            interstitialFailCoint++;
            LoadInterstitial();
        }
    }

    private void OnImpression(Impression impression)
    {
        UploadImpression(impression);
        LogImpression(impression, platform: AdMediationName, impression.Currency);
    }
}
