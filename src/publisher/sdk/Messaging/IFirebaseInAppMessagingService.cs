/*
 * Declares the contract for in-app messages: their data is read as string pairs, and switches
 * control suppression and automatic data collection.
 */
namespace Hestral.Native;

/// <summary>Messages that the publisher shows inside the running game.</summary>
[ServiceIdentifyingType]
public interface IFirebaseInAppMessagingService : IAsyncCoreService
{
    event Action? MessageReceived;
    event Action? MessageReceivedAfterClicked;

    bool HasData { get; }

    Dictionary<string, string> GetData();
    void TriggerEvent(string name);
    void SetMessagesSuppressed(bool suppressed);
    void SetAutomaticDataCollectionEnabled(bool enabled);
}
