/*
 * Turns the text events of rewarded adverts into calls on the controller in use. They enter
 * through static methods, so Initialize publishes this instance in a static field and Deinitialize
 * clears it; an event outside that span is logged and dropped. The base class then finds the
 * advert by its identifier.
 */
namespace Hestral.CrossPromo;

/// <summary>Its events arrive on the thread that the native view calls its listener from.</summary>
public sealed class RewardedController : FullScreenAdController<Rewarded>
{
    /// <summary>
    /// Volatile, so that the listener's thread sees the latest value that Initialize or
    /// Deinitialize has set.
    /// </summary>
    private static volatile RewardedController? controller;

    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    public static void OnAndroidAdEventReceived(string adId, string eventId, string? data) =>
        HandleRewardedEvent(adId, eventId, data);

    public static void HandleRewardedEvent(string adId, string eventId, string? data)
    {
        // Read once into a local, so that a Deinitialize meanwhile cannot turn it null halfway
        // through.
        if (controller is not { } current)
        {
            Log.Error("[CP] Ad event received, but the controller is not set!");
            return;
        }

        // "TRUE" gives true, while null, "" and "1" give false. It means the reward for "hidden"
        // and success for "shown"; the other events ignore it.
        var flag = string.Equals(data, "true", StringComparison.OrdinalIgnoreCase);
        switch (eventId)
        {
            case "click":
                current.OnAdClicked(adId);
                break;
            case "hidden":
                current.OnAdHidden(adId, grantReward: flag);
                break;
            case "stopped":
                current.OnAdCreativeStopped(adId);
                break;
            case "shown":
                current.OnAdExecuted(adId, success: flag);
                break;
            default:
                Log.Error($"[CP] Unrecognized ad event {LoggedText.Excerpt(eventId)} for rewarded with id "
                    + $"{LoggedText.Excerpt(adId)} and data: {LoggedText.Excerpt(data)}");
                break;
        }
    }

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public void OnAdHidden(string adId, bool grantReward) => OnAdHidden(adId, ad => ad.HideWithResult(grantReward));

    protected override Rewarded CreateAd(WebViewAdContent content) => new(content);
}
