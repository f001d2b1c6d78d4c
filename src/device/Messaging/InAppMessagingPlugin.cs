/*
 * Journals each call and does nothing more, so no message is shown; PluginJournal names the entry
 * after the calling method, such as "triggerEvent".
 */
namespace HoldTight.Device.Messaging;

internal sealed class InAppMessagingPlugin(PluginJournal journal)
{
    public const string ReceiverName = "InAppMessagingReceiver";

    public void Initialize() => journal.Record();

    public void TriggerEvent(string name) => journal.Record(name);

    public void SetMessagesSuppressed(bool suppressed) => journal.Record(suppressed);

    public void SetAutomaticDataCollectionEnabled(bool enabled) => journal.Record(enabled);
}
