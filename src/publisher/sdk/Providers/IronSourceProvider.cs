/*
 * Adapts the placement mediation SDK to the flow in MediationProvider: the overrides pass requests
 * to the SDK, and the SDK's events call back into the base class. Initialize sets the segment,
 * callbacks and consent before it starts the SDK, then loads the first interstitial at the end of
 * the frame. This class adds placement caps, a record of banner visibility, and impression
 * reports. It also builds the player segment from stored counts, device facts and remote values.
 */
using System.Globalization;
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

/// <summary>Serves adverts through the second mediation SDK, which loads its videos and caps its placements.</summary>
public sealed class IronSourceProvider(IPlacementMediationSdk sdk) : MediationProvider(AdMediationName)
{
    public const string AdMediationName = "IronSource";

    private const string SdkVersion = "1.24.5";

    public bool isBannerVisible { get; private set; }

    protected override bool HasInterstitial => sdk.HasInterstitial;

    /// <param name="ids">The application key alone.</param>
    /// <param name="autoInterstitialCaching">Ignored: the first interstitial is always loaded.</param>
    public override void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        EngineLog.Info("START Init IronSource");
        CreateImpressionTracker();
        sdk.SetSegment(DescribePlayer());
        sdk.UseClientSideCallbacks(true);
        // Subscribed before the working handlers, so that a callback is logged before it is acted
        // on.
        LogCallbacks();
        ListenToSdk();
        // The consent stored earlier by SetConsent must reach the SDK before Start.
        ChangeConsent(consent);
        sdk.Start(ids[0]);
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += OnRemoteConfigFetched;
        this.AtEndOfFrame(LoadInterstitial);
        EngineLog.Info("END Init IronSource");
    }

    public void ChangeConsent(bool hasConsent)
    {
        SetConsent(hasConsent);
        sdk.SetConsent(hasConsent);
        // The flag is the reverse of consent: consent given sends "false", consent refused sends
        // "true".
        sdk.SetMetadata("do_not_sell", hasConsent ? "false" : "true");
    }

    /// <summary>
    /// The cap is tested first, so a capped placement returns false without the base class starting
    /// a load.
    /// </summary>
    public override bool IsInterstitialReady(string placement) =>
        !sdk.IsCapped(AdType.interstitial, placement) && base.IsInterstitialReady(placement);

    public override bool IsVideoAvailable(string placement) => sdk.HasVideo && !sdk.IsCapped(AdType.rewarded, placement);

    public override void ShowVideo(string placement)
    {
        Log("ShowVideoForCoin :: " + placement);
        // TryShowVideo does the showing; the log line is built from its result, so the call must
        // stay if the log goes.
        Log(TryShowVideo(placement) ? "showRewardedVideo OK" : "showRewardedVideo FAIL");
    }

    public override void ShowBanner()
    {
        isBannerVisible = true;
        base.ShowBanner();
    }

    /// <summary>
    /// Unlike the base method, this hides at once even if no banner has loaded. Clearing
    /// bannerShowed makes OnBannerLoaded hide one that arrives later.
    /// </summary>
    public override void HideBanner()
    {
        bannerShowed = false;
        hideBanner();
    }

    protected override void OnPause(bool paused) => sdk.SetApplicationPaused(paused);

    protected override void RequestInterstitial() => sdk.LoadInterstitial();

    protected override void PresentInterstitial(string placement) => sdk.ShowInterstitial(placement);

    protected override void PresentVideo(string placement) => sdk.ShowVideo(placement);

    protected override void RequestBanner() => sdk.LoadBottomBanner();

    protected override void SetBannerVisible(bool visible) => sdk.SetBannerVisible(visible);

    protected override void DestroyBanner() => sdk.DestroyBanner();

    /// <summary>This provider does not announce its videos.</summary>
    protected override void OnVideoRequested()
    {
    }

    protected override void hideBanner()
    {
        isBannerVisible = false;
        base.hideBanner();
    }

    protected override void OnBannerHidden()
    {
        EngineLog.Info("IronSourceProvider OnBannerHide");
        base.OnBannerHidden();
    }

    private void ListenToSdk()
    {
        Listen(sdk);
        sdk.InterstitialLoadFailed += OnInterstitialLoadFailed;
        sdk.InterstitialClosed += OnInterstitialClosed;
        sdk.InterstitialShowFailed += OnInterstitialShowFailed;
        // This SDK loads videos by itself, so a change in availability stands in for the end of a
        // load.
        sdk.VideoAvailabilityChanged += OnVideoLoadEnded;
        sdk.VideoClosed += WaitForVideoOutcome;
        sdk.ImpressionRecorded += OnImpression;
    }

    private void LogCallbacks()
    {
        sdk.InterstitialClosed += () => Log("OnInterstitialAdClosed");
        sdk.VideoShown += () => Log("RewardedVideoAdOpenedEvent");
        sdk.VideoClosed += () => Log("RewardedVideoAdClosedEvent");
        sdk.VideoRewarded += reward => Log("RewardedVideoAdRewardedEvent :: " + reward);
        sdk.VideoFailedToPlay += () => Log("VideoFailEvent");
        sdk.VideoAvailabilityChanged += available => Log("VideoAvailabilityChangedEvent :: " + available);
        sdk.VideoStarted += () => Log("VideoStartEvent");
        sdk.VideoEnded += () => Log("VideoEndEvent");
    }

    private void OnImpression(Impression impression)
    {
        // Just the exact text "TRUE" stops the upload; the analytics event below is logged either
        // way.
        if (QVSDK.GetParameter("QVSDK_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE")
            UploadImpression(impression);
        LogImpression(impression, platform: "ironSource", currency: "USD");
    }

    /// <summary>The segment is sent once, at the start, so later remote values change nothing.</summary>
    private static void OnRemoteConfigFetched()
    {
    }

    /// <summary>The segment properties by which the network chooses its adverts.</summary>
    private static Dictionary<string, string> DescribePlayer()
    {
        var segment = new Dictionary<string, string>();
        // The custom property needs both a name and a value; if either is null or empty it is left
        // out.
        if (FirebaseRemoteConfig.GetValueForKey("ironsource_segment_custom_property_name") is { Length: > 0 } name
            && FirebaseRemoteConfig.GetValueForKey("ironsource_segment_custom_property_value") is { Length: > 0 } value)
        {
            segment[name] = value;
        }

        segment["CancelPercent"] = CancelPercent().ToString(CultureInfo.InvariantCulture);
        segment["RAMMemory"] = EngineHost.Device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
        // The version 1.24.5 is sent as "1dot24dot5".
        segment["QVSDKVersion"] = SdkVersion.Replace(".", "dot");
        if (StoredSettings.Has(AppsFlyerProvider.AdSourceKey))
        {
            var source = StoredSettings.GetString(AppsFlyerProvider.AdSourceKey);
            // Drops the separators: "my-ad_source" becomes "myadsource".
            segment["AdSource"] = string.Concat(source.Split('-', '_', ' '));
        }

        segment["FbInstalled"] = WhitelistMechanism.instance?.IsFbInstalled() == true ? "TRUE" : "FALSE";
        return segment;
    }

    /// <summary>
    /// Share of shown videos that were cancelled: 2 of 8 gives 25. No shown videos gives 0, which
    /// avoids dividing by zero, and the clamp turns 3 of 2 into 100 rather than 150.
    /// </summary>
    private static float CancelPercent() =>
        ShowedVideos.Value < 1 ? 0 : Math.Clamp(100f * CanceledVideos.Value / ShowedVideos.Value, 0, 100);

    private static void Log(string text) => EngineLog.Info("IronSourceProvider :: " + text);
}
