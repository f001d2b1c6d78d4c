namespace Hestral.CrossPromo;

/// <summary>
/// A controller whose adverts are shown by a native web view, which reports on them by their identifiers.
/// </summary>
public abstract class WebViewAdController<TAd> : AdUnitControllerBase
    where TAd : WebViewAd
{
    protected abstract IDictionary<string, TAd> AdsByIdentifier { get; }

    public override IAd? GetAdForPlacement(string? placement)
    {
        if (FindNextAd(placement, requireHostPage: true) is not { } ad)
            return null;

        var identifier = Guid.NewGuid().ToString();
        return AdsByIdentifier[identifier] =
            CreateAd(new(identifier, ad.localHostAssetUrl!, ad.localContentAssetUrl!, ad.ToDisplayedInfo(placement!)));
    }

    protected abstract TAd CreateAd(WebViewAdContent content);
}
