namespace HoldTight.Engine;

/// <summary>The phone's way of showing a message later, while the game is not running.</summary>
public interface INotificationService
{
    void RegisterChannel(string id, string name, string description, int importance);

    /// <param name="fireTime">Local time.</param>
    void Schedule(string channelId, string title, string text, DateTime fireTime);

    void CancelAllScheduled();
}
