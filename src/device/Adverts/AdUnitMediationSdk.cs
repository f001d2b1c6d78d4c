/*
 * Presents the sample advert network through an interface addressed by ad unit. Calls go through
 * the journal to the inherited slots, and the constructor passes the slots' events on as this
 * class's own. Unit ids are recorded but choose nothing: each format has one slot, whatever id is
 * given. Start sets two timers, one that announces readiness and one that drops stale adverts.
 */
using Tarnwell.VarazAririv;
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device.Adverts;

internal sealed class AdUnitMediationSdk : SampleMediationSdk, IAdUnitMediationSdk
{
    private const float StartSeconds = 0.1f;

    /// <summary>Loaded adverts are dropped this often, so that none is shown stale.</summary>
    private const float ExpirySeconds = 3600;

    private readonly PluginJournal journal;

    public AdUnitMediationSdk(SampleAdvertNetwork network, PluginJournal journal)
        : base(network)
    {
        this.journal = journal;
        // Failed loads and failed shows raise the same event. The lambdas look the event up when
        // they run, so handlers added after construction are still reached.
        Interstitial.LoadFailed += () => InterstitialFailed?.Invoke();
        Interstitial.ShowFailed += () => InterstitialFailed?.Invoke();
        Video.Loaded += () => VideoLoaded?.Invoke();
        Video.LoadFailed += () => VideoLoadFailed?.Invoke();
    }

    public event Action? Started, InterstitialFailed, InterstitialExpired, VideoLoaded, VideoLoadFailed, VideoExpired;

    public bool IsStarted { get; private set; }

    public void PrepareUnit(AdType type, string unitId) => journal.Record(new { type = type.ToString(), unitId });

    public void Start(MediationConfiguration configuration)
    {
        // The networks' settings hold their keys, which stay out of the journal.
        var networks = configuration.Networks.Select(network => network.AdapterClass);
        journal.Record(new { configuration.AdUnitId, logLevel = configuration.LogLevel.ToString(), networks });
        DeviceTimer.After(ExpirySeconds, ExpireAdverts);
        DeviceTimer.After(StartSeconds, () =>
        {
            // Set before the event, so that a handler reading IsStarted sees true.
            IsStarted = true;
            Started?.Invoke();
        });
    }

    public void SetPartnerConsent(bool granted) => journal.Record(granted);

    public bool HasInterstitial(string unitId) => Interstitial.IsLoaded;

    public bool HasVideo(string unitId) => Video.IsLoaded;

    public void LoadInterstitial(string unitId) => journal.Run(Interstitial.Load, unitId);

    public void ShowInterstitial(string unitId) => journal.Run(Interstitial.Show, unitId);

    public void LoadVideo(string unitId) => journal.Run(Video.Load, unitId);

    public void ShowVideo(string unitId) => journal.Run(Video.Show, unitId);

    public void LoadBottomBanner(string unitId, int maxWidth, int maxHeight) =>
        journal.Run(Banner.Load, new { unitId, maxWidth, maxHeight });

    public void SetBannerVisible(string unitId, bool visible) => journal.Run(() => Banner.SetVisible(visible), visible);

    public void DestroyBanner(string unitId) => journal.Run(Banner.Discard, unitId);

    /// <summary>
    /// The period runs from Start, not from each load: an advert loaded at 3500 seconds is dropped
    /// at 3600, after only 100.
    /// </summary>
    private void ExpireAdverts()
    {
        // Expire is true only if an advert was held, so an empty slot raises nothing.
        if (Interstitial.Expire())
            InterstitialExpired?.Invoke();
        if (Video.Expire())
            VideoExpired?.Invoke();
        DeviceTimer.After(ExpirySeconds, ExpireAdverts);
    }
}
