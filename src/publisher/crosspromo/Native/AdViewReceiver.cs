using System.Runtime.CompilerServices;

namespace Hestral.CrossPromo;

/// <summary>The component that a native view sends its messages to, each with an advert's identifier.</summary>
public abstract class AdViewReceiver<TController> : Component
    where TController : class
{
    internal TController? Controller { get; set; }

    /// <summary>Logs the message and returns the controller to act on it, if there still is one.</summary>
    protected TController? Receive(string adId, [CallerMemberName] string message = "")
    {
        Log.Info($"[CP] Managed - {message} `{LoggedText.Excerpt(adId)}`");
        return Controller;
    }
}
