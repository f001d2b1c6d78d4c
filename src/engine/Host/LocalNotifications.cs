namespace HoldTight.Engine;

public static class LocalNotifications
{
    /// <summary>Null on a device that shows none.</summary>
    public static INotificationService? Service { get; set; }
}
