/*
 * Holds the advert state shared by mediation providers and turns SDK callbacks into IAdsProvider
 * events. A show call checks readiness, records the placement, sets a flag and calls an abstract
 * method that the subclass forwards to its SDK; callbacks attached by Listen or by the subclass
 * clear the flags and raise the events. The subclass must call Listen and also connect the
 * interstitial load-failed, closed and show-failed handlers, or the flags stay set and block
 * further loads and shows.
 */
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

/// <summary>
/// What both mediation providers do alike: one load at a time, the wait for a video's reward, the banner's state,
/// and the reporting of impressions.
/// </summary>
public abstract class MediationProvider(string mediationName) : Component, IAdsProvider
{
    /// <summary>Networks may report the reward a moment after the video has closed.</summary>
    private const float RewardGraceSeconds = 1;

    /// <summary>
    /// Static and kept in the stored settings, so the counts are shared by the providers and
    /// outlast a session.
    /// </summary>
    private protected static readonly StoredCounter ShowedVideos = new("qvsdk_showed_video");
    private protected static readonly StoredCounter CanceledVideos = new("qvsdk_canceled_video");

    private AdImpressionTracker? impressionTracker;
    private bool isAdShow;
    /// <summary>
    /// Set while an interstitial request is unanswered; it keeps a second request from being sent.
    /// </summary>
    private bool whileCachingInterstitial;
    /// <summary>
    /// Kept because the SDK's shown callback carries no placement.
    /// </summary>
    private string lastInterstitialPlacement = "";
    private string lastRewardedPlacement = "";
    private bool wasRewarded;
    private bool isVideoShowed;
    private bool isBannerCached;
    private bool isBannerCaching;

    public event Action? AdFailEvent;
    public event Action? EndOfAdEvent;
    public event Action? InterstitialCachedSuccessfulEvent;
    public event Action? InterstitialCachedFailEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickedEvent;
    public event Action? GetInterstitialRequestEvent;
    public event Action? VideoCachedSuccessfulEvent;
    public event Action? VideoCachedFailEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? VideoSuccessEvent;
    public event Action<string>? VideoFailEvent;
    public event Action? VideoCaneceledEvent;

    /// <summary>Never raised: neither mediation SDK is asked for its videos' clicks.</summary>
    public event Action? VideoClickEvent { add { } remove { } }

    public event Action? GetVideoRequestEvent;
    public event Action? BannerShowEvent;
    public event Action? BannerHideEvent;
    public event Action? BannerIsNotShownEvent;
    public event Action<string>? ClickOnBannerEvent;

    /// <summary>An interstitial is on screen.</summary>
    public bool IsAdShowed => isAdShow;

    protected bool consent { get; private set; }

    /// <summary>The banner is wanted on screen.</summary>
    protected bool bannerShowed { get; set; }

    /// <summary>Until the SDK has started, every operation does nothing.</summary>
    protected virtual bool IsStarted => true;

    protected abstract bool HasInterstitial { get; }

    public abstract void Initialize(string[] ids, bool autoInterstitialCaching);

    public void SetConsent(bool hasConsent) => consent = hasConsent;

    public void StartCachingInterstitial()
    {
        if (IsStarted && !HasInterstitial)
            LoadInterstitial();
    }

    /// <summary>Starts a load when none is ready.</summary>
    public virtual bool IsInterstitialReady(string placement)
    {
        StartCachingInterstitial();
        return IsStarted && HasInterstitial;
    }

    public void ShowAdWithLocation(string placement)
    {
        if (!IsStarted || isAdShow)
            return;

        if (!IsInterstitialReady(placement))
        {
            // Nothing is shown for this call. LoadInterstitial ignores the request if the
            // readiness check has already started a load, but it is needed when an override
            // returned false before reaching the base check.
            LoadInterstitial();
            return;
        }

        lastInterstitialPlacement = placement;
        // Set before presenting and cleared by EndInterstitial; a second show call in between
        // returns at once.
        isAdShow = true;
        PresentInterstitial(placement);
    }

    public abstract bool IsVideoAvailable(string placement);

    public bool IsVideoShowed() => isVideoShowed;

    public virtual void ShowVideo(string placement)
    {
        if (IsStarted)
            TryShowVideo(placement);
    }

    public virtual void ShowBanner()
    {
        if (!IsStarted)
            return;

        // Recorded before the cache test, so a banner that is still loading is left visible when
        // OnBannerLoaded runs.
        bannerShowed = true;
        if (!isBannerCached)
        {
            LoadBanner();
            return;
        }

        BannerShowEvent?.Invoke();
        SetBannerVisible(true);
    }

    /// <summary>A banner that is still loading is hidden as soon as it arrives.</summary>
    public virtual void HideBanner()
    {
        if (isBannerCached)
            hideBanner();
        else
            bannerShowed = false;
    }

    protected abstract void RequestInterstitial();

    protected abstract void PresentInterstitial(string placement);

    protected abstract void PresentVideo(string placement);

    protected abstract void RequestBanner();

    protected abstract void SetBannerVisible(bool visible);

    protected abstract void DestroyBanner();

    protected void CreateImpressionTracker()
    {
        impressionTracker = new SceneObject(nameof(AdImpressionTracker), Owner).Add<AdImpressionTracker>();
        impressionTracker.Initialize();
    }

    /// <summary>Subscribes to the callbacks that mean the same in both SDKs.</summary>
    protected void Listen(IMediationSdk sdk)
    {
        sdk.InterstitialLoaded += OnInterstitialLoaded;
        sdk.InterstitialShown += () => InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);
        sdk.InterstitialClicked += () => InterstitialClickedEvent?.Invoke();
        sdk.VideoShown += () => VideoDisplayEvent?.Invoke(lastRewardedPlacement);
        // The reward is just noted here; WaitForVideoOutcome reads it after the video has closed.
        sdk.VideoRewarded += _ => wasRewarded = true;
        sdk.VideoClosed += () => isVideoShowed = false;
        sdk.VideoFailedToPlay += OnVideoFailedToPlay;
        sdk.BannerLoaded += OnBannerLoaded;
        sdk.BannerLoadFailed += OnBannerLoadFailed;
        sdk.BannerClicked += () => ClickOnBannerEvent?.Invoke(mediationName);
    }

    protected void LoadInterstitial()
    {
        if (whileCachingInterstitial)
            return;

        GetInterstitialRequestEvent?.Invoke();
        // The flag goes up before the request, so a load that ends within the call can still clear
        // it.
        whileCachingInterstitial = true;
        RequestInterstitial();
    }

    protected void OnInterstitialLoadFailed()
    {
        whileCachingInterstitial = false;
        InterstitialCachedFailEvent?.Invoke();
    }

    protected void OnInterstitialClosed() => EndInterstitial(EndOfAdEvent);

    protected void OnInterstitialShowFailed() => EndInterstitial(AdFailEvent);

    protected void OnVideoLoadEnded(bool loaded) =>
        (loaded ? VideoCachedSuccessfulEvent : VideoCachedFailEvent)?.Invoke();

    /// <summary>False when there is no video, which is then reported at the end of the frame.</summary>
    protected bool TryShowVideo(string placement)
    {
        // Stored even when no video is available, because FailVideo reports this placement.
        lastRewardedPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            FailVideo();
            return false;
        }

        isVideoShowed = true;
        OnVideoRequested();
        // Clears the previous video's reward, which would otherwise make a cancelled video count
        // as a success.
        wasRewarded = false;
        ShowedVideos.Value = StoredCount.After(ShowedVideos.Value);
        PresentVideo(placement);
        return true;
    }

    /// <summary>
    /// Decides between reward and cancellation one real second after closing. A reward reported 0.3
    /// seconds after the close still gives VideoSuccessEvent; with none by then, the stored cancel
    /// count is updated and VideoCaneceledEvent is raised.
    /// </summary>
    protected void WaitForVideoOutcome() => this.AfterRealSeconds(RewardGraceSeconds, () =>
    {
        if (wasRewarded)
        {
            VideoSuccessEvent?.Invoke();
            return;
        }

        CanceledVideos.Value = StoredCount.After(CanceledVideos.Value);
        VideoCaneceledEvent?.Invoke();
    });

    protected virtual void OnVideoRequested() => GetVideoRequestEvent?.Invoke();

    protected virtual void hideBanner()
    {
        SetBannerVisible(false);
        this.AtEndOfFrame(OnBannerHidden);
    }

    protected virtual void OnBannerHidden() => BannerHideEvent?.Invoke();

    /// <summary>
    /// Does nothing if CreateImpressionTracker has not run.
    /// </summary>
    protected void UploadImpression(Impression impression) =>
        impressionTracker?.TrackImpression(impression.Data, mediationName, impression.Revenue);

    protected static void LogImpression(Impression impression, string platform, string currency) =>
        FirebaseBinding.LogEvent("ad_impression", new()
        {
            ["ad_platform"] = platform,
            ["ad_source"] = impression.Network,
            ["ad_format"] = impression.Format,
            ["ad_unit_name"] = impression.UnitName,
            ["currency"] = currency,
            ["value"] = impression.Revenue ?? 0,
        });

    private void OnInterstitialLoaded()
    {
        whileCachingInterstitial = false;
        InterstitialCachedSuccessfulEvent?.Invoke();
    }

    private void EndInterstitial(Action? outcome)
    {
        // Cleared before the outcome is raised, so a handler is not refused when it shows another
        // advert. The next load follows both outcomes.
        isAdShow = false;
        outcome?.Invoke();
        LoadInterstitial();
    }

    private void OnVideoFailedToPlay()
    {
        isVideoShowed = false;
        // TryShowVideo had already counted this video as shown, so the count is taken back: 5
        // becomes 4, and the cancel percentage leaves it out.
        ShowedVideos.Value--;
        FailVideo();
    }

    /// <summary>
    /// The placement is read when the frame ends, not when the failure occurs. The delay also lets
    /// ShowVideo return before the event is raised.
    /// </summary>
    private void FailVideo() => this.AtEndOfFrame(() => VideoFailEvent?.Invoke(lastRewardedPlacement));

    private void LoadBanner()
    {
        if (isBannerCaching)
            return;

        isBannerCached = false;
        isBannerCaching = true;
        RequestBanner();
    }

    private void OnBannerLoaded()
    {
        BannerShowEvent?.Invoke();
        isBannerCaching = false;
        isBannerCached = true;
        if (bannerShowed)
            BannerShowEvent?.Invoke();
        else
            hideBanner();
    }

    private void OnBannerLoadFailed()
    {
        DestroyBanner();
        // Both flags must be down before the retry, as LoadBanner returns at once while
        // isBannerCaching is set.
        isBannerCaching = isBannerCached = false;
        BannerIsNotShownEvent?.Invoke();
        // Retries after a failed load for as long as the banner is wanted; waiting for the frame's
        // end keeps a failing load from calling itself within the same callback.
        if (bannerShowed)
            this.AtEndOfFrame(LoadBanner);
    }
}
