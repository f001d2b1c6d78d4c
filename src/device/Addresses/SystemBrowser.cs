using System.ComponentModel;
using System.Diagnostics;

namespace HoldTight.Device.Addresses;

public static class SystemBrowser
{
    /// <summary>The address goes to the system's opener as one argument; no shell ever reads it.</summary>
    public static bool Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
