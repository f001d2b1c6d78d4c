using HoldTight.Device.Overlays;
using HoldTight.Engine.Native;

namespace HoldTight.Device.CrossPromotion;

/// <summary>Calls its listener from another thread, as a phone does, and one event at a time.</summary>
public sealed class WebViewRewarded(DeviceJournal journal)
{
    public const string ClassName = "com.tarnwell.crosspromotion.WebViewRewarded";

    /// <summary>How long the advert must be watched for its reward.</summary>
    public const float RewardSeconds = 5;

    private static readonly TimeSpan ReportPatience = TimeSpan.FromSeconds(5);

    private Task reports = Task.CompletedTask;

    public void ShowRewarded(string adId, string hostPage, string displayContent, JavaListener listener)
    {
        journal.Record("crossPromotion", "showRewarded", new { adId, hostPage, displayContent });
        FullScreenView.Show("House rewarded", displayContent, view =>
        {
            Report("shown", view is not null);
            if (view is null)
                return;

            // The game mutes itself on this report, so it has to be in before the view's pause begins.
            reports.Wait(ReportPatience);
            var countdown = new RewardCountdown(view.Overlay, RewardSeconds);
            view.Clicked += () => Report("click", true);
            view.Stopped += () => Report("stopped", true);
            view.Closed += () => Report("hidden", countdown.IsEarned);
        });

        void Report(string eventId, bool data) => reports = reports.ContinueWith(
            _ => listener.Invoke("OnAdEventReceived", adId, eventId, data ? "true" : "false"), TaskScheduler.Default);
    }
}
