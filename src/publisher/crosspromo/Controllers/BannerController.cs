/*
 * Makes banner adverts and passes the reports on them to the right one by its identifier.
 * Initialize attaches a native receiver and points it at this controller, and Deinitialize undoes
 * both. A banner is kept from its creation until OnBannerUnloaded removes it; reports with an
 * unknown identifier do nothing.
 */
using Hestral.Native;

namespace Hestral.CrossPromo;

public sealed class BannerController : WebViewAdController<Banner>
{
    private const string ReceiverName = "core_CrossPromo_banners";

    /// <summary>In density-independent pixels; zero until first asked for.</summary>
    private static Vector2 supportedBannerSize;

    /// <summary>
    /// A plain dictionary, so banners must be created, looked up and removed without overlapping
    /// calls from several threads.
    /// </summary>
    private readonly Dictionary<string, Banner> banners = [];
    private BannerCommunication? bannerCommunication;

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    protected override IDictionary<string, Banner> AdsByIdentifier => banners;

    /// <summary>In density-independent pixels.</summary>
    public static Vector2 GetSupportedBannerSize()
    {
        if (supportedBannerSize == Vector2.Zero)
            supportedBannerSize = new(320, 50);
        return supportedBannerSize;
    }

    public override void Initialize()
    {
        // Called only to fill the cached size; the result is not needed here.
        GetSupportedBannerSize();
        bannerCommunication = NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(ReceiverName);
        bannerCommunication.Controller = this;
    }

    public override void Deinitialize()
    {
        // The receiver lets go of this controller before it is removed, so it keeps no reference
        // to it.
        bannerCommunication?.Controller = null;
        bannerCommunication = null;
        NativeProxyUtility.RemoveNativeProxy<BannerCommunication>(ReceiverName);
    }

    public void OnBannerExecuted(string bannerId, bool success) =>
        banners.GetValueOrDefault(bannerId)?.OnBannerExecuted(success);

    public void OnBannerCreativeStopped(string bannerId) => banners.GetValueOrDefault(bannerId)?.OnCreativeStopped();

    public void OnBannerClicked(string bannerId) => banners.GetValueOrDefault(bannerId)?.Click();

    public void OnBannerOverriden(string bannerId)
    {
        if (banners.GetValueOrDefault(bannerId) is not { } banner)
            return;

        Log.Warning("You've shown another banner w/o properly destroying previous banner.");
        // This method leaves the banner's entry in place; OnBannerUnloaded is what removes it.
        banner.DestroyInternal();
    }

    public void OnBannerUnloaded(string bannerId) => banners.Remove(bannerId);

    protected override Banner CreateAd(WebViewAdContent content) => new(content);
}
