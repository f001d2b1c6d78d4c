using Hestral.Web;

namespace Hestral.CrossPromo;

internal static class ClickAddress
{
    /// <summary>
    /// Click addresses come from a server, and the system would run whatever handles their scheme; so only web and
    /// store addresses are opened.
    /// </summary>
    public static bool TryOpen(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return false;

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"[cp] Refused to open click address `{LoggedAddress.Of(address)}`.");
            return false;
        }

        EngineHost.OpenAddress(address);
        return true;
    }
}
