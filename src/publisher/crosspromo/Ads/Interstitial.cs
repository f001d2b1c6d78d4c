namespace Hestral.CrossPromo;

/// <summary>A full-screen advert, shown once. Only the player closes its view.</summary>
public sealed class Interstitial(WebViewAdContent content)
    : WebViewAd(AdUnit.Interstitial, "com.tarnwell.crosspromotion.WebViewInterstitial", content)
{
    public override void Show() => ShowInView("ShowInterstitial");

    public override void Hide()
    {
        StopAwaitingAnswer();
        RaiseHidden();
        MarkDestroyed();
    }
}
