/*
 * Journals attribution calls and reports where the install came from. Prepare stores the listener,
 * and Start then delivers the conversion data to it after a short delay. Parse and
 * AttributeAndOpenStore work without either call.
 */
using System.Text.Json;
using Tarnwell.VarazAririv;
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device.Reporting;

/// <param name="installSource">The advert network that the install is put down to; null for an organic one.</param>
internal sealed class AttributionSdk(string? installSource, PluginJournal journal) : IAttributionSdk
{
    private const float AnswerSeconds = 0.2f;

    private IAttributionListener? listener;

    public string DeviceId => "sample-attribution-id";

    // Keys and tokens stay out of the journal.
    public void Prepare(string developerKey, string appId, IAttributionListener listener)
    {
        journal.Record(new { appId });
        this.listener = listener;
    }

    public void SetUninstallToken(string pushToken) => journal.Record();

    public void SetCustomerId(string id) => journal.Record(id);

    public void Start()
    {
        journal.Record();
        // The install source alone decides the answer: null gives a status of Organic with no
        // media_source, and any other string gives Non-organic with that string as the source.
        var conversion = installSource is null
            ? JsonSerializer.Serialize(new { af_status = "Organic" })
            : JsonSerializer.Serialize(new { af_status = "Non-organic", media_source = installSource });
        // The text is fixed now, but the listener field is read when the timer fires. If Prepare
        // hasn't been called by then, the answer is dropped silently.
        DeviceTimer.After(AnswerSeconds, () => listener?.onConversionDataSuccess(conversion));
    }

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => journal.Record(data);

    public void StartRevenueTracking(string mediationName) => journal.Record(mediationName);

    public IReadOnlyDictionary<string, string>? Parse(string callbackText) => JsonMembers.Read(callbackText);

    public void AttributeAndOpenStore(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters,
        IReadOnlyDictionary<string, string> linkParameters)
    {
        journal.Record(new { appId, campaign, parameters, linkParameters });
        // Escaping keeps characters such as & in the id from being taken for further query
        // parameters.
        EngineHost.OpenAddress("market://details?id=" + Uri.EscapeDataString(appId));
    }
}
