namespace Hestral.CrossPromo;

/// <summary>
/// Routes the reports that the interstitial and rewarded views share, and warns of those that come too late.
/// </summary>
public abstract class FullScreenAdController<TAd> : WebViewAdController<TAd>
    where TAd : WebViewAd
{
    public void OnAdExecuted(string adId, bool success) => FindOrWarn(adId, "an 'executed'")?.OnAdExecuted(success);

    public void OnAdClicked(string adId) => FindOrWarn(adId, "a 'clicked'")?.Click();

    protected void OnAdHidden(string adId, Action<TAd> hide)
    {
        if (FindOrWarn(adId, "a 'hidden'") is not { } ad)
            return;

        hide(ad);
        Forget(adId);
    }

    private TAd? FindOrWarn(string adId, string eventName)
    {
        var ad = Find(adId);
        if (ad is null)
            Log.Warning($"Received {eventName} event for {SupportedAdUnit.LogName()} which is no longer available.");
        return ad;
    }
}
