/*
 * Prepares and starts the attribution SDK with this component as its listener, then waits for the
 * conversion data. The answer arrives in onConversionDataSuccess or onConversionDataFail, and a
 * timer takes the failure path if neither has come after ten seconds. Either way
 * AnnounceConversionData sets the flag and raises the event. Without an SDK the calls to it do
 * nothing, and the timer alone ends the wait.
 */
using Hestral.Native;
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

/// <summary>Starts the attribution SDK, and passes on where the install came from.</summary>
public sealed class AppsFlyerProvider : Component, IAttributionListener
{
    internal const string AdSourceKey = "QVSDK_ad_source";

    private const string AdNetworkProperty = "ad_network";
    private const float TimeoutSeconds = 10;

    public bool hasGdprConsent;

    /// <summary>The conversion data has arrived, failed or timed out.</summary>
    public event Action? ReceivedConversionData;

    public bool HasConversionData { get; private set; }

    private static IAttributionSdk? Sdk => VendorSdks.Attribution;

    public void Initialize(string appId, string devKey)
    {
        EngineLog.Info("START APPS FLYER INITIALIZE ");
        Sdk?.Prepare(devKey, appId, this);
        // The id is passed on only if the analytics plugin has already answered; one that arrives
        // later is not picked up here.
        if (FirebaseBinding.GetAppInstanceId() is { Length: > 0 } instanceId)
            Sdk?.SetCustomerId(instanceId);
        Sdk?.Start();

        this.AfterRealSeconds(TimeoutSeconds, GiveUpWaiting);
        TrackUninstalls();
        EngineLog.Info("END APPS FLYER INITIALIZE ");
    }

    public void SetConsent(bool hasConsent) => hasGdprConsent = hasConsent;

    public void ChangeConsent(bool hasConsent) => SetConsent(hasConsent);

    public void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters) =>
        Sdk?.AttributeAndOpenStore(appId, campaign, parameters, parameters);

    public void onConversionDataSuccess(string text)
    {
        // Data that cannot be parsed reports no source, yet the wait still ends below.
        if (Sdk?.Parse(text) is { } data)
            ReportSource(data);
        AnnounceConversionData();
    }

    public void onConversionDataFail(string text)
    {
        // Only the analytics property changes; the source stored under AdSourceKey keeps its
        // earlier value. A success that arrives after the timeout still replaces "unknown" and
        // announces again, so handlers must bear more than one call.
        FirebaseBinding.SetProperty(AdNetworkProperty, "unknown");
        AnnounceConversionData();
    }

    public void onAppOpenAttribution(string text) => EngineLog.Info("onAppOpenAttribution: " + text);

    public void onAppOpenAttributionFailure(string text) => EngineLog.Info("onAppOpenAttributionFailure: " + text);

    public void onInviteLinkGenerated(string text) => EngineLog.Info("onInviteLinkGenerated: " + text);

    public void onInviteLinkGeneratedFailure(string text) => EngineLog.Info("onInviteLinkGeneratedFailure: " + text);

    public void onOpenStoreLinkGenerated(string text) => EngineLog.Info("onOpenStoreLinkGenerated: " + text);

    private static void TrackUninstalls()
    {
        if (Core.GetService<IFirebaseMessagingService>() is not { } messaging)
            return;

        // A token that is already known is passed on at once; otherwise the subscription passes on
        // each one that arrives.
        if (messaging.PushToken is { Length: > 0 } token)
            Sdk?.SetUninstallToken(token);
        else
            messaging.TokenReceived += received => Sdk?.SetUninstallToken(received);
    }

    private static void ReportSource(IReadOnlyDictionary<string, string> data)
    {
        if (data.TryGetValue("af_status", out var status))
        {
            // "Non-organic" with a media_source of "x" gives "x"; without a media_source, or with
            // another status, the source is "organic". Without af_status nothing is written, so
            // the earlier source stays.
            var source = status == "Non-organic" ? data.GetValueOrDefault("media_source", "organic") : "organic";
            FirebaseBinding.SetProperty(AdNetworkProperty, source);
            StoredSettings.SetString(AdSourceKey, source);
        }

        if (data.TryGetValue("campaign", out var campaign))
            FirebaseBinding.SetProperty("campaign", campaign);
    }

    private void GiveUpWaiting()
    {
        // The timer is not cancelled when an answer comes, so the flag keeps it from reporting a
        // failure after one.
        if (!HasConversionData)
            onConversionDataFail("timeout");
    }

    private void AnnounceConversionData()
    {
        // Set before the event, so that handlers see it as true. Code that subscribes late should
        // read the flag first, since the event is not repeated for it.
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }
}
