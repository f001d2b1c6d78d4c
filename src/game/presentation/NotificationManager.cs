namespace HoldTight.Game.Presentation;

/// <summary>Schedules a reminder whenever the game is left, and takes it back when the player returns.</summary>
public sealed class NotificationManager : Component
{
    private const string ChannelId = "1";
    private const int DefaultImportance = 3;
    internal const string SentKey = "pushIndex";

    private static readonly TimeSpan ReminderDelay = TimeSpan.FromHours(23);
    private static readonly string[] MessageKeys = ["notification.1", "notification.2", "notification.3"];

    public static NotificationManager instance = null!;

    public void HandleAppStart() => LocalNotifications.Service?.CancelAllScheduled();

    /// <summary>
    /// Counts the reminders sent, which only rises. At the largest whole number it goes on from the start of the same
    /// round of messages, so that the round is unbroken.
    /// </summary>
    public void HandleAppStop()
    {
        var sent = StoredSettings.GetInt(SentKey, 0, StoredRanges.IsCount);
        StoredSettings.SetInt(SentKey, sent < int.MaxValue ? sent + 1 : sent % MessageKeys.Length + 1);
        var text = LocalisationManager.LocaliseText(MessageKeys[sent % MessageKeys.Length]);
        QueueNotification(ReminderDelay, LocalisationManager.LocaliseText("general.name"), text, ChannelId);
    }

    public void QueueNotification(TimeSpan delay, string title, string text, string id)
    {
        LocalNotifications.Service?.RegisterChannel(id, "Default Channel", "Game Notifications", DefaultImportance);
        LocalNotifications.Service?.Schedule(id, title, text, Clock.Now + delay);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => HandleAppStart();

    protected override void OnPause(bool paused)
    {
        if (paused)
            HandleAppStop();
        else
            HandleAppStart();
    }

    protected override void OnQuit() => HandleAppStop();
}
