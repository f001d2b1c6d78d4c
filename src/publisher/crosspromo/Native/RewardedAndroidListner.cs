/*
 * Hands ad events raised in Java to a static method of RewardedController, so the listener holds
 * no controller.
 */
using HoldTight.Engine.Native;

namespace Hestral.CrossPromo;

/// <summary>Spelled as the native interface is.</summary>
public sealed class RewardedAndroidListner() : JavaListener("com.tarnwell.crosspromotion.WebViewAdEventListner")
{
    public void OnAdEventReceived(string adId, string eventId, string? data)
    {
        // The log gets excerpts; the controller gets the full values.
        EngineLog.Info("ENTER callback OnAndroidAdEventReceived: "
            + $"{LoggedText.Excerpt(adId)} {LoggedText.Excerpt(eventId)} {LoggedText.Excerpt(data)}");
        RewardedController.OnAndroidAdEventReceived(adId, eventId, data);
    }
}
