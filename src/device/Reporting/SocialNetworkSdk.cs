/*
 * Journals the social SDK's calls and completes its start through a callback posted to the main
 * thread.
 */
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Device.Reporting;

internal sealed class SocialNetworkSdk(PluginJournal journal) : ISocialNetworkSdk
{
    public bool IsStarted { get; private set; }

    public void Start(string appId, string locale, Action started)
    {
        journal.Record(new { appId, locale });
        MainThread.Post(() =>
        {
            // Set before the callback runs, so code in it that checks IsStarted already finds
            // true.
            IsStarted = true;
            started();
        });
    }

    public void SetProcessingRestrictions(IReadOnlyList<string> options) => journal.Record(options);

    public void SetAdvertProcessingRestrictions(IReadOnlyList<string> options, int country, int state) =>
        journal.Record(new { options, country, state });

    public void AllowAdvertiserTracking(bool allowed) => journal.Record(allowed);
}
