using Hestral.Serialization.Json;

namespace Hestral.CrossPromo.Vorn;

/// <summary>The body of "api/queue".</summary>
public sealed class QueuePayload
{
    public string? idfa;

    /// <summary>The vendor identifier, which this platform does not have.</summary>
    public string? idfv;

    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("ad_units")] public string[] adUnits = [];
}
