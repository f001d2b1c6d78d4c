/*
 * Makes interstitials and ties this controller to a native receiver between Initialize and
 * Deinitialize. The base class handles the other reports; the hidden one is completed here.
 */
using Hestral.Native;

namespace Hestral.CrossPromo;

public sealed class InterstitialController : FullScreenAdController<Interstitial>
{
    private const string ReceiverName = "core_CrossPromo_Interstitials";

    private InterstitialCommunication? platformProxy;

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    public override void Initialize()
    {
        platformProxy = NativeProxyUtility.GetOrAddNativeProxy<InterstitialCommunication>(ReceiverName);
        platformProxy.Controller = this;
    }

    public override void Deinitialize()
    {
        platformProxy?.Controller = null;
        platformProxy = null;
        NativeProxyUtility.RemoveNativeProxy<InterstitialCommunication>(ReceiverName);
    }

    /// <summary>
    /// The base drops the advert once it is hidden, so a second report for the same identifier only
    /// logs a warning.
    /// </summary>
    public void OnAdHidden(string adId) => OnAdHidden(adId, ad => ad.Hide());

    protected override Interstitial CreateAd(WebViewAdContent content) => new(content);
}
