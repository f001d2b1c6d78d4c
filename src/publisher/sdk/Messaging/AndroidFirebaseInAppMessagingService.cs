/*
 * Keeps the members of the latest in-app message and forwards triggers and settings to the Java
 * plugin. A message comes from the receiver component through OnMessageReceived, is parsed into
 * customData and is then announced, with Data exposing it to the base class.
 */
using Hestral.Native;
using Tarnwell.VarazAririv;
using Log = Tarnwell.VarazAririv.Utils.Log;

namespace TWSDK.FirebaseInAppMessaging.Android;

public sealed class AndroidFirebaseInAppMessagingService()
    : NativeMessagingService<AndroidFirebaseInAppMessagingComponent>(PluginClass, "initialize"),
        IFirebaseInAppMessagingService
{
    private const string PluginClass = "com.tarnwell.sdk.firebaseinappmessaging.NativeFirebaseInAppMessaging";

    private Dictionary<string, string> customData = [];

    /// <summary>Never raised: this platform's plugin does not report clicks.</summary>
    public event Action? MessageReceivedAfterClicked { add { } remove { } }

    protected override Dictionary<string, string> Data => customData;

    public void TriggerEvent(string name) => CallPlugin("triggerEvent", name);

    public void SetMessagesSuppressed(bool suppressed) => CallPlugin("setMessagesSuppressed", suppressed);

    public void SetAutomaticDataCollectionEnabled(bool enabled) =>
        CallPlugin("setAutomaticDataCollectionEnabled", enabled);

    internal void OnMessageReceived(string json)
    {
        if (JsonMembers.Read(json) is not { } members)
        {
            Log.Warning("The in-app message is not a JSON object and is dropped.");
            return;
        }

        // Replaced before AnnounceMessage, so Data already gives the new members when the message
        // is announced; a rejected message leaves the previous ones.
        customData = members;
        foreach (var (key, value) in customData)
            Log.InfoFormat("Custom data {0} = {1}", key, value);
        AnnounceMessage();
    }

    /// <summary>
    /// Gives the receiver its way back here; until then it only logs what arrives.
    /// </summary>
    protected override void Attach(AndroidFirebaseInAppMessagingComponent receiver) => receiver.Service = this;
}
