/*
 * Keeps one advert queue per placement and picks from it the next ad that is ready to show.
 * SetWaterfallsData rebuilds the queues and starts their downloads; until it has run once,
 * FindNextAd finds nothing. Derived controllers turn the ad that FindNextAd returns into an advert
 * object, and an impression comes back through AdvanceQueue to move the rotation on.
 */
using System.Collections.Concurrent;

namespace Hestral.CrossPromo;

public abstract class AdUnitControllerBase : IAdUnitController
{
    /// <summary>A rewarded advert's impression looks its queue up from the native listener's thread.</summary>
    private readonly ConcurrentDictionary<string, AdQueue> placementQueues = [];

    public bool IsAvailable { get; private set; }

    public abstract AdUnit SupportedAdUnit { get; }

    public virtual void Initialize()
    {
    }

    public virtual void Deinitialize()
    {
    }

    public virtual IAd? GetAdForPlacement(string? placement) => null;

    public virtual void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries)
    {
        Log.Info($"[CP] Received waterfalls for {SupportedAdUnit}. Entries: {entries.Count}");
        var service = CrossPromoService.Current;
        placementQueues.Clear();
        foreach (var entry in entries)
        {
            // Entries that name the same placement share a queue: entries for "a", "b" and "a"
            // make two queues, the first with two ads.
            var queue = placementQueues.GetOrAdd(
                entry.targetPlacement, placement => new(placement, service.CanShowAd, service.AssetsDownloadManager));
            queue.Add(AdData.From(entry));
        }

        Log.Info($"[CP] Finished setting waterfalls data for {SupportedAdUnit}");
        // Without a configuration, as after the service has shut down, the count is 0.
        var inAdvance = service.GetAdUnitConfiguration(SupportedAdUnit)?.adsDownloadedInAdvance ?? 0;
        foreach (var queue in placementQueues.Values)
            queue.StartDownloadingAssets(inAdvance);
        // Set last, as FindNextAd refuses every placement until the first queues are filled.
        IsAvailable = true;
    }

    public bool IsAdAvailableForPlacement(string? placement) =>
        FindNextAd(placement, requireHostPage: false) is not null;

    public void AdvanceQueue(string? placement)
    {
        // A missing placement is an error, but one that has no queue is passed over silently.
        if (string.IsNullOrEmpty(placement))
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
        else if (placementQueues.TryGetValue(placement, out var queue))
            queue.Advance();
    }

    /// <summary>After a creative has been withdrawn or a download has failed.</summary>
    internal void QueueNextDownloads()
    {
        foreach (var queue in placementQueues.Values)
            queue.QueueNextAdForDownload();
    }

    /// <summary>
    /// The null test must precede the lookup, which throws on a null key.
    /// </summary>
    protected AdData? FindNextAd(string? placement, bool requireHostPage) =>
        IsAvailable && placement is not null && placementQueues.TryGetValue(placement, out var queue)
            ? queue.GetNextReadyQueueElement(requireHostPage, requireAssetContent: true)
            : null;
}
