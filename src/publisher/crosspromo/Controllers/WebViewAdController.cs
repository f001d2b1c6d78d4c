using System.Collections.Concurrent;

namespace Hestral.CrossPromo;

/// <summary>
/// A controller whose adverts are shown by a native web view, which reports on them by their identifiers.
/// </summary>
public abstract class WebViewAdController<TAd> : AdUnitControllerBase
    where TAd : WebViewAd
{
    /// <summary>The main thread adds to it while the rewarded view's thread reads and removes.</summary>
    private readonly ConcurrentDictionary<string, TAd> activeAds = [];

    public override IAd? GetAdForPlacement(string? placement)
    {
        if (FindNextAd(placement, requireHostPage: true) is not { } ad)
            return null;

        var identifier = Guid.NewGuid().ToString();
        return activeAds[identifier] =
            CreateAd(new(identifier, ad.localHostAssetUrl!, ad.localContentAssetUrl!, ad.ToDisplayedInfo(placement!)));
    }

    protected abstract TAd CreateAd(WebViewAdContent content);

    protected TAd? Find(string identifier) => activeAds.GetValueOrDefault(identifier);

    protected void Forget(string identifier) => activeAds.TryRemove(identifier, out _);
}
