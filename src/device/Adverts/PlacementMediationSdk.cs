/*
 * Presents the sample advert network through an interface addressed by placement. Calls go through
 * the journal to the inherited slots, whose events the constructor translates. Videos keep
 * themselves stocked: Start loads the first, a failed load is retried, and a closed or failed show
 * fetches the next. Interstitials and banners load only on request.
 */
using Tarnwell.VarazAririv;
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device.Adverts;

internal sealed class PlacementMediationSdk : SampleMediationSdk, IPlacementMediationSdk
{
    private const float VideoRetrySeconds = 2;

    private readonly SampleAdvertNetwork network;
    private readonly PluginJournal journal;

    public PlacementMediationSdk(SampleAdvertNetwork network, PluginJournal journal)
        : base(network)
    {
        (this.network, this.journal) = (network, journal);
        Interstitial.LoadFailed += () => InterstitialLoadFailed?.Invoke();
        Interstitial.ShowFailed += () => InterstitialShowFailed?.Invoke();
        Video.Loaded += () => VideoAvailabilityChanged?.Invoke(true);
        // Failure is not reported, only retried. With the default LoadSeconds and no fill, that is
        // a try about every 2.4 seconds.
        Video.LoadFailed += () => DeviceTimer.After(VideoRetrySeconds, Video.Load);
        Video.Shown += () => VideoStarted?.Invoke();
        // The slot raises Rewarded before Closed, so VideoEnded comes before availability turns
        // false. A video left early raises no VideoEnded.
        Video.Rewarded += () => VideoEnded?.Invoke();
        Video.Closed += ReplaceVideo;
        Video.ShowFailed += ReplaceVideo;
    }

    public event Action? InterstitialLoadFailed, InterstitialShowFailed, VideoStarted, VideoEnded;
    public event Action<bool>? VideoAvailabilityChanged;

    public bool HasInterstitial => Interstitial.IsLoaded;
    public bool HasVideo => Video.IsLoaded;

    public void SetSegment(IReadOnlyDictionary<string, string> properties) => journal.Record(properties);

    public void UseClientSideCallbacks(bool on) => journal.Record(on);

    public void SetConsent(bool granted) => journal.Record(granted);

    public void SetMetadata(string key, string value) => journal.Record(new { key, value });

    public void Start(string applicationKey) => journal.Run(Video.Load);

    public void SetApplicationPaused(bool paused) => journal.Record(paused);

    /// <summary>
    /// The type plays no part: a listed placement is capped for every format.
    /// </summary>
    public bool IsCapped(AdType type, string placement) => network.Settings.CappedPlacements.Contains(placement);

    public void LoadInterstitial() => journal.Run(Interstitial.Load);

    public void ShowInterstitial(string placement) => journal.Run(Interstitial.Show, placement);

    public void ShowVideo(string placement) => journal.Run(Video.Show, placement);

    public void LoadBottomBanner() => journal.Run(Banner.Load);

    public void SetBannerVisible(bool visible) => journal.Run(() => Banner.SetVisible(visible), visible);

    public void DestroyBanner() => journal.Run(Banner.Discard);

    private void ReplaceVideo()
    {
        // False goes out before the load begins, so the true from Video.Loaded comes after it.
        VideoAvailabilityChanged?.Invoke(false);
        Video.Load();
    }
}
