namespace Hestral.Privacy;

/// <summary>Receives the popup plugin's one message.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed(string message) => PopupClosed?.Invoke();
}
