/*
 * Decides when adverts may start and which provider serves them. BeginAdsStart needs the
 * attribution child and, if configured, a finished remote fetch; it then runs a routine that waits
 * for the frame's end, perhaps for a deep link, and for conversion data. InitAds follows once: it
 * picks a provider, sets its consent, initializes it and hands it to the banner, interstitial and
 * rewarded mechanisms. The flags adsInitialized and initializationComplete keep the routine and
 * InitAds from repeating.
 */
using Hestral.Privacy;
using HoldTight.Engine.Native;
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

// Waiting until adverts may start, then choosing their provider.
public sealed partial class QVSDK
{
    private const string FirstProviderTag = "MP";
    private const string SecondProviderTag = "IS";
    private const string DeepLinkWaitKey = "deepling_wait_time";
    private const float DefaultDeepLinkWaitSeconds = 6;

    private IAdsProvider? adsProvider;

    /// <summary>The wait for the ads start has begun.</summary>
    private bool adsInitialized;

    /// <summary>Raised once, as the adverts start.</summary>
    public static event Action? InitializationStartEvent;

    public static bool initializationComplete { get; private set; }
    public static bool InitializationComplete => initializationComplete;

    // A device that cannot fetch would wait for ever.
    private static bool MustWaitForFetch =>
        LocalConfiguration.IsOn("initialize_after_remote_config")
        && !FirebaseRemoteConfig.firebaseConfigFetched
        && !AndroidUtils.IsHmsOnly();

    /// <summary>Real seconds. A value that is set but unusable is reported, so that a first session still starts.</summary>
    private static float DeepLinkWaitSeconds
    {
        get
        {
            // A missing value gives 6 seconds silently. A set one such as "2,5" or "-1" also gives
            // 6, with a warning, and "0" is accepted as no delay.
            var reading = NumberText.ReadDecimal(GetLocalParameter(DeepLinkWaitKey), NumberRange.NotNegative);
            if (reading.Fits)
                return reading.Value;

            Refusals.Warn(Refusals.Local, DeepLinkWaitKey, reading, DefaultDeepLinkWaitSeconds);
            return DefaultDeepLinkWaitSeconds;
        }
    }

    private bool ShouldWaitBeforeIS => isFirstSession && LocalConfiguration.IsOn("wait_for_deeplink");

    private void BeginAdsStart()
    {
        // This is called again at each consent pass, so it simply returns until the attribution
        // child exists, and again once the routine has begun.
        if (adsInitialized || appsFlyer is null)
            return;

        if (MustWaitForFetch)
        {
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += WaitForFetchConfig;
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += WaitForFetchConfig;
        }
        else
        {
            StartRoutine(WaitBeforeInitAdsProvider(appsFlyer));
        }
    }

    private void WaitForFetchConfig()
    {
        // Either outcome removes both handlers. This comes before the retry because BeginAdsStart
        // subscribes again if the fetched flag is still unset, and removing them afterwards would
        // undo that.
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= WaitForFetchConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent -= WaitForFetchConfig;
        BeginAdsStart();
    }

    private IEnumerator<Wait> WaitBeforeInitAdsProvider(AppsFlyerProvider attribution)
    {
        adsInitialized = true;
        yield return Wait.EndOfFrame;
        if (ShouldWaitBeforeIS)
            yield return Wait.RealSeconds(DeepLinkWaitSeconds);

        // Data that arrived during the waits raises no further event to rely on, so it is checked
        // first; otherwise InitAds runs when the data comes.
        if (attribution.HasConversionData)
            InitAds();
        else
            attribution.ReceivedConversionData += InitAds;
    }

    private void InitAds()
    {
        // Removing a handler that was not attached does nothing, so this suits the direct call
        // too.
        appsFlyer?.ReceivedConversionData -= InitAds;
        if (consentService is null || initializationComplete)
            return;

        // Set before the event, so handlers already see it as true. It tells that the start was
        // reached, not that a provider was found: it stays true when none is installed.
        initializationComplete = true;
        InitializationStartEvent?.Invoke();

        var tag = GetParameter("ads_mediation");
        var onOwnStorefront = AndroidUtils.GetCurrentStorefront() == AndroidUtils.Storefront.HuaweiAppGallery;
        // On the Huawei storefront the mediation tag plays no part in the choice, and no ids are
        // passed on.
        adsProvider = onOwnStorefront ? CreateStorefrontService() : CreateProviderObject(tag);
        if (adsProvider is null)
        {
            EngineLog.Warning("The chosen advert network is not installed; only cross-promotion adverts are shown.");
            return;
        }

        // Consent and the banner handler are in place before Initialize, so the provider starts
        // with the player's answer and no early banner goes unnoticed. An undecided player counts
        // as not consenting.
        adsProvider.SetConsent(Decision(ConsentType.PrivacyPolicy) == true);
        adsProvider.BannerShowEvent += OnProviderBannerShown;
        SetCustomDataWithMediationOnAppsFlyer(tag);
        adsProvider.Initialize(
            onOwnStorefront ? [] : GetAdIds(tag),
            autoInterstitialCaching: !LocalConfiguration.IsOn("manual_interstitial_caching"));

        // Until this point the mechanisms have no provider from here; they receive it only once it
        // has been initialized.
        BannerMechanism.Instance?.AdsProvider = adsProvider;
        interstitialMechanism?.AdsProvider = adsProvider;
        rewardedMechanism?.AdsProvider = adsProvider;
    }

    private static HuaweiAdsService? CreateStorefrontService() =>
        JavaBridge.HasClass(HuaweiAdsService.PluginClass) ? new() : null;

    private IAdsProvider? CreateProviderObject(string tag)
    {
        // Only "MP" selects the first network; any other tag, the empty one included, selects the
        // second. Null means that the selected network is absent, with no fallback to the other.
        if (tag == FirstProviderTag)
            return VendorSdks.AdUnitMediation is { } first ? AddChild(new MoPubProvider(first)) : null;
        return VendorSdks.PlacementMediation is { } second ? AddChild(new IronSourceProvider(second)) : null;
    }

    private static string[] GetAdIds(string tag)
    {
        // The ids are passed without their keys, so their order is what tells them apart:
        // rewarded, interstitial, banner.
        string[] keys = tag == FirstProviderTag
            ? ["MoPub_rewarded", "MoPub_interstitial", "MoPub_banner"]
            : ["IronSource_id"];
        return [.. keys.Select(GetLocalParameter)];
    }

    /// <summary>
    /// An empty tag is reported as "IS", matching the network that CreateProviderObject chooses for
    /// it.
    /// </summary>
    private static void SetCustomDataWithMediationOnAppsFlyer(string tag) => VendorSdks.Attribution?.SetAdditionalData(
        new Dictionary<string, string> { ["mediation"] = tag == "" ? SecondProviderTag : tag });
}
