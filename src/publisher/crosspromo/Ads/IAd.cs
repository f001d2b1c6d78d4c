namespace Hestral.CrossPromo;

/// <summary>
/// One ad taken from a queue. Its caller owns it, and must ask the service for another once it is destroyed.
/// </summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    void Show();

    void Click();

    void Hide();

    void Destroy();

    /// <summary>Reports the impression, which adverts otherwise do themselves when they are shown.</summary>
    void Impress();
}
