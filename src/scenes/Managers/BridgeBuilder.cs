/*
 * Puts the remote parameters and the advert controllers on one scene object, adds the advert
 * manager last, and returns that manager to the caller.
 */
namespace HoldTight.Scenes.Managers;

/// <summary>The game's side of the publisher's SDK.</summary>
internal static class BridgeBuilder
{
    public static AdManager Build()
    {
        var bridge = new SceneObject("SDK Bridge");
        bridge.Add<RemoteParameters>();
        bridge.Add<SharedController>();
        bridge.Add<RewardedController>();
        bridge.Add<InterstitialController>();
        bridge.Add<BannerController>();
        return bridge.Add<AdManager>();
    }
}
