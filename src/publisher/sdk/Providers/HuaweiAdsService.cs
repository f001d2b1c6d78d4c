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

    private JavaObject javaObject = null!;
    private BackOffLoader interstitialLoader = null!;
    private BackOffLoader videoLoader = null!;
    private bool hasConsent;
    private bool shouldAutoloadInterstitials;
    private bool bannerWanted;
    private string interstitialId = "";
    private string videoId = "";
    private string bannerId = "";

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
        ConnectToPlugin();
        interstitialId = QVSDK.GetLocalParameter("HUAWEI_ADS_INTERSTITIAL_ID");
        videoId = QVSDK.GetLocalParameter("HUAWEI_ADS_VIDEO_ID");
        bannerId = QVSDK.GetLocalParameter("HUAWEI_ADS_BANNER_ID");
        javaObject.Call("initialize", interstitialId, videoId, bannerId);
        javaObject.Call("setTestMode", LocalConfiguration.IsOnInAnyCase("HUAWEI_ADS_TEST_MODE"));
        javaObject.Call("setConsent", hasConsent);

        shouldAutoloadInterstitials = autoInterstitialCaching;
        videoLoader.LoadNext();
        AutoloadInterstitial();
    }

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
        interstitialLoader.CountSuccess();
    }

    internal void OnInterstitialLoadFailed()
    {
        InterstitialCachedFailEvent?.Invoke();
        interstitialLoader.CountFailure();
        AutoloadInterstitial();
    }

    internal void OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(interstitialId);

    internal void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    internal void OnInterstitialClosed()
    {
        EndOfAdEvent?.Invoke();
        AutoloadInterstitial();
    }

    internal void OnInterstitialFailed()
    {
        AdFailEvent?.Invoke();
        AutoloadInterstitial();
    }

    internal void OnVideoLoadSucceeded()
    {
        VideoCachedSuccessfulEvent?.Invoke();
        videoLoader.CountSuccess();
    }

    internal void OnVideoLoadFailed()
    {
        VideoCachedFailEvent?.Invoke();
        videoLoader.CountFailure();
        videoLoader.LoadNext();
    }

    internal void OnVideoOpened() => VideoDisplayEvent?.Invoke(videoId);

    internal void OnVideoClicked() => VideoClickEvent?.Invoke();

    internal void OnVideoRewarded() => VideoSuccessEvent?.Invoke();

    internal void OnVideoCancelled() => VideoCaneceledEvent?.Invoke();

    internal void OnVideoFailed()
    {
        VideoFailEvent?.Invoke(videoId);
        videoLoader.LoadNext();
    }

    internal void OnVideoClosed() => videoLoader.LoadNext();

    internal void OnBannerLoadSucceeded()
    {
        if (bannerWanted)
            ShowBanner();
    }

    internal void OnBannerOpened() => BannerShowEvent?.Invoke();

    internal void OnBannerClicked() => ClickOnBannerEvent?.Invoke(bannerId);

    internal void OnBannerClosed() => BannerHideEvent?.Invoke();

    internal void OnBannerFailed() => BannerIsNotShownEvent?.Invoke();

    private void ConnectToPlugin()
    {
        using var javaClass = new JavaClass(PluginClass);
        javaObject = javaClass.CallStatic<JavaObject>("getInstance");
        var receiverObjectName = javaClass.GetStatic<string>(NativePlugins.ReceiverNameField);
        var receiver = NativeProxyUtility.GetOrAddNativeProxy<HuaweiAdsComponent>(receiverObjectName);
        receiver.Service = this;
        interstitialLoader = new(receiver, STARTING_INTERSTITIAL_LOAD_DELAY, IsInterstitialLoaded, LoadInterstitial);
        videoLoader = new(receiver, STARTING_VIDEO_LOAD_DELAY, IsVideoLoaded, LoadVideo);
    }

    private void AutoloadInterstitial()
    {
        if (shouldAutoloadInterstitials)
            interstitialLoader.LoadNext();
    }

    private bool IsInterstitialLoaded() => javaObject.Call<bool>("isInterstitialLoaded");

    private bool IsVideoLoaded() => javaObject.Call<bool>("isRewardedVideoLoaded");

    private void LoadInterstitial() => javaObject.Call("loadInterstitial");

    private void LoadVideo() => javaObject.Call("loadRewardedVideo");
}
