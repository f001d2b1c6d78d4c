using HoldTight.Engine.Native;

namespace HoldTight.Device.CrossPromotion;

/// <summary>The publisher's web views, and the server whose adverts they show unless another is configured.</summary>
internal static class CrossPromotionPlugin
{
    public static void Install(VirtualPhone phone)
    {
        JavaBridge.Register(WebViewBanner.ClassName, new WebViewBanner(phone.Journal));
        JavaBridge.Register(WebViewInterstitial.ClassName, new WebViewInterstitial(phone.Journal));
        JavaBridge.Register(WebViewRewarded.ClassName, new WebViewRewarded(phone.Journal));
        new HouseAdServer(phone.Journal).ServeFrom(phone.Backend);
    }
}
