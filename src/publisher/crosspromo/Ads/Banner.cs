namespace Hestral.CrossPromo;

/// <summary>A strip at the bottom of the screen. It may be hidden and shown again until it is destroyed.</summary>
public sealed class Banner(WebViewAdContent content)
    : WebViewAd(AdUnit.Banner, "com.tarnwell.crosspromotion.WebViewBanner", content)
{
    public override void Show() => ShowInView("ShowBanner");

    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        StopAwaitingAnswer();
        CallView("HideBanner");
        RaiseHidden();
    }

    public override void Destroy()
    {
        base.Destroy();
        CallView("UnloadBanner");
    }

    /// <summary>For a banner that the view has already let go of.</summary>
    public void DestroyInternal()
    {
        StopAwaitingAnswer();
        MarkDestroyed();
    }

    public void OnBannerExecuted(bool success) => OnAdExecuted(success);

    /// <summary>The view has taken the strip off the screen, as a hide does, but keeps the banner until it is unloaded.</summary>
    public override void OnCreativeStopped()
    {
        base.OnCreativeStopped();
        RaiseHidden();
    }
}
