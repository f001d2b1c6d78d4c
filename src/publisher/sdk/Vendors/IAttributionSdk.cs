namespace Tarnwell.VarazAririv.Vendors;

/// <summary>Reports the install and tells where it came from.</summary>
public interface IAttributionSdk
{
    string DeviceId { get; }

    void Prepare(string developerKey, string appId, IAttributionListener listener);
    void SetCustomerId(string id);
    void Start();
    void SetUninstallToken(string pushToken);
    void SetAdditionalData(IReadOnlyDictionary<string, string> data);
    void StartRevenueTracking(string mediationName);

    /// <summary>The pairs in a callback's text; null when it cannot be read.</summary>
    IReadOnlyDictionary<string, string>? Parse(string callbackText);

    void AttributeAndOpenStore(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters,
        IReadOnlyDictionary<string, string> linkParameters);
}
