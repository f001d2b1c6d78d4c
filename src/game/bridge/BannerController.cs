/*
 * Keeps the SDK's banner and the optional backdrop in step through one flag, banerIsActive.
 * OnStart schedules the showing for a second after the SDK's adverts start, or a second from now
 * if they already have. The flag makes a repeated ShowBanner or HideBanner do nothing.
 */
using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>Shows the bottom banner once, shortly after the SDK has started its adverts.</summary>
public sealed class BannerController : Component
{
    private const float ShowDelaySeconds = 1;

    public static BannerController instance = null!;
    public static bool banerIsActive;

    /// <summary>An optional backdrop behind the banner.</summary>
    public SceneObject? adBannerBg;

    public static void ShowBanner()
    {
        if (SharedController.reviewMode
            || banerIsActive
            || !RemoteParameters.GetParameter("banners_active", true)
            || SharedController.adsDisabled)
        {
            return;
        }

        SetBannerActive(true);
        QVSDK.ShowBanner();
    }

    public static void HideBanner()
    {
        if (!banerIsActive)
            return;

        SetBannerActive(false);
        QVSDK.HideBanner();
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        adBannerBg?.Active = false;
        if (QVSDK.initializationComplete)
            ShowBannerSoon();
        else
            QVSDK.InitializationStartEvent += ShowBannerSoon;
    }

    private static void SetBannerActive(bool active)
    {
        banerIsActive = active;
        // The backdrop is reached through the instance, so OnWake must have run before a banner is
        // shown, although ShowBanner is static.
        instance.adBannerBg?.Active = active;
    }

    private void ShowBannerSoon() => CallAfter(ShowBanner, ShowDelaySeconds);
}
