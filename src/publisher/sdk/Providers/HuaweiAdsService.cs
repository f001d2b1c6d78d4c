/*
 * Loads and shows interstitials, rewarded videos and a banner through one Java plugin object.
 * Initialize must run before the load and show calls: it connects to the plugin, passes it the
 * unit ids and consent, and schedules the first loads. The plugin's answers come back through
 * HuaweiAdsComponent to the handlers here, which raise the provider events and schedule further
 * loads. Whether an advert is loaded is asked of the plugin at the time; this class keeps the
 * retry delays and whether the banner is wanted.
 */
using Hestral.Native;
using HoldTight.Engine.Native;
using Tarnwell.VarazAririv.Utils;

namespace Tarnwell.VarazAririv;

/// <summary>Serves adverts through the storefront's own plugin. It knows unit ids and no placements.</summary>
public sealed class HuaweiAdsService : IAdsProvider
{
    internal const string PluginClass = "com.tarnwell.plugins.huawei.ads.HuaweiAds";

    private const float STARTING_INTERSTITIAL_LOAD_DELAY = 0.5f;
    private const float STARTING_VIDEO_LOAD_DELAY = 0.5f;

    private JavaClass javaClass = null!;
    private JavaObject javaObject = null!;
    private HuaweiAdsComponent receiver = null!;
    private string receiverObjectName = "";
    private bool hasConsent;
    private bool shouldAutoloadInterstitials;
    /// <summary>
    /// What the game last asked for, not what is on screen; OnBannerLoadSucceeded reads it when a
    /// load ends.
    /// </summary>
    private bool bannerWanted;
    private string interstitialId = "";
    private string videoId = "";
    private string bannerId = "";

    // Real seconds before the next load; each failed load doubles its kind's.
    private float interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    private float videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;

    public event Action? AdFailEvent, EndOfAdEvent, InterstitialClickedEvent;
    public event Action? InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent;
    public event Action? VideoCachedSuccessfulEvent, VideoCachedFailEvent;
    public event Action? VideoSuccessEvent, VideoCaneceledEvent, VideoClickEvent;
    public event Action? BannerShowEvent, BannerHideEvent, BannerIsNotShownEvent;
    public event Action<string>? InterstitialDisplayEvent, VideoDisplayEvent, VideoFailEvent, ClickOnBannerEvent;

    // This service does not announce its requests.
    public event Action? GetInterstitialRequestEvent { add { } remove { } }
    public event Action? GetVideoRequestEvent { add { } remove { } }

    /// <param name="ids">Ignored: the unit ids come from the local configuration.</param>
    public void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        Log.Call(this);
        // The calls below need javaObject, and the delayed loads need receiver.
        ConnectToPlugin();
        interstitialId = QVSDK.GetLocalParameter("HUAWEI_ADS_INTERSTITIAL_ID");
        videoId = QVSDK.GetLocalParameter("HUAWEI_ADS_VIDEO_ID");
        bannerId = QVSDK.GetLocalParameter("HUAWEI_ADS_BANNER_ID");
        javaObject.Call("initialize", interstitialId, videoId, bannerId);
        javaObject.Call("setTestMode", LocalConfiguration.IsOnInAnyCase("HUAWEI_ADS_TEST_MODE"));
        javaObject.Call("setConsent", hasConsent);

        // Must be set before AutoloadInterstitial reads it. Videos are loaded ahead whatever this
        // flag says.
        shouldAutoloadInterstitials = autoInterstitialCaching;
        LoadNextVideo();
        AutoloadInterstitial();
    }

    /// <summary>
    /// Stores the choice and tells the plugin nothing; Initialize passes it on, so this has to be
    /// called before.
    /// </summary>
    public void SetConsent(bool hasConsent)
    {
        Log.Call(this);
        this.hasConsent = hasConsent;
    }

    public void StartCachingInterstitial()
    {
        Log.Call(this);
        LoadInterstitial();
    }

    public bool IsInterstitialReady(string placement)
    {
        Log.Call(this);
        return IsInterstitialLoaded();
    }

    /// <summary>
    /// Shows a loaded interstitial. Otherwise nothing is shown for this call: a load is started
    /// unless one is already running.
    /// </summary>
    public void ShowAdWithLocation(string placement)
    {
        Log.Call(this);
        if (IsInterstitialLoaded())
            javaObject.Call("showInterstitial");
        else if (!javaObject.Call<bool>("isInterstitialLoading"))
            LoadInterstitial();
    }

    public bool IsVideoAvailable(string placement)
    {
        Log.Call(this);
        return IsVideoLoaded();
    }

    public bool IsVideoShowed()
    {
        Log.Call(this);
        return javaObject.Call<bool>("isRewardedVideoShown");
    }

    /// <summary>
    /// Without a loaded video the failure is reported at once, within this call, with the video
    /// unit id.
    /// </summary>
    public void ShowVideo(string placement)
    {
        Log.Call(this);
        if (IsVideoLoaded())
            javaObject.Call("showRewardedVideo");
        else
            OnVideoFailed();
    }

    public void ShowBanner()
    {
        Log.Call(this);
        bannerWanted = true;
        // If no banner is loaded this just starts a load; OnBannerLoadSucceeded then calls
        // ShowBanner again, which takes the show branch.
        javaObject.Call(javaObject.Call<bool>("isBannerLoaded") ? "showBanner" : "loadBanner");
    }

    public void HideBanner()
    {
        Log.Call(this);
        bannerWanted = false;
        javaObject.Call("hideBanner");
    }

    internal void OnInterstitialLoadSucceeded()
    {
        InterstitialCachedSuccessfulEvent?.Invoke();
        // A success ends the run of failures, so the next wait is 0.5 seconds again.
        interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    }

    internal void OnInterstitialLoadFailed()
    {
        InterstitialCachedFailEvent?.Invoke();
        // Doubled before the reload is scheduled: from 0.5, the waits after successive failures
        // are 1, 2 and 4 seconds.
        interstitialLoadDelay *= 2;
        AutoloadInterstitial();
    }

    internal void OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(interstitialId);

    internal void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    internal void OnInterstitialClosed()
    {
        EndOfAdEvent?.Invoke();
        AutoloadInterstitial();
    }

    internal void OnInterstitialFailed() => AdFailEvent?.Invoke();

    internal void OnVideoLoadSucceeded()
    {
        VideoCachedSuccessfulEvent?.Invoke();
        videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;
    }

    internal void OnVideoLoadFailed()
    {
        VideoCachedFailEvent?.Invoke();
        // Same doubling as for interstitials, but on its own delay, so failing videos do not slow
        // interstitial loads. The retry ignores the autoload flag.
        videoLoadDelay *= 2;
        LoadNextVideo();
    }

    internal void OnVideoOpened() => VideoDisplayEvent?.Invoke(videoId);

    internal void OnVideoClicked() => VideoClickEvent?.Invoke();

    internal void OnVideoRewarded() => VideoSuccessEvent?.Invoke();

    internal void OnVideoCancelled() => VideoCaneceledEvent?.Invoke();

    internal void OnVideoFailed() => VideoFailEvent?.Invoke(videoId);

    /// <summary>
    /// Closing is the cue to load the next video; the wait is the starting delay unless loads have
    /// failed since the last success.
    /// </summary>
    internal void OnVideoClosed() => LoadNextVideo();

    /// <summary>The reward has a message of its own.</summary>
    internal void OnVideoFinished()
    {
    }

    /// <summary>The next <see cref="ShowBanner"/> loads again.</summary>
    internal void OnBannerLoadFailed()
    {
    }

    /// <summary>The plugin shows what it is told to, so a banner hidden while it loaded must not be asked for.</summary>
    internal void OnBannerLoadSucceeded()
    {
        if (bannerWanted)
            ShowBanner();
    }

    internal void OnBannerOpened() => BannerShowEvent?.Invoke();

    internal void OnBannerClicked() => ClickOnBannerEvent?.Invoke(bannerId);

    internal void OnBannerClosed() => BannerHideEvent?.Invoke();

    internal void OnBannerFailed() => BannerIsNotShownEvent?.Invoke();

    /// <summary>
    /// Gets the plugin object and the scene object that it reports to. Service is set here, before
    /// Initialize sends the ids and asks for loads, so early messages find their handler.
    /// </summary>
    private void ConnectToPlugin()
    {
        javaClass = new JavaClass(PluginClass);
        javaObject = javaClass.CallStatic<JavaObject>("getInstance");
        receiverObjectName = javaClass.GetStatic<string>(NativePlugins.ReceiverNameField);
        receiver = NativeProxyUtility.GetOrAddNativeProxy<HuaweiAdsComponent>(receiverObjectName);
        receiver.Service = this;
    }

    /// <summary>
    /// Schedules a load unless an interstitial is already held or autoloading is off. The current
    /// delay is read now; a later change does not move a wait that has started.
    /// </summary>
    private void AutoloadInterstitial()
    {
        if (shouldAutoloadInterstitials && !IsInterstitialLoaded())
            receiver.AfterRealSeconds(interstitialLoadDelay, LoadInterstitial);
    }

    private void LoadNextVideo()
    {
        if (!IsVideoLoaded())
            receiver.AfterRealSeconds(videoLoadDelay, LoadVideo);
    }

    private bool IsInterstitialLoaded() => javaObject.Call<bool>("isInterstitialLoaded");

    private bool IsVideoLoaded() => javaObject.Call<bool>("isRewardedVideoLoaded");

    private void LoadInterstitial() => javaObject.Call("loadInterstitial");

    private void LoadVideo() => javaObject.Call("loadRewardedVideo");
}
