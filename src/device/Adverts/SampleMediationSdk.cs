/*
 * Turns the events of three advert slots into the events of a mediation SDK. The constructor does
 * all the wiring; a derived SDK reaches the slots through the protected properties, and the public
 * events follow what the slots raise. Handlers of one slot event run in the order they were added,
 * so the order of the lines there is the order in which listeners hear things. Each showing also
 * yields an impression with a fixed revenue.
 */
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device.Adverts;

/// <summary>The slots of a mediation SDK, and the callbacks that both SDKs make about them.</summary>
internal abstract class SampleMediationSdk : IMediationSdk
{
    private const string NetworkName = "sample";
    private const string Currency = "USD";
    private const double InterstitialRevenue = 0.01;
    private const double VideoRevenue = 0.02;
    private const double BannerRevenue = 0.0005;

    protected SampleMediationSdk(SampleAdvertNetwork network)
    {
        Interstitial = new(network, isRewarded: false);
        // The lambda reads the event when the slot raises its own, so listeners that subscribe
        // after construction are still reached.
        Interstitial.Loaded += () => InterstitialLoaded?.Invoke();
        Interstitial.Shown += () => InterstitialShown?.Invoke();
        Interstitial.Shown += () => RecordImpression("interstitial", InterstitialRevenue);
        Interstitial.Clicked += () => InterstitialClicked?.Invoke();
        Interstitial.Closed += () => InterstitialClosed?.Invoke();

        Video = new(network, isRewarded: true);
        Video.Shown += () => VideoShown?.Invoke();
        Video.Shown += () => RecordImpression("rewarded", VideoRevenue);
        Video.Rewarded += () => VideoRewarded?.Invoke("reward");
        Video.Closed += () => VideoClosed?.Invoke();
        // Added after the forwarding above, so VideoClosed listeners have run before the dots
        // appear.
        Video.Closed += RewardWait.Show;
        Video.ShowFailed += () => VideoFailedToPlay?.Invoke();

        Banner = new(network);
        // A loaded banner is made visible unasked, before BannerLoaded is passed on.
        Banner.Loaded += () => Banner.SetVisible(true);
        Banner.Loaded += () => BannerLoaded?.Invoke();
        Banner.LoadFailed += () => BannerLoadFailed?.Invoke();
        Banner.Shown += () => RecordImpression("banner", BannerRevenue);
        Banner.Clicked += () => BannerClicked?.Invoke();
    }

    public event Action? InterstitialLoaded, InterstitialShown, InterstitialClicked, InterstitialClosed;
    public event Action? VideoShown, VideoClosed, VideoFailedToPlay;
    public event Action<string>? VideoRewarded;
    public event Action? BannerLoaded, BannerLoadFailed, BannerClicked;
    public event Action<Impression>? ImpressionRecorded;

    protected FullScreenSlot Interstitial { get; }
    protected FullScreenSlot Video { get; }
    protected BannerSlot Banner { get; }

    private void RecordImpression(string format, double revenue)
    {
        var data = new Dictionary<string, object?>
        {
            ["network"] = NetworkName,
            ["format"] = format,
            ["currency"] = Currency,
            ["revenue"] = revenue,
        };
        // The third argument joins network and format, such as "sample-banner"; the dictionary
        // repeats the other values under text keys.
        ImpressionRecorded?.Invoke(new(NetworkName, format, $"{NetworkName}-{format}", Currency, revenue, data));
    }
}
