/*
 * Passes the ads plugin's messages on to HuaweiAdsService. Each public message method hands the
 * service's handler of the same name to Relay, which logs the message and then runs the handler.
 * The service assigns itself to Service when it connects, and also uses this component to host its
 * delayed loads.
 */
using System.Runtime.CompilerServices;
using Tarnwell.VarazAririv.Utils;

namespace Tarnwell.VarazAririv;

/// <summary>Receives the storefront ads plugin's messages.</summary>
public sealed class HuaweiAdsComponent : Component
{
    /// <summary>
    /// Must be set before the first message, because the handler is taken from it before Relay
    /// starts.
    /// </summary>
    internal HuaweiAdsService Service { get; set; } = null!;

    public void OnInterstitialLoadSucceeded() => Relay(Service.OnInterstitialLoadSucceeded);
    public void OnInterstitialLoadFailed() => Relay(Service.OnInterstitialLoadFailed);
    public void OnInterstitialOpened() => Relay(Service.OnInterstitialOpened);
    public void OnInterstitialClicked() => Relay(Service.OnInterstitialClicked);
    public void OnInterstitialClosed() => Relay(Service.OnInterstitialClosed);
    public void OnInterstitialFailed() => Relay(Service.OnInterstitialFailed);
    public void OnVideoLoadSucceeded() => Relay(Service.OnVideoLoadSucceeded);
    public void OnVideoLoadFailed() => Relay(Service.OnVideoLoadFailed);
    public void OnVideoOpened() => Relay(Service.OnVideoOpened);
    public void OnVideoClicked() => Relay(Service.OnVideoClicked);
    public void OnVideoRewarded() => Relay(Service.OnVideoRewarded);
    public void OnVideoCancelled() => Relay(Service.OnVideoCancelled);
    public void OnVideoFailed() => Relay(Service.OnVideoFailed);
    public void OnVideoClosed() => Relay(Service.OnVideoClosed);
    public void OnVideoFinished() => Relay(Service.OnVideoFinished);
    public void OnBannerLoadSucceeded() => Relay(Service.OnBannerLoadSucceeded);
    public void OnBannerLoadFailed() => Relay(Service.OnBannerLoadFailed);
    public void OnBannerOpened() => Relay(Service.OnBannerOpened);
    public void OnBannerClicked() => Relay(Service.OnBannerClicked);
    public void OnBannerClosed() => Relay(Service.OnBannerClosed);
    public void OnBannerFailed() => Relay(Service.OnBannerFailed);

    /// <summary>
    /// The compiler fills in message with the caller's name: a call from OnVideoClosed logs
    /// "HuaweiAdsComponent::OnVideoClosed".
    /// </summary>
    private void Relay(Action handler, [CallerMemberName] string message = "")
    {
        Log.Call(this, message);
        handler();
    }
}
