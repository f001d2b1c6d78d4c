using Hestral.Privacy;

namespace Tarnwell.VarazAririv;

/// <summary>
/// The one entry point of the publisher's SDK: the game calls its static operations and listens to its static events.
/// This file starts it and looks up its parameters.
/// </summary>
public sealed partial class QVSDK : Component
{
    private const string FirstSessionKey = "QVSDK_FIRST_SESSION";

    private static QVSDK? instance;
    private static bool wasDestroyed;

    private readonly AnalyticsTracker analyticsTracker = new();

    private WhitelistMechanism? whitelistMechanism;
    private DeviceRegionMechanism? deviceRegionMechanism;
    private bool isPaused;
    private bool isFirstSession;

    public static event Action? BackFromBackgroundEvent;

    // This platform has no game centre to log in to, so these are never raised.
    public static event Action? LoginInGCSuccessfullEvent { add { } remove { } }
    public static event Action? LoginInGCFailEvent { add { } remove { } }
    public static event Action? LoggedOutGC { add { } remove { } }

    /// <summary>Starts the SDK if need be; null once its object has been destroyed.</summary>
    public static QVSDK? Instance
    {
        get
        {
            StartQVSDK();
            return wasDestroyed ? null : instance;
        }
    }

    public static void StartQVSDK()
    {
        if (wasDestroyed || instance is not null)
            return;

        var root = new SceneObject(nameof(QVSDK));
        root.KeepAcrossScenes();
        instance = root.Add<QVSDK>();
        instance.Start();
    }

    /// <summary>The remote value, else the local one, else empty.</summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetRemoteParameter(string key) => FirebaseRemoteConfig.GetValueForKey(key) ?? "";

    public static string GetLocalParameter(string key) => Instance is null ? "" : LocalConfiguration.Get(key);

    public static string GetAppId() => GetLocalParameter("appId");

    protected override void OnPause(bool pauseStatus)
    {
        if (isPaused && !pauseStatus)
            BackFromBackgroundEvent?.Invoke();
        isPaused = pauseStatus;
    }

    protected override void OnDestroy() => wasDestroyed = true;

    private void Start()
    {
        _ = new ConversionReporter();
        InitFullscreenMechanisms();
        PrepareFirebaase();
        ReadStoredFlags();
        ListenToConsent();
        InitWhitelist();
        InitDeviceRegion();
        CheckAndInitProviders();

        Core.InitializationSucceeded += ListenToConsent;
        Core.WillDeinitialize += StopListeningToConsent;
    }

    private void InitFullscreenMechanisms()
    {
        interstitialMechanism = AddChild(new InterstitialMechanism());
        interstitialMechanism.Initialize();
        rewardedMechanism = AddChild(new RewardedMechanism());
        rewardedMechanism.Initialize();
        SetAdEvents(interstitialMechanism, rewardedMechanism);
    }

    private void PrepareFirebaase()
    {
        AddChild(new FirebaseManager());
        FirebaseBinding.RequestAppInstanceId();
    }

    private void ReadStoredFlags()
    {
        isFirstSession = StoredSettings.GetInt(FirstSessionKey, 1) == 1;
        if (isFirstSession)
            StoredSettings.SetInt(FirstSessionKey, 0);
        noAds = StoredSettings.GetInt(NoAdsKey, 0) == 1;
    }

    private void ListenToConsent()
    {
        StopListeningToConsent();
        consentService?.ConsentStatusChanged += OnConsentStatusChanged;
    }

    private void StopListeningToConsent() => consentService?.ConsentStatusChanged -= OnConsentStatusChanged;

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) => CheckAndInitProviders();

    private void InitWhitelist()
    {
        whitelistMechanism = AddChild(new WhitelistMechanism());
        whitelistMechanism.Initialize();
    }

    private void InitDeviceRegion() => deviceRegionMechanism = AddChild(new DeviceRegionMechanism());

    /// <summary>The child is named after the component's class, which is how native plugins address it.</summary>
    private T AddChild<T>(T component)
        where T : Component => new SceneObject(component.GetType().Name, Owner).Add(component);
}
