using Hestral.Serialization.Json;

namespace Hestral.CrossPromo.Vorn;

/// <summary>Who an event comes from.</summary>
public class PayloadBase
{
    [SerializeToJsonAs("tracking_idfa")] public string? idfa;

    /// <summary>The vendor identifier, which this platform does not have.</summary>
    [SerializeToJsonAs("tracking_idfv")] public string? idfv;

    [SerializeToJsonAs("app_id")] public string? appId;
}
