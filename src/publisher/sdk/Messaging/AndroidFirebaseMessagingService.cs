/*
 * Gives the game its push token and the data of push messages, on top of a native plugin. Live
 * messages come as JSON to OnMessageReceived; the message that opened the application is read from
 * the activity's intent extras when Fetch is called. Both paths fill notificationData, which the
 * base class serves through HasData and GetData, and then raise MessageReceived through
 * AnnounceMessage. The token arrives by a callback of its own.
 */
using Hestral.Native;
using HoldTight.Engine.Native;
using Tarnwell.VarazAririv;
using Log = Tarnwell.VarazAririv.Utils.Log;

namespace TWSDK.FirebaseMessaging.Android;

public sealed class AndroidFirebaseMessagingService()
    : NativeMessagingService<AndroidFirebaseMessagingComponent>(PluginClass, "fetchToken"), IFirebaseMessagingService
{
    private const string PluginClass = "com.tarnwell.plugins.firebase.messaging.TWFirebaseMessagingService";
    private const string INTENT_EXTRAS_MESSAGE_ID = "google.message_id";
    private const string PublisherKeyPrefix = "tarnwell.";

    /// <summary>
    /// Ids of opening messages already announced by this instance, so a second Fetch over the same
    /// extras raises no second event.
    /// </summary>
    private readonly HashSet<string> processedNotifications = [];
    private Dictionary<string, string> notificationData = [];
    private string? pushToken;

    public event Action<string>? TokenReceived;

    public string? PushToken => pushToken;

    protected override Dictionary<string, string> Data => notificationData;

    public void ClearNotifications()
    {
        Log.Call(this);
        CallPlugin("clearNotifications");
    }

    public void Fetch() => ProcessIntentExtras();

    internal void OnTokenFetchSucceeded(string token)
    {
        // Stored before the event, so a handler that reads PushToken finds the new token.
        pushToken = token;
        TokenReceived?.Invoke(token);
    }

    /// <summary>The service carries on without a token.</summary>
    internal void OnTokenFetchFailed(string error)
    {
    }

    internal void OnMessageReceived(string json)
    {
        if (JsonMembers.Read(json) is not { } message)
        {
            Log.Warning("The push message is not a JSON object and is dropped.");
            return;
        }

        // Merges into the data already held: an equal key is overwritten, others stay. A null
        // result counts as no entries, and the message is still announced.
        foreach (var (key, value) in JsonMembers.Read(message.GetValueOrDefault("data", "")) ?? [])
        {
            notificationData[key] = value;
            Log.InfoFormat("Notification data {0} = {1}", key, value);
        }

        AnnounceMessage();
    }

    protected override void Attach(AndroidFirebaseMessagingComponent receiver) => receiver.Service = this;

    private void ProcessIntentExtras()
    {
        Log.Call(this);
        // Without a message id the extras are not taken as a push message, and the held data stays
        // as it was.
        if (ReadIntentExtras() is not { } extras || !extras.TryGetValue(INTENT_EXTRAS_MESSAGE_ID, out var messageId))
            return;

        Log.Info("Intent extras contain message, storing data");
        // Replaces the held data, even for an id seen before, and keeps just the keys that start
        // with "tarnwell.".
        notificationData = extras
            .Where(pair => pair.Key.StartsWith(PublisherKeyPrefix, StringComparison.Ordinal))
            .ToDictionary();
        if (!processedNotifications.Add(messageId))
            return;

        Log.Info("Intent extras contain new message, sending event");
        AnnounceMessage();
    }

    private static Dictionary<string, string>? ReadIntentExtras()
    {
        using var activity = JavaBridge.CurrentActivity;
        using var map = activity.Call<JavaObject?>("getIntentExtras");
        if (map is null)
        {
            Log.Info("Intent extras null");
            return null;
        }

        Log.InfoFormat("Intent extras size: {0}", map.Call<int>("size"));
        var extras = new Dictionary<string, string>();
        foreach (var key in map.Call<string[]>("keys"))
        {
            extras[key] = map.Call<object?>("get", key)?.ToString() ?? "";
            Log.InfoFormat("Intent extras {0} = {1}", key, extras[key]);
        }

        return extras;
    }
}
