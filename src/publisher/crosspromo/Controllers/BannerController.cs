using Hestral.Native;

namespace Hestral.CrossPromo;

public sealed class BannerController : WebViewAdController<Banner>
{
    private const string ReceiverName = "core_CrossPromo_banners";

    private BannerCommunication? bannerCommunication;

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    /// <summary>In density-independent pixels.</summary>
    public static Vector2 GetSupportedBannerSize() => new(320, 50);

    public override void Initialize()
    {
        bannerCommunication = NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(ReceiverName);
        bannerCommunication.Controller = this;
    }

    public override void Deinitialize()
    {
        bannerCommunication?.Controller = null;
        bannerCommunication = null;
        NativeProxyUtility.RemoveNativeProxy<BannerCommunication>(ReceiverName);
    }

    public void OnBannerExecuted(string bannerId, bool success) => Find(bannerId)?.OnBannerExecuted(success);

    public void OnBannerClicked(string bannerId) => Find(bannerId)?.Click();

    public void OnBannerOverriden(string bannerId)
    {
        if (Find(bannerId) is not { } banner)
            return;

        Log.Warning("You've shown another banner w/o properly destroying previous banner.");
        banner.DestroyInternal();
    }

    public void OnBannerUnloaded(string bannerId) => Forget(bannerId);

    protected override Banner CreateAd(WebViewAdContent content) => new(content);
}
