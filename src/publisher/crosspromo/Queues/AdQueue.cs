namespace Hestral.CrossPromo;

/// <summary>
/// The rotation of one placement. It offers the same ad until that has made its impression, and an ad that missed its
/// turn for want of its files, or of their check, goes first once it has them. Safe on any thread; its lock is taken
/// before the scheduler's.
/// </summary>
public sealed class AdQueue(string placementId, Func<AdFilterArgs, bool> canShowAd, AssetsDownloadManager downloads)
{
    /// <summary>Behind the first two ads of any placement, whose priority is their position.</summary>
    private const int NextAdPriority = 2;

    private readonly Lock queueLock = new();
    private readonly List<AdData> queue = [];
    private readonly List<int> notReadyElements = [];
    private int currentAdIndex;
    private bool isAnyAdReady;

    public void Add(AdData ad)
    {
        lock (queueLock)
            queue.Add(ad);
    }

    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.Info($"[CP] Starting assets prewarm for placement {placementId}");
        lock (queueLock)
        {
            foreach (var (position, ad) in queue.Take(adsDownloadedInAdvance).Index())
            {
                if (!string.IsNullOrEmpty(ad.remoteContentAssetUrl))
                    downloads.QueueAssetDownload(ad.remoteContentAssetUrl, isContent: true, ad, position);
                if (!string.IsNullOrEmpty(ad.remoteHostAssetUrl))
                    downloads.QueueAssetDownload(ad.remoteHostAssetUrl, isContent: false, ad, position);
            }
        }
    }

    /// <summary>The ad to show next; null when none can be shown now.</summary>
    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        var needs = new Needs(requireHostContent, requireAssetContent);
        lock (queueLock)
        {
            // Asking before anything has arrived must not send every ad to the retry list.
            isAnyAdReady = isAnyAdReady || queue.Exists(ad => IsEligible(ad, needs) && IsShowable(ad));
            if (!isAnyAdReady)
                return null;

            if (currentAdIndex >= queue.Count)
                currentAdIndex = 0;
            return TakeFromRetryList(needs) ?? FindInRotation(needs);
        }
    }

    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    public void Advance()
    {
        lock (queueLock)
        {
            currentAdIndex++;
            QueueNextAdForDownload();
        }
    }

    /// <summary>
    /// Asks for the files of the first ad that lacks some which are not already waiting their turn. Ads that will never
    /// be shown are passed by.
    /// </summary>
    public void QueueNextAdForDownload()
    {
        lock (queueLock)
        {
            foreach (var ad in queue.Where(ad => !ad.IsComplete && PassesFilter(ad) && !IsGivenUp(ad)))
            {
                var queuedContent = !ad.ContentAssetReady && TryQueue(ad.remoteContentAssetUrl!, isContent: true, ad);
                var queuedHost = !ad.HostAssetReady && TryQueue(ad.remoteHostAssetUrl!, isContent: false, ad);

                // A file that another ad has brought already is handed over at once, and may be one found broken.
                if ((queuedContent || queuedHost) && !IsGivenUp(ad))
                    return;
            }
        }
    }

    private AdData? TakeFromRetryList(Needs needs)
    {
        foreach (var index in notReadyElements)
        {
            if (IsAdReadyAtIndex(index, needs, addToNotReady: false))
            {
                notReadyElements.Remove(index);
                return queue[index];
            }
        }

        return null;
    }

    private AdData? FindInRotation(Needs needs)
    {
        for (var step = 0; step < queue.Count; step++)
        {
            var isWaiting = notReadyElements.Contains(currentAdIndex);
            if (!isWaiting && IsAdReadyAtIndex(currentAdIndex, needs, addToNotReady: true))
                return queue[currentAdIndex];
            currentAdIndex = (currentAdIndex + 1) % queue.Count;
        }

        return null;
    }

    private bool IsAdReadyAtIndex(int index, Needs needs, bool addToNotReady)
    {
        if (!IsEligible(queue[index], needs))
            return false;
        if (IsShowable(queue[index]))
            return true;

        if (addToNotReady)
            notReadyElements.Add(index);
        return false;
    }

    private bool IsEligible(AdData ad, Needs needs) =>
        !(needs.Host && string.IsNullOrEmpty(ad.remoteHostAssetUrl))
        && !(needs.Content && string.IsNullOrEmpty(ad.remoteContentAssetUrl))
        && !(ad.localContentAssetUrl is { } creative && downloads.Creatives.IsWithdrawn(creative))
        && PassesFilter(ad);

    /// <summary>
    /// A file of it could not be downloaded, or its creative has been withdrawn: it will not be shown in this run, so
    /// the ads behind it must not wait for it.
    /// </summary>
    private bool IsGivenUp(AdData ad) =>
        (ad.localContentAssetUrl is { } creative && downloads.Creatives.IsWithdrawn(creative))
        || (!ad.ContentAssetReady && downloads.HasFailed(ad.remoteContentAssetUrl!))
        || (!ad.HostAssetReady && downloads.HasFailed(ad.remoteHostAssetUrl!));

    /// <summary>Its files are here, and its creative has been seen to decode.</summary>
    private bool IsShowable(AdData ad) =>
        ad.IsComplete && (ad.localContentAssetUrl is not { } creative || downloads.Creatives.IsPlayable(creative));

    private bool PassesFilter(AdData ad) =>
        canShowAd(new() { bundleId = ad.internalIdentifier, numericId = ad.internalIdentifier, name = ad.name });

    private bool TryQueue(string url, bool isContent, AdData ad)
    {
        if (downloads.IsQueued(url))
            return false;

        downloads.QueueAssetDownload(url, isContent, ad, NextAdPriority);
        return true;
    }

    /// <summary>The files that an ad must name to suit a format.</summary>
    private readonly record struct Needs(bool Host, bool Content);
}
