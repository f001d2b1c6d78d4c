using HoldTight.Engine.Native;

namespace HoldTight.Device.Messaging;

/// <summary>Hands out a push token. No server knows it, so no message ever comes.</summary>
internal sealed class PushPlugin(PluginJournal journal)
{
    public const string ReceiverName = "PushMessagingReceiver";

    public void FetchToken()
    {
        journal.Record();
        JavaBridge.SendMessage(ReceiverName, "OnTokenFetchSucceeded", "sample-push-token");
    }

    public void ClearNotifications() => journal.Record();
}
