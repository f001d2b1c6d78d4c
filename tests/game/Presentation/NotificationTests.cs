/*
 * Replaces the phone's notification service with a recording one, then pauses and resumes the game
 * to see which reminder each pause leaves behind.
 */
namespace HoldTight.Game.Tests;

public class NotificationTests
{
    [Fact]
    public void Each_pause_schedules_the_next_reminder_and_coming_back_cancels_it() => Launch.Menu(_ =>
    {
        var phone = new Reminders();
        // The service is put in place after the launch, so the game has to register its channel on
        // a pause to get anything recorded.
        LocalNotifications.Service = phone;

        // The fourth pause expects message 1 again, because the three texts are used in turn.
        foreach (var message in (int[])[1, 2, 3, 1])
        {
            FrameLoop.Pause();
            var text = LocalisationManager.LocaliseText($"notification.{message}");
            Assert.Equal([("Hold Tight", text, Clock.Now.AddHours(23))], phone.Scheduled);

            FrameLoop.Resume();
            Assert.Empty(phone.Scheduled);
        }
    });

    private sealed class Reminders : INotificationService
    {
        private readonly HashSet<string> channels = [];

        public List<(string Title, string Text, DateTime Time)> Scheduled { get; } = [];

        public void RegisterChannel(string id, string name, string description, int importance) => channels.Add(id);

        public void Schedule(string channelId, string title, string text, DateTime fireTime)
        {
            // A reminder on a channel that was not registered first is dropped, so the wrong order
            // of calls shows up as an empty list.
            if (channels.Contains(channelId))
                Scheduled.Add((title, text, fireTime));
        }

        public void CancelAllScheduled() => Scheduled.Clear();
    }
}
