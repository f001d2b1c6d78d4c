/*
 * Writes analytics calls to the plugin's journal and sends nothing elsewhere, apart from the
 * instance id, which it reports as a bridge message.
 */
using HoldTight.Device.JavaTypes;
using HoldTight.Engine.Native;
using Tarnwell.VarazAririv;

namespace HoldTight.Device.Reporting;

internal sealed class AnalyticsPlugin(PluginJournal journal)
{
    public void LogEvent(string name) => journal.Record(new { name });

    public void LogEvent(string name, Bundle bundle) => journal.Record(new { name, parameters = bundle.Values });

    public void SetUserProperty(string name, string value) => journal.Record(new { name, value });

    public void SetConsent(bool granted) => journal.Record(granted);

    public void GetAppInstanceId()
    {
        journal.Record();
        // The method returns nothing: the caller gets the id through AppInstanceIdReceived on the
        // receiver.
        JavaBridge.SendMessage(nameof(FirebaseManager), "AppInstanceIdReceived", "sample-app-instance");
    }
}
