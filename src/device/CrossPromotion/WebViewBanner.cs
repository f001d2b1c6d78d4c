/*
 * Shows a creative in the bottom strip and reports what becomes of it by message, with the
 * banner's id. A show first clears the strip, then waits for the new creative to decode, and only
 * then puts it up. Being loaded and being on screen are separate: hiding keeps loadedId, while
 * unloading clears it and another show replaces it.
 */
using HoldTight.Device.Overlays;
using HoldTight.Engine.Native;
using HoldTight.Engine.UI;

namespace HoldTight.Device.CrossPromotion;

/// <summary>Holds one banner at a time, on screen or hidden.</summary>
public sealed class WebViewBanner(DeviceJournal journal)
{
    public const string ClassName = "com.tarnwell.crosspromotion.WebViewBanner";

    private const string Receiver = "core_CrossPromo_banners";

    private string? loadedId;

    /// <summary>The creative that is on screen, or will be as soon as it has decoded.</summary>
    private Creative? wanted;

    /// <summary>
    /// Null while the creative is still decoding.
    /// </summary>
    private Overlay? strip;

    public void ShowBanner(string bannerId, string hostPage, string displayContent)
    {
        journal.Record("crossPromotion", "showBanner", new { bannerId, hostPage, displayContent });
        TakeOffScreen();
        if (loadedId is not null && loadedId != bannerId)
            Report("OnBannerOverriden", loadedId);
        loadedId = bannerId;

        // Kept in a local as well, because wanted may belong to a later show when the callback
        // runs. If B is shown while A decodes, A is disposed, its wait ends without success, and A
        // gets OnBannerFailedToShow after its OnBannerOverriden.
        var creative = wanted = new Creative(displayContent, new Vector2(Canvas.ScreenSize.X, Overlay.BannerHeight));
        creative.Open(Overlay.Sheet("House banner loading", OverlayLayer.Banner), success =>
        {
            if (success)
                PutOnScreen(creative, bannerId);
            Report(success ? "OnBannerShown" : "OnBannerFailedToShow", bannerId);
        });
    }

    public void HideBanner()
    {
        journal.Record("crossPromotion", "hideBanner");
        TakeOffScreen();
    }

    public void UnloadBanner()
    {
        journal.Record("crossPromotion", "unloadBanner");
        TakeOffScreen();
        if (loadedId is not null)
            Report("OnBannerUnloaded", loadedId);
        loadedId = null;
    }

    private static void Report(string message, string bannerId) => JavaBridge.SendMessage(Receiver, message, bannerId);

    private void PutOnScreen(Creative creative, string bannerId)
    {
        strip = Overlay.Banner("House banner", OverlayColors.Night);
        // The show has been answered; the banner stays loaded, off the screen, until the game lets it go.
        creative.PlayIn(strip, () => Report("OnBannerClicked", bannerId), onFailed: () =>
        {
            TakeOffScreen();
            Report("OnBannerCreativeStopped", bannerId);
        });
        strip.AddBadge(strip.Root, () => DeviceTexts.AdvertMark).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 7, -4);
    }

    private void TakeOffScreen()
    {
        // Either may be null, so a repeated call does nothing. Disposing also ends a wait for
        // decoding, as a failure, and keeps onFailed from being called later.
        strip?.Close();
        wanted?.Dispose();
        (strip, wanted) = (null, null);
    }
}
