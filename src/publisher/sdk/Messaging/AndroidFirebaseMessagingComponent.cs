/*
 * Forwards the push plugin's messages, fetched tokens and token errors to the attached Service;
 * with none set they are dropped after logging. The message's JSON is written to the log, but the
 * token and the error text are not.
 */
using Tarnwell.VarazAririv.Utils;

namespace TWSDK.FirebaseMessaging.Android;

/// <summary>Receives the push-messaging plugin's messages.</summary>
public sealed class AndroidFirebaseMessagingComponent : Component
{
    internal AndroidFirebaseMessagingService? Service { get; set; }

    public void OnMessageReceived(string json)
    {
        Log.Call(this);
        Log.InfoFormat("Message JSON:\n{0}", json);
        Service?.OnMessageReceived(json);
    }

    public void OnTokenFetchSucceeded(string token)
    {
        Log.Call(this);
        Service?.OnTokenFetchSucceeded(token);
    }

    public void OnTokenFetchFailed(string error)
    {
        Log.Call(this);
        Service?.OnTokenFetchFailed(error);
    }
}
