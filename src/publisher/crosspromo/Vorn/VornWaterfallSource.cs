/*
 * Fetches ads from the queue service and hands them to the ad controllers. Initialize leads to
 * ActOn, which waits while the consent is unknown, asks for the advertising identifier when it is
 * granted, and queries without it when it is denied. These paths meet in QueryServiceForAds, which
 * starts Query in the background; ProcessQueueResponse then turns the answer into waterfall
 * entries, format by format. Deinitialize clears configNode and GetAdController, and the later
 * steps check both because callbacks and answers can arrive after it.
 */
using Hestral.Privacy;
using Hestral.Serialization.Json;
using HoldTight.Engine.Native;

namespace Hestral.CrossPromo.Vorn;

/// <summary>Asks the ad server for its ads, once in a run, as soon as the tracking consent is settled.</summary>
public sealed class VornWaterfallSource : IWaterfallsSource
{
    /// <summary>Room for the reader's own words around what it quotes of the answer.</summary>
    private const int MessageCharacters = 400;

    private readonly HttpClient client = Network.CreateClient(NetworkLimits.AdQueueAnswerBytes);
    private VornConfigNode? configNode;
    private IConsentService? consent;
    /// <summary>
    /// Only OnAdvertisingIdentifier replaces this, so a query made on denied consent sends
    /// ZeroIdentifier.
    /// </summary>
    private string idfa = Tracking.ZeroIdentifier;
    private string? idfv;
    private string appId = "";

    /// <summary>
    /// Null before Initialize and after Deinitialize.
    /// </summary>
    public Func<AdUnit, IAdUnitController?>? GetAdController { get; private set; }

    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        GetAdController = getAdController;
        configNode = VornConfigNode.Load();
        appId = EngineHost.Device.PackageId;
        idfv = null;
        Log.Info("Initializing vorn waterfall source");

        consent = Core.GetService<IConsentService>();
        if (consent is null)
        {
            Log.Warning(Tracking.NoConsentServiceWarning);
            QueryWithAdvertisingIdentifier();
        }
        else
        {
            // An undefined status throws from here to the caller of Initialize.
            ActOn(consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        }
    }

    public void Deinitialize()
    {
        consent?.ConsentStatusChanged -= OnConsentStatusChanged;
        GetAdController = null;
        configNode = null;
    }

    private void ActOn(ConsentStatus status)
    {
        switch (status)
        {
            case ConsentStatus.Unknown:
                // Subscribed only while the status is unknown. Granted and Denied start the query
                // at once and need no further news.
                consent!.ConsentStatusChanged += OnConsentStatusChanged;
                break;
            case ConsentStatus.Granted:
                QueryWithAdvertisingIdentifier();
                break;
            case ConsentStatus.Denied:
                QueryServiceForAds();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier)
            return;

        // Unsubscribed before acting, so that a settled consent cannot start a second query. If
        // the status is still Unknown, ActOn subscribes again, and there is never more than one
        // subscription from this path.
        consent!.ConsentStatusChanged -= OnConsentStatusChanged;
        ActOn(status);
    }

    private void QueryWithAdvertisingIdentifier()
    {
        Log.Info("[vorn] Get ifda and request ads");
        // The query must start from one place only: from the callback when the request is
        // accepted, or from here when it returns false. In the second case idfa is still
        // ZeroIdentifier.
        if (!AdvertisingIdentifier.Request(OnAdvertisingIdentifier))
            QueryServiceForAds();
    }

    private void OnAdvertisingIdentifier(string? identifier, bool trackingEnabled, string? error)
    {
        Log.Info(Tracking.Withhold(
            identifier,
            $"[vorn] Advertising identifier: {identifier}, tracking enabled: {trackingEnabled}, "
            + $"error: {LoggedText.Excerpt(error)}"));

        // The consent that led here was stored by the last run; tracking may have been switched off since.
        idfa = trackingEnabled && !string.IsNullOrEmpty(identifier) ? identifier : Tracking.ZeroIdentifier;
        QueryServiceForAds();
    }

    private void QueryServiceForAds()
    {
        // Deinitialize clears the node, so an identifier that arrives after it ends here without a
        // request.
        if (configNode is null)
            return;

        var adUnits = QueueFormat.EnabledIn(configNode).Select(format => format.RequestName).ToArray();
        if (string.IsNullOrEmpty(appId))
        {
            Log.Warning("[vorn] App Id is not set in Vorn Config Node. Won't query service for ads.");
        }
        else if (adUnits.Length == 0)
        {
            Log.Warning("[vorn] There's no ad unit for which 'Use' is marked as 'true' in the Vorn Config Node. "
                + "Won't query service for ads.");
        }
        else
        {
            var payload = new QueuePayload { idfa = idfa, idfv = idfv, appId = appId, adUnits = adUnits };
            // The exchange holds its own reference to the node, so Deinitialize does not stop a
            // request under way; its answer is turned away in ProcessQueueResponse.
            _ = Query(new QueueExchange(client, configNode, payload));
        }
    }

    private async Task Query(QueueExchange exchange)
    {
        try
        {
            // Null needs no message here, since the exchange has already logged the cause.
            if (await exchange.Run() is { } answer)
                ProcessQueueResponse(answer);
        }
        catch (Exception error) when (error is InvalidJsonFormatException or InvalidDataException)
        {
            // The answer's fault, not ours: where in our code it was found would tell nobody anything.
            Log.Error("[vorn] Exception during communication with server.\nThe answer cannot be used: "
                + LoggedText.Excerpt(error.Message, MessageCharacters));
        }
        catch (Exception error)
        {
            // Other errors may lie in our own code, so the whole exception is logged with its
            // stack trace.
            Log.Error($"[vorn] Exception during communication with server.\n{error}");
        }
    }

    private void ProcessQueueResponse(string text)
    {
        if (Json.DeserializeFromNetwork<QueueResponse>(text) is not { } response)
        {
            Log.Warning("[vorn] Queue response was successful, but the response body is null!");
            return;
        }

        // A differing app id is only reported; the ads are still used.
        if (response.app != appId)
        {
            Log.Warning("[vorn] Queue response has a different app id than queried!. "
                + $"Queried: `{appId}` Got: `{LoggedText.Excerpt(response.app)}`");
        }

        // Taken after the request, so it is null if Deinitialize ran meanwhile. The exception ends
        // up in the log of Query.
        var node = configNode ?? throw new InvalidOperationException("The waterfall source has been deinitialized.");
        var adUnits = response.adUnits ?? throw new InvalidDataException("The queue response has no \"ad_units\".");
        // An ad without assets throws out of this loop. If the second interstitial lacks them,
        // banners already handed over stay, no interstitial is set because the list is built
        // before SetWaterfallsData is called, and rewarded is not reached.
        foreach (var format in QueueFormat.EnabledIn(node))
        {
            // An empty queue does not reach the controller, so SetWaterfallsData is never called
            // with an empty list.
            if (ObjectsAmong(format.Elements(adUnits), format) is not { Count: > 0 } elements)
                Log.Warning($"[vorn] Response for {format.LogName} was successful, but the queue is empty!");
            else if (GetAdController?.Invoke(format.AdUnit) is not { } controller)
                Log.Error("[vorn] Could not communicate with Ad Controller to set waterfalls data");
            else
                controller.SetWaterfallsData([.. elements.Select(element => element.ToWaterfallEntry(node))]);
        }
    }

    /// <summary>The entries that are objects. Those that are not are passed over, and told of in one line.</summary>
    private static List<QueueResponseElement> ObjectsAmong(
        IReadOnlyList<QueueResponseElement?>? entries, QueueFormat format)
    {
        // A missing list counts as an empty one, and the caller's warning covers both.
        if (entries is null)
            return [];

        // Three entries with one null log "1 of the 3" and return two. If all are null, the
        // caller's warning about an empty queue follows as well.
        var passedOver = entries.Count(entry => entry is null);
        if (passedOver > 0)
        {
            Log.Warning($"[vorn] {passedOver} of the {entries.Count} entries for {format.LogName} are not objects "
                + "and are passed over.");
        }

        return [.. entries.OfType<QueueResponseElement>()];
    }
}
