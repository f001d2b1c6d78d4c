/*
 * Logs each JSON message that arrives and hands it to the attached Service; while none is set, the
 * message goes no further than the log.
 */
using Tarnwell.VarazAririv.Utils;

namespace TWSDK.FirebaseInAppMessaging.Android;

/// <summary>Receives the in-app-messaging plugin's messages.</summary>
public sealed class AndroidFirebaseInAppMessagingComponent : Component
{
    internal AndroidFirebaseInAppMessagingService? Service { get; set; }

    public void OnMessageReceived(string json)
    {
        Log.Call(this);
        Log.InfoFormat("Message JSON:\n{0}", json);
        Service?.OnMessageReceived(json);
    }

    protected override void OnWake() => Log.Call(this);

    protected override void OnDestroy() => Log.Call(this);
}
