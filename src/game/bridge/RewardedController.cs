using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>The game's one front for rewarded videos: whether one may be offered, and showing it in silence.</summary>
public sealed class RewardedController : Component
{
    public static RewardedController instance = null!;

    /// <summary>Per variant: its missing video has been reported, and no video has been ready since.</summary>
    private static readonly Dictionary<RewardedVariant, bool> isPlacementShown = [];

    private static bool sfxStateBeforeWatchVideo;
    private static bool resetInterstitialInterval;
    private static Action? videoStartedCallback;
    private static Action<bool>? videoCallback;

    /// <summary>The placement that the SDK sees is the name followed by the caller's suffix.</summary>
    public enum RewardedVariant
    {
        RV_VIP_LEVEL,
        RV_CLAIMCART,
        RV_MENU_UPGRADE_,
        RV_COLLECTX3,
        RV_COLLECT_GAUGE_MINIGAME,
        RV_UNLIMITED_ENERGY,
        RV_STICKY_MODE,
        RV_COLLECT_TRACK_MINIGAME,
        RV_SHOP_CART_PROGRESS_,
    }

    public static bool IsRewardedAvailable(RewardedVariant variant, string suffix = "")
    {
        var name = variant.ToString().ToLowerInvariant();
        if (!RemoteParameters.GetParameter("video_active", true)
            || RemoteParameters.GetParameter("rewarded_disabled_" + name, false)
            || SharedController.adsDisabled)
        {
            return false;
        }

        var ready = QVSDK.IsRewardedReady(variant + suffix);
        if (RemoteParameters.GetParameter("check_no_fill", true))
            CheckNoFill(variant, name, ready);
        return ready;
    }

    /// <summary>Shows a video; <paramref name="callback"/> gets true only if it was watched to the end.</summary>
    public static void ShowRewarded(
        RewardedVariant variant, Action<bool>? callback, string suffix = "", Action? videoStartCallback = null)
    {
        if (!IsRewardedAvailable(variant))
        {
            callback?.Invoke(false);
            videoStartCallback?.Invoke();
            return;
        }

        videoCallback = callback;
        videoStartedCallback = videoStartCallback;
        // A video that is still waiting for its outcome has muted the game, which is not the player's choice.
        sfxStateBeforeWatchVideo |= SoundManager.IsSoundEnabled();
        QVSDK.ShowRewarded(variant + suffix);
    }

    protected override void OnWake()
    {
        instance = this;
        QVSDK.VideoDisplayEvent += OnVideoDisplay;
        QVSDK.VideoSuccessEvent += OnVideoWatched;
        QVSDK.VideoCancelEvent += OnVideoNotWatched;
        QVSDK.VideoFailEvent += OnVideoNotWatched;
    }

    protected override void OnStart() => RemoteParameters.WhenReady(() =>
        resetInterstitialInterval = RemoteParameters.GetParameter("reset_interstitial_interval", false));

    private static void CheckNoFill(RewardedVariant variant, string name, bool ready)
    {
        if (RemoteParameters.GetParameter("check_no_fill_once_per_variant", false))
        {
            var reported = isPlacementShown.GetValueOrDefault(variant);
            isPlacementShown[variant] = !ready;
            if (reported)
                return;
        }

        if (!ready)
            QVSDK.TrackNoRewardedVideo(name);
    }

    private static void OnVideoDisplay()
    {
        SoundManager.ToggleSound(false);
        Callbacks.RunOnce(ref videoStartedCallback);
    }

    private static void OnVideoWatched()
    {
        if (resetInterstitialInterval)
            InterstitialController.ResetTimeOnInterstitial();
        Finish(watched: true);
    }

    private static void OnVideoNotWatched() => Finish(watched: false);

    private static void Finish(bool watched)
    {
        if (sfxStateBeforeWatchVideo)
            SoundManager.ToggleSound(true);
        sfxStateBeforeWatchVideo = false;

        var callback = videoCallback;
        videoCallback = null;
        callback?.Invoke(watched);
    }
}
