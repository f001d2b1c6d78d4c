/*
 * Maps the game's calls onto three advert slots and answers by messages to one receiver. The
 * constructor subscribes to the slots, so the outcome of a load or a full-screen show is sent when
 * a slot raises it, not returned by the method that asked. The banner's closing and its failure to
 * show are worked out in ShowBanner and HideBanner instead.
 */
using HoldTight.Engine.Native;

namespace HoldTight.Device.Adverts;

/// <summary>The storefront's advert plugin. It answers by message, and replaces an advert that fails to show.</summary>
internal sealed class StorefrontAdsPlugin
{
    public const string ReceiverName = "StorefrontAdsReceiver";

    private readonly FullScreenSlot interstitial;
    private readonly FullScreenSlot video;
    private readonly BannerSlot banner;
    private readonly PluginJournal journal;

    /// <summary>
    /// Carries the result from the reward to the closing. It is cleared at each showing, so one
    /// video's reward can't count for the next.
    /// </summary>
    private bool wasRewarded;

    public StorefrontAdsPlugin(SampleAdvertNetwork network, PluginJournal journal)
    {
        this.journal = journal;
        interstitial = new(network, isRewarded: false);
        video = new(network, isRewarded: true);
        banner = new(network);

        Report(interstitial, "Interstitial");
        interstitial.ShowFailed += () => Send("OnInterstitialFailed");
        // Added after the message, so the game hears of the failure before a replacement starts to
        // load.
        interstitial.ShowFailed += interstitial.Load;
        interstitial.Closed += () => Send("OnInterstitialClosed");

        Report(video, "Video");
        video.ShowFailed += () => Send("OnVideoFailed");
        video.ShowFailed += video.Load;
        video.Shown += () => wasRewarded = false;
        video.Rewarded += () => wasRewarded = true;
        video.Rewarded += () => Send("OnVideoFinished");
        // A video watched to its reward sends OnVideoOpened, OnVideoFinished, OnVideoRewarded and
        // OnVideoClosed, in that order; one closed too early skips OnVideoFinished and sends
        // OnVideoCancelled in place of OnVideoRewarded.
        video.Closed += () => Send(wasRewarded ? "OnVideoRewarded" : "OnVideoCancelled");
        video.Closed += () => Send("OnVideoClosed");

        Report(banner, "Banner");
    }

    public StorefrontAdsPlugin GetInstance() => this;

    public void Initialize(string interstitialId, string videoId, string bannerId) =>
        journal.Record(new { interstitialId, videoId, bannerId });

    public void SetTestMode(bool on) => journal.Record(on);

    public void SetConsent(bool granted) => journal.Record(granted);

    public bool IsInterstitialLoaded() => interstitial.IsLoaded;

    public bool IsInterstitialLoading() => interstitial.IsLoading;

    public void LoadInterstitial() => journal.Run(interstitial.Load);

    public void ShowInterstitial() => journal.Run(interstitial.Show);

    public bool IsRewardedVideoLoaded() => video.IsLoaded;

    public bool IsRewardedVideoShown() => video.IsOnScreen;

    public void LoadRewardedVideo() => journal.Run(video.Load);

    public void ShowRewardedVideo() => journal.Run(video.Show);

    public bool IsBannerLoaded() => banner.IsLoaded;

    public void LoadBanner() => journal.Run(banner.Load);

    public void ShowBanner()
    {
        journal.Record();
        banner.SetVisible(true);
        if (!banner.IsOnScreen)
            Send("OnBannerFailed");
    }

    public void HideBanner()
    {
        journal.Record();
        // Asked before hiding, since afterwards the banner would no longer count as on screen.
        // Hiding one that is not up sends nothing.
        if (banner.IsOnScreen)
            Send("OnBannerClosed");
        banner.SetVisible(false);
    }

    /// <summary>
    /// The format becomes part of the message, so "Video" gives OnVideoLoadSucceeded. Closing is
    /// wired apart, as a video must send its outcome first.
    /// </summary>
    private static void Report(AdvertSlot slot, string format)
    {
        slot.Loaded += () => Send($"On{format}LoadSucceeded");
        slot.LoadFailed += () => Send($"On{format}LoadFailed");
        slot.Shown += () => Send($"On{format}Opened");
        slot.Clicked += () => Send($"On{format}Clicked");
    }

    private static void Send(string message) => JavaBridge.SendMessage(ReceiverName, message);
}
