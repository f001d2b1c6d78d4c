namespace Hestral.Native;

/// <summary>Push messages, and the token by which they reach this install.</summary>
[ServiceIdentifyingType]
public interface IFirebaseMessagingService : IAsyncCoreService
{
    event Action? MessageReceived;
    event Action<string>? TokenReceived;

    bool HasData { get; }
    string? PushToken { get; }

    Dictionary<string, string> GetData();
    void ClearNotifications();

    /// <summary>Reads the message that opened the application, if one did.</summary>
    void Fetch();
}
