/*
 * Passes the messages of a native banner view on to the banner controller. Receive logs each one
 * first, and a message that arrives while no controller is set goes no further.
 */
namespace Hestral.CrossPromo;

public sealed class BannerCommunication : AdViewReceiver<BannerController>
{
    /// <summary>
    /// Shown and failed both end in OnBannerExecuted, told apart by the success flag.
    /// </summary>
    public void OnBannerShown(string bannerId) => Receive(bannerId)?.OnBannerExecuted(bannerId, success: true);

    public void OnBannerFailedToShow(string bannerId) => Receive(bannerId)?.OnBannerExecuted(bannerId, success: false);

    public void OnBannerCreativeStopped(string bannerId) => Receive(bannerId)?.OnBannerCreativeStopped(bannerId);

    public void OnBannerClicked(string bannerId) => Receive(bannerId)?.OnBannerClicked(bannerId);

    public void OnBannerOverriden(string bannerId) => Receive(bannerId)?.OnBannerOverriden(bannerId);

    public void OnBannerUnloaded(string bannerId) => Receive(bannerId)?.OnBannerUnloaded(bannerId);
}
