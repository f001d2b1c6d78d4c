/*
 * Journals the start and each progression event, with the status written as its enum name, not its
 * number.
 */
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device.Reporting;

internal sealed class GameAnalyticsSdk(PluginJournal journal) : IGameAnalyticsSdk
{
    public void Start() => journal.Record();

    public void SendProgression(ProgressionStatus status, string progression) =>
        journal.Record(new { status = status.ToString(), progression });
}
