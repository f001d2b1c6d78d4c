namespace HoldTight.Device;

/// <summary>A closed desktop game can show no notification, so they are only written down.</summary>
internal sealed class JournalNotifications(DeviceJournal journal) : INotificationService
{
    private const string Plugin = "notifications";

    public void RegisterChannel(string id, string name, string description, int importance) =>
        journal.Record(Plugin, "registerChannel", new { id, name, description, importance });

    public void Schedule(string channelId, string title, string text, DateTime fireTime) =>
        journal.Record(Plugin, "schedule", new { channelId, title, text, fireTime });

    public void CancelAllScheduled() => journal.Record(Plugin, "cancelAllScheduled");
}
