using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>Starts the SDK, counts sessions and play time, and holds the flags that all advert fronts share.</summary>
public sealed class SharedController : Component
{
    private const string AdsDisabledKey = "adsDisabled";
    private const string SessionCountKey = "_game_sessionCount";
    private const string TimeInGameKey = "_game_timeInGame";

    public static SharedController instance = null!;

    /// <summary>This build is with a store's reviewers: no banner, interstitial or rating dialog.</summary>
    public static bool reviewMode;

    /// <summary>Seconds of play since the last interstitial closed, or since the game started.</summary>
    public static int timeFromLastInterstitial;

    /// <summary>No adverts at all; the screens grant every reward without a video.</summary>
    public static bool adsDisabled
    {
        get => StoredFlag.Get(AdsDisabledKey);
        set => StoredFlag.Set(AdsDisabledKey, value);
    }

    public int currentSession
    {
        get => StoredSettings.GetInt(SessionCountKey, 0);
        private set => StoredSettings.SetInt(SessionCountKey, value);
    }

    /// <summary>Seconds, over all sessions.</summary>
    public int timeInGame
    {
        get => StoredSettings.GetInt(TimeInGameKey, 0);
        private set => StoredSettings.SetInt(TimeInGameKey, value);
    }

    public void SetRemoteParameters()
    {
        if (Version.TryParse(RemoteParameters.GetParameter("review_mode", ""), out var firstInReview)
            && Version.TryParse(EngineHost.Device.AppVersion, out var installed))
        {
            reviewMode = installed >= firstInReview;
        }
    }

    protected override void OnWake()
    {
        instance = this;
        QVSDK.StartQVSDK();
        CallRepeatedly(CountGameTime, 1, 1);
        currentSession = StoredCount.After(currentSession);
        RemoteParameters.WhenReady(SetRemoteParameters);
    }

    private void CountGameTime()
    {
        timeInGame = StoredCount.After(timeInGame);
        timeFromLastInterstitial++;
    }
}
