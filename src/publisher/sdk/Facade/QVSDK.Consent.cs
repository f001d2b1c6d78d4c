/*
 * Starts attribution, crash reporting, remote configuration, adverts and the social network as the
 * player's decisions come in. CheckAndInitProviders is the centre: it runs all the steps in order,
 * and each returns early if its decision is missing or its work is done, so the pass can be
 * repeated freely. Decision turns the consent service's status into true, false or null, and most
 * steps wait only on null. ShowConsent and SetReviewMode are the entry points that ask the player.
 */
using Hestral.Privacy;
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

// Starting each service as soon as the player's consent allows it.
public sealed partial class QVSDK
{
    private AppsFlyerProvider? appsFlyer;

    /// <summary>The analytics consent has been applied.</summary>
    private bool fConsent;

    /// <summary>The profiling consent has been applied.</summary>
    private bool fiamConsent;

    private bool isFbInitStarted;
    private bool isFbCcpaSet;
    private bool reviewPopupShowed;

    /// <summary>The social network's SDK has started.</summary>
    public static event Action? FbInitComplete;

    public static IConsentService? consentService => Core.GetService<IConsentService>();

    /// <summary>Asks for the privacy-policy and analytics consents, and completes when the answer is in.</summary>
    public static async Task ShowConsent()
    {
        var consent = consentService ?? throw new InvalidOperationException("The consent service is not running.");
        await consent.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics);
    }

    /// <summary>A store's reviewers must see the tracking prompt, so review mode asks for it once.</summary>
    public static void SetReviewMode(bool reviewMode)
    {
        if (!reviewMode || Instance is not { reviewPopupShowed: false } sdk)
            return;
        // Only an explicit "FALSE", in any case, turns the prompt off; a missing parameter leaves
        // it on.
        if (GetParameter("QVSDK_SHOW_IDFA_POPUP").Equals("FALSE", StringComparison.OrdinalIgnoreCase))
            return;

        // Set before the prompt is awaited, so a second call in the meantime does not ask again.
        sdk.reviewPopupShowed = true;
        _ = ShowIdfaPopupInReview();
    }

    private static async Task ShowIdfaPopupInReview()
    {
        // The caller discards the task, so a failure has to be caught and logged here or it would
        // go unnoticed.
        try
        {
            // Undecided and granted both go on to ask; only a denial skips the prompt.
            if (consentService is { } consent && Decision(ConsentType.AdvertisingIdentifier) != false)
                await consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception)
        {
            EngineLog.Error("Error while showing popup");
        }
    }

    /// <summary>Granted or denied; null while the player has not decided.</summary>
    private static bool? Decision(ConsentType type) => consentService?.GetConsentStatus(type) switch
    {
        ConsentStatus.Granted => true,
        ConsentStatus.Denied => false,
        _ => null,
    };

    /// <summary>Runs at every change that could unblock a service, so each step guards against repeating.</summary>
    private void CheckAndInitProviders()
    {
        if (wasDestroyed)
            return;

        // Attribution comes first because BeginAdsStart returns while appsFlyer is null. The
        // banner mechanism is also made before the adverts start, so that InitAds finds it when
        // handing out the provider.
        InitAppsFlyer();
        InitBannerMechanism();
        ApplyAnalyticsConsent();
        ApplyProfilingConsent();
        BeginAdsStart();
        StartSocialNetwork();
        ApplySocialNetworkConsent();
        analyticsTracker.TrackNoTablet();
    }

    private void InitAppsFlyer()
    {
        // The pattern matches true and false alike: a refusal also starts attribution, with
        // hasGdprConsent false, and only an undecided player (null) makes it wait.
        if (appsFlyer is not null || Decision(ConsentType.Analytics) is not { } granted)
            return;

        appsFlyer = AddChild(new AppsFlyerProvider { hasGdprConsent = granted });
        appsFlyer.Initialize(GetLocalParameter("AppsFlyer_appId"), GetLocalParameter("AppsFlyer_devKey"));
    }

    private void InitBannerMechanism()
    {
        // The handler is attached only to a newly made mechanism, so repeated passes do not raise
        // BannerDisplayEvent twice for one banner.
        if (!BannerMechanism.Instance.Exists())
            AddChild(new BannerMechanism()).BannerShown += () => BannerDisplayEvent?.Invoke();
    }

    private void ApplyAnalyticsConsent()
    {
        if (fConsent || Decision(ConsentType.Analytics) is not { } granted)
            return;

        FirebaseBinding.SetConsent(granted);
        SetCrashlyticsCollectionEnabled(granted);
        initRemoteConfig();
        // Set last, so if a step above throws, a later pass tries them all again.
        fConsent = true;
    }

    private void initRemoteConfig()
    {
        if (FirebaseRemoteConfig.FirebaseConfigInitialized)
            return;

        AddChild(new FirebaseRemoteConfig());
        // Besides the fetch after a successful initialization, each return from the background
        // fetches again. The guard above keeps these handlers from being added twice.
        BackFromBackgroundEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        FirebaseRemoteConfig.Initialize();
        FirebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessfulEvent +=
            FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
    }

    private void ApplyProfilingConsent()
    {
        if (fiamConsent || Decision(ConsentType.Profiling) is not { } granted)
            return;

        FirebaseInAppMessaging?.SetAutomaticDataCollectionEnabled(granted);
        fiamConsent = true;
    }

    private void StartSocialNetwork()
    {
        // Returns if a start is under way, if the network is not installed, or if it is already
        // running.
        if (isFbInitStarted || VendorSdks.SocialNetwork is not { IsStarted: false } network)
            return;

        // Set before Start, because the network may not count as started until later and another
        // pass could come in between.
        isFbInitStarted = true;
        network.Start(GetLocalParameter("Facebook_appId"), "en_US", OnFbInitComplete);
    }

    private void OnFbInitComplete()
    {
        FbInitComplete?.Invoke();
        // The pass that started the network may have skipped its consent step, which needs
        // IsStarted, so another pass applies it now.
        CheckAndInitProviders();
    }

    private void ApplySocialNetworkConsent()
    {
        if (VendorSdks.SocialNetwork is not { IsStarted: true } network)
            return;

        // The restrictions are set once, and only after the privacy policy is granted. The
        // tracking permission below is sent at every pass, so a changed decision reaches the
        // network.
        if (!isFbCcpaSet && Decision(ConsentType.PrivacyPolicy) == true)
            SetCCPA(network);
        if (Decision(ConsentType.AdvertisingIdentifier) is { } granted)
            network.AllowAdvertiserTracking(granted);
    }

    private void SetCCPA(ISocialNetworkSdk network)
    {
        network.SetProcessingRestrictions([]);
        isFbCcpaSet = true;
    }
}
