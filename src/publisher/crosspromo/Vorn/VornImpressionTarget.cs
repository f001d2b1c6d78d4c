/*
 * Reports displayed ads to the server's event address without making the caller wait. Initialize
 * must run first: it loads the settings, asks for the advertising identifier where consent allows
 * and follows later consent changes. ExecuteImpression checks the analytics consent, builds the
 * payload and starts Send, which logs failures instead of passing them on. The identifier is kept
 * in idfa once it is known, but ChooseIdentifier decides for each event whether it may be used.
 */
using Hestral.Privacy;
using Hestral.Serialization.Json;
using Hestral.Web;
using HoldTight.Engine.Native;

namespace Hestral.CrossPromo.Vorn;

/// <summary>Tells the ad server of each impression, unless analytics are denied. A lost event stays lost.</summary>
public sealed class VornImpressionTarget : IImpressionTarget
{
    private const string RequestPath = "api/event";

    private readonly HttpClient httpClient = Network.CreateClient(NetworkLimits.AdEventAnswerBytes);
    private VornConfigNode configNode = null!;
    private IConsentService? consent;
    /// <summary>
    /// Holds ZeroIdentifier until the callback of the request replaces it, so earlier impressions
    /// carry that.
    /// </summary>
    private string? idfa = Tracking.ZeroIdentifier;
    private string? idfv;
    private string appId = "";

    public int Priority => 100;

    public void Initialize()
    {
        // Kept: impressions also come from threads that may not read the configuration. Patches update it in place.
        configNode = VornConfigNode.Load();
        appId = EngineHost.Device.PackageId;
        idfv = null;
        consent = Core.GetService<IConsentService>();
        if (consent is null)
        {
            Log.Warning(Tracking.NoConsentServiceWarning);
            RequestAdvertisingIdentifier();
            return;
        }

        // The current status is put through the handler by hand, since the subscription below
        // brings only later changes.
        OnConsentStatusChanged(
            ConsentType.AdvertisingIdentifier, consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        consent.ConsentStatusChanged += OnConsentStatusChanged;
    }

    public void Deinitialize() => consent?.ConsentStatusChanged -= OnConsentStatusChanged;

    public Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        // Read afresh for each impression, so a denial counts from the next one on. Unknown
        // consent, or no consent service, does not stop the event.
        if (consent?.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
            return Task.FromResult(false);

        // The payload is built before Send starts, so an undefined ad unit or consent status
        // throws to the caller and is not caught and logged there.
        _ = Send(new EventPayload
        {
            idfa = ChooseIdentifier(),
            idfv = idfv,
            appId = appId,
            eventType = "display",
            adUnitType = PlacementName(adUnit),
            promotedAppName = adInfo.promotedAppName,
            promotedAppId = adInfo.promotedAppId,
            promotedAppType = adInfo.promotedMediaType,
            clickTrackingUrl = adInfo.clickTrackingUrl,
            assetUrl = adInfo.creationId,
        });
        // True means that the event was started, not that the server took it.
        return Task.FromResult(true);
    }

    /// <summary>
    /// These names are not the queue's request names: the embedded square is "default" here but
    /// "video" in QueueFormat, so the two cannot share one table.
    /// </summary>
    private static string PlacementName(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => "default",
        AdUnit.Banner => "banner",
        AdUnit.Interstitial => "interstitial",
        AdUnit.Rewarded => "rewarded",
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>
    /// Unknown and Denied leave a stored identifier in place; ChooseIdentifier is what keeps it out
    /// of the events.
    /// </summary>
    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier)
            return;

        if (status == ConsentStatus.Granted)
            RequestAdvertisingIdentifier();
        else if (!Enum.IsDefined(status))
            Exceptions.Throw(new ArgumentOutOfRangeException(nameof(status), status, null));
    }

    private void RequestAdvertisingIdentifier() =>
        AdvertisingIdentifier.Request((identifier, _, _) => idfa = identifier);

    /// <summary>
    /// If consent goes from Granted to Denied, the next event carries ZeroIdentifier although idfa
    /// is still filled; a new grant makes the stored value usable again. A null status means that
    /// there is no consent service, and idfa is then used.
    /// </summary>
    private string? ChooseIdentifier()
    {
        var status = consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier);
        return status switch
        {
            null or ConsentStatus.Granted => idfa,
            ConsentStatus.Unknown or ConsentStatus.Denied => Tracking.ZeroIdentifier,
            _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
        };
    }

    private async Task Send(EventPayload payload)
    {
        try
        {
            // Only the start of an error page is read: it is quoted in the log, and nothing else reads it.
            using var request = new HttpRequestMessage(HttpMethod.Post, configNode.GetAddress(RequestPath))
            {
                Content = new JsonHttpContent(payload),
            };
            using var response = await httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            if (!response.IsSuccessStatusCode)
            {
                // Uses the identifier that was sent, as the field may have changed in the
                // meantime.
                var message = await LoggedAnswer.ReadExcerptAsync(
                    response.Content, text => Tracking.Withhold(payload.idfa, text));
                Log.Error("[vorn] Impression event failed server-side.\n"
                    + $"Http code:{(int)response.StatusCode}\nMessage:\n{message}");
            }
        }
        catch (Exception error) when (error.IsTransportFailure())
        {
            Log.Warning("[vorn] Failed to send impression event.\n"
                + $"Exception:{error.Source}\nMessage:\n{LoggedAnswer.Reason(error)}");
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so an exception let through here would go unnoticed.
            Log.Error("[vorn] Impression event failed client-side.\n"
                + $"Exception:{error.GetType().Name}\nMessage:\n{LoggedText.Excerpt(error.Message)}");
        }
    }
}
