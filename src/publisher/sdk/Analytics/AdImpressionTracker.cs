using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hestral.Web;
using Tarnwell.VarazAririv.Vendors;

namespace Tarnwell.VarazAririv;

/// <summary>
/// Sums what the adverts have earned, and uploads each impression in order through a queue that survives restarts.
/// </summary>
public sealed class AdImpressionTracker : Component
{
    private const string ServerVersion = "v1";
    private const string ServerAddressKey = "RevenueServerUrl";
    private const string DefaultServerAddress = "https://backend.holdtight.invalid/";
    private const string MoPubServerApi = "send-data/";
    private const string IronSourceServerApi = "send-data/ironsource/";
    public const string LifetimeRevenueKey = "QV_LIFETIME_REVENUE";
    public const string QueueKey = "MP_IMP_LIST";
    private const string UploadLog = "AdImpressionTracker :: SendingImpressionData :: ";

    /// <summary>
    /// Dollars. An impression earns a small part of a dollar, so no device's adverts come near this in a lifetime of
    /// play; a stored sum beyond it was never written, and would pass every revenue floor at once.
    /// </summary>
    private const double MostLifetimeRevenue = 1_000_000;

    private static readonly double[] revenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1, 2];

    private List<JsonObject> impressionList = [];
    private float failCount;
    private bool impressionSending;
    private int actualFloor;
    private double lifetimeRevenue;

    private static string Timestamp =>
        new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    public void Initialize()
    {
        if (ReadRevenue(StoredSettings.GetString(LifetimeRevenueKey, "", IsLifetimeRevenue)) is { } revenue)
            lifetimeRevenue = revenue;

        DeserializeImpressions();
        StartRoutine(SendingImpressionData());
    }

    public void TrackImpression(IReadOnlyDictionary<string, object?>? data, string mediationName, double? revenue)
    {
        if (data is null)
            return;

        AddRevenue(revenue ?? 0);

        var record = JsonSerializer.SerializeToNode(data)!.AsObject();
        record["ad_mediation"] = mediationName;
        record["app_id"] = QVSDK.GetAppId();
        record["appsflyer_id"] = VendorSdks.Attribution?.DeviceId ?? "";
        record["server_version"] = ServerVersion;
        record["event_timestamp"] = Timestamp;
        impressionList.Add(record);
        StoreImpressions();

        if (!impressionSending)
            StartRoutine(SendingImpressionData());
    }

    /// <summary>The sum of what the adverts have earned: a number of dollars, never below 0 and never endless.</summary>
    public static bool IsLifetimeRevenue(string stored) => ReadRevenue(stored) is >= 0 and <= MostLifetimeRevenue;

    /// <summary>Counts a failed upload, and gives the seconds to wait before the next attempt.</summary>
    public float TimeForNextRetry() => MathF.Pow(++failCount, 3);

    private static double? ReadRevenue(string stored) =>
        double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var revenue) && double.IsFinite(revenue)
            ? revenue
            : null;

    /// <summary>An amount from the network that is below 0 or no finite number counts as none, so that the sum stays one.</summary>
    private void AddRevenue(double revenue)
    {
        if (double.IsFinite(revenue) && revenue > 0)
            lifetimeRevenue = Math.Min(lifetimeRevenue + revenue, MostLifetimeRevenue);
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        while (actualFloor < revenueFloors.Length && lifetimeRevenue > revenueFloors[actualFloor])
        {
            var floor = revenueFloors[actualFloor++].ToString(CultureInfo.InvariantCulture);
            FirebaseBinding.LogEventOnce("ad_revenue_over_" + floor.Replace('.', '_'));
        }

        StoredSettings.SetString(LifetimeRevenueKey, lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }

    private void DeserializeImpressions()
    {
        if (StoredSettings.GetString(QueueKey, "") is not { Length: > 0 } stored)
            return;

        try
        {
            if (Parse(stored) is JsonArray records)
                impressionList = [.. records.OfType<JsonObject>()];
        }
        catch (JsonException failure)
        {
            EngineLog.Error(
                "AdImpressionTracker :: DeserializeImpressions :: Can't Deserialize impression list :: "
                + LoggedText.Excerpt(failure.Message));
        }
    }

    private void StoreImpressions()
    {
        if (impressionList.Count > 0)
            StoredSettings.SetString(QueueKey, JsonSerializer.Serialize(impressionList));
        else
            StoredSettings.Delete(QueueKey);
    }

    private IEnumerator<Wait> SendingImpressionData()
    {
        impressionSending = true;
        while (impressionList is [var record, ..])
        {
            record["request_timestamp"] = Timestamp;
            var upload = Post(AddressFor(record), record.ToJsonString());
            yield return Wait.For(upload);

            if (upload.Result is not { } answer)
            {
                yield return Wait.Seconds(TimeForNextRetry());
                continue;
            }

            failCount = 0;
            LogAnswer(answer);
            impressionList.RemoveAt(0);
            StoreImpressions();
        }

        impressionSending = false;
    }

    private static string AddressFor(JsonObject record)
    {
        var server = LocalConfiguration.Get(ServerAddressKey) is { Length: > 0 } set ? set : DefaultServerAddress;
        var api = record["ad_mediation"]?.ToString() == MoPubProvider.AdMediationName
            ? MoPubServerApi
            : IronSourceServerApi;
        return $"{server.TrimEnd('/')}/{api}{ServerVersion}";
    }

    /// <summary>The body of a 200 answer; null, and logged, for any other answer and for none.</summary>
    private static async Task<string?> Post(string address, string json)
    {
        try
        {
            using var client = Network.CreateClient(NetworkLimits.RevenueAnswerBytes);
            using var body = new StringContent(json, new MediaTypeHeaderValue("application/json"));
            using var response = await client.PostAsync(address, body).ConfigureAwait(false);
            if (response.StatusCode == HttpStatusCode.OK)
                return await response.Content.ReadAsStringAsync().ConfigureAwait(false);

            EngineLog.Info($"{UploadLog}Upload failed :: {Refusal(response)}");
            return null;
        }
        catch (Exception failure)
        {
            EngineLog.Info($"{UploadLog}Upload failed :: {LoggedAnswer.Reason(failure)}");
            return null;
        }
    }

    /// <summary>
    /// The client follows redirects, so one that it hands back led too far, in a loop perhaps, or to an address that
    /// is not followed.
    /// </summary>
    private static string Refusal(HttpResponseMessage response) => (int)response.StatusCode is >= 300 and < 400
        ? $"the server answered {LoggedAnswer.Status(response)}, a redirect that was not followed to its end"
        : $"the server answered {LoggedAnswer.Status(response)}";

    private static void LogAnswer(string body)
    {
        try
        {
            var answer = Parse(body) as JsonObject ?? throw new JsonException("The answer is not an object.");
            if (answer["status"]?.ToString() == "ok")
                EngineLog.Info(UploadLog + "OK");
            else
                EngineLog.Error($"{UploadLog}Server Error :: {LoggedText.Excerpt(answer["message"]?.ToString())}");
        }
        catch (JsonException failure)
        {
            EngineLog.Error($"{UploadLog}Can't Deserialize server response :: {LoggedText.Excerpt(failure.Message)}");
        }
    }

    // Left to the parser, a repeated name or a lone surrogate would only throw when the object is first used.
    private static JsonNode? Parse(string json) => JsonDamage.Find(json) is { } damage
        ? throw new JsonException($"{damage}.")
        : JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
}
