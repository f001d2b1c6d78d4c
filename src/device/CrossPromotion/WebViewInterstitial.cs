using HoldTight.Engine.Native;

namespace HoldTight.Device.CrossPromotion;

public sealed class WebViewInterstitial(DeviceJournal journal)
{
    public const string ClassName = "com.tarnwell.crosspromotion.WebViewInterstitial";

    private const string Receiver = "core_CrossPromo_Interstitials";

    public void ShowInterstitial(string adId, string hostPage, string displayContent)
    {
        journal.Record("crossPromotion", "showInterstitial", new { adId, hostPage, displayContent });
        FullScreenView.Show("House interstitial", displayContent, view =>
        {
            Report(view is null ? "OnAdFailedToShow" : "OnAdShown");
            view?.Stopped += () => Report("OnAdCreativeStopped");
            view?.Closed += () => Report("OnAdHidden");

            // A paused game hears no messages, so the advert makes way for the store as it would on a phone.
            view?.Clicked += () => Report("OnAdClicked");
            view?.Clicked += view.Close;
        });

        void Report(string message) => JavaBridge.SendMessage(Receiver, message, adId);
    }
}
