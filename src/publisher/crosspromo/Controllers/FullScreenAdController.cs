using System.Collections.Concurrent;

namespace Hestral.CrossPromo;

/// <summary>
/// Routes the reports that the interstitial and rewarded views share, and warns of those that come too late.
/// </summary>
public abstract class FullScreenAdController<TAd> : WebViewAdController<TAd>
    where TAd : WebViewAd
{
    /// <summary>The main thread adds to it while the rewarded view's thread reads and removes.</summary>
    private readonly ConcurrentDictionary<string, TAd> activeAds = [];

    protected override IDictionary<string, TAd> AdsByIdentifier => activeAds;

    public void OnAdExecuted(string adId, bool success) => FindOrWarn(adId, "an 'executed'")?.OnAdExecuted(success);

    public void OnAdClicked(string adId) => FindOrWarn(adId, "a 'clicked'")?.Click();

    /// <summary>The view has stopped playing the advert's creative; its hidden report follows.</summary>
    public void OnAdCreativeStopped(string adId) => FindOrWarn(adId, "a 'stopped'")?.OnCreativeStopped();

    protected void OnAdHidden(string adId, Action<TAd> hide)
    {
        if (FindOrWarn(adId, "a 'hidden'") is not { } ad)
            return;

        hide(ad);
        activeAds.TryRemove(adId, out _);
    }

    private TAd? FindOrWarn(string adId, string eventName)
    {
        if (!activeAds.TryGetValue(adId, out var ad))
            Log.Warning($"Received {eventName} event for {SupportedAdUnit.LogName()} which is no longer available.");
        return ad;
    }
}
