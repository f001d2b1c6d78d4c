using System.Collections.Concurrent;
using System.Web;
using Hestral.Web;
using HoldTight.Device.Overlays;

namespace HoldTight.Device.Addresses;

/// <summary>Opens web addresses in a browser, shows a notice for the store, and refuses everything else.</summary>
public sealed class AddressOpener(DeviceJournal journal)
{
    private readonly ConcurrentQueue<string> requested = new();

    /// <summary>Shows a web address and says whether it could. Only a run with a window sets one.</summary>
    public Func<Uri, bool>? Browser { get; set; }

    /// <summary>Addresses come from any thread, and also while the game is paused under an overlay.</summary>
    internal void Install()
    {
        EngineHost.AddressRequested += requested.Enqueue;
        FrameLoop.PlatformFrame += () =>
        {
            while (requested.TryDequeue(out var address))
                Open(address);
        };
    }

    private void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            EngineLog.Warning(
                $"Refused to open \"{LoggedAddress.Of(address)}\": only http, https and market addresses are opened.");
            return;
        }

        journal.Record("system", "openAddress", address);
        if (uri.Scheme == "market")
            Notice.Show(DeviceTexts.StoreNotice, HttpUtility.ParseQueryString(uri.Query)["id"] ?? address);
        else if (Browser?.Invoke(uri) != true)
            Notice.Show(DeviceTexts.NoBrowserNotice, uri.AbsoluteUri);
    }
}
