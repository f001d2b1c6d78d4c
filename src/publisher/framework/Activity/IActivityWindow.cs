namespace Hestral;

/// <summary>The window that says the application is busy.</summary>
public interface IActivityWindow
{
    /// <summary>Raised when the window has gone, whoever hid it.</summary>
    event Action? Hidden;

    void Show(bool withTransition, Action<bool> callback);

    void Hide(bool withTransition, Action<bool> callback);
}
