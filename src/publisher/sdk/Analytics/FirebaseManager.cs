namespace Tarnwell.VarazAririv;

/// <summary>Receives the analytics plugin's answer to <see cref="FirebaseBinding.RequestAppInstanceId"/>.</summary>
public sealed class FirebaseManager : Component
{
    public static string? AppInstanceId { get; private set; }

    public void AppInstanceIdReceived(string id) => AppInstanceId = id;
}
