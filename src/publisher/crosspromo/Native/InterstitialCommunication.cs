/*
 * Relays a native interstitial view's messages to its controller, if one is set. Receive logs each
 * under the name of the method called, which the compiler fills in.
 */
namespace Hestral.CrossPromo;

public sealed class InterstitialCommunication : AdViewReceiver<InterstitialController>
{
    public void OnAdShown(string adId) => Receive(adId)?.OnAdExecuted(adId, success: true);

    public void OnAdFailedToShow(string adId) => Receive(adId)?.OnAdExecuted(adId, success: false);

    public void OnAdCreativeStopped(string adId) => Receive(adId)?.OnAdCreativeStopped(adId);

    public void OnAdClicked(string adId) => Receive(adId)?.OnAdClicked(adId);

    public void OnAdHidden(string adId) => Receive(adId)?.OnAdHidden(adId);
}
