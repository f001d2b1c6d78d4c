using System.Runtime.CompilerServices;

namespace HoldTight.Device;

/// <summary>Records one plugin's calls in the device's journal, each under the name of the calling method.</summary>
internal sealed class PluginJournal(DeviceJournal journal, string plugin)
{
    public void Record(object? details = null, [CallerMemberName] string call = "") =>
        journal.Record(plugin, char.ToLowerInvariant(call[0]) + call[1..], details);

    /// <summary>Records the call, then does what it asks.</summary>
    public void Run(Action action, object? details = null, [CallerMemberName] string call = "")
    {
        Record(details, call);
        action();
    }
}
