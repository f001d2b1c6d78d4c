/*
 * Plays coasters, the cart shop, the rating dialog and the screens that carry much text, mainly
 * for their pictures. Scripts move by tapping named controls or by handing the ride to
 * CarefulDriver, which can stop at a condition so that a picture falls at a chosen moment. Expect
 * guards the points where a picture could otherwise show the wrong thing, such as a cart that was
 * not fitted or text in another language.
 */
using HoldTight.Game.Presentation;

namespace HoldTight.Playtest.Tour;

/// <summary>The things that are there to be looked at: coasters, carts and languages.</summary>
internal static class Showroom
{
    /// <summary>
    /// Must ascend, because the train is driven on from one share to the next.
    /// </summary>
    private static readonly float[] SharesOfLap = [0.3f, 0.55f, 0.8f];

    public static void Coaster(Tourist tourist)
    {
        var player = tourist.Player;
        tourist.PhotographScreen("station", "Start");
        player.StartRide();
        var train = Rollercoaster.instance.track;

        CarefulDriver.Drive(player, until: () => RollercoasterTrackCamera.totalCameraSpeed > 0);
        tourist.Expect(RollercoasterTrackCamera.totalCameraSpeed > 0);
        tourist.Photograph("flash");
        // The filter runs lazily, just before each share is used, so shares already passed are
        // skipped. If the flash comes at 0.6 of a lap, only 0.8 is photographed.
        foreach (var share in SharesOfLap.Where(share => share > ShareOfLap()))
        {
            CarefulDriver.Drive(player, until: () => ShareOfLap() > share);
            tourist.Photograph("ride");
        }

        CarefulDriver.Drive(player);
        tourist.Expect(GameEvents.state == GameState.COMPLETE);

        // Measured from where the train started: from 20 to 90 on a path of 200 gives 0.35. It
        // passes 1 after a full lap.
        float ShareOfLap() => (train.distance - train.startDistance) / train.path.totalLength;
    }

    public static void Shop(Tourist tourist)
    {
        var player = tourist.Player;
        player.ReachMenu();
        player.Tap("Shop");
        tourist.PhotographScreen("open", "Buy");
        player.Tap("Buy");
        tourist.Photograph("bought", afterSeconds: 1);

        var bought = CartShopManager.active;
        // Videos are watched until the active cart differs from the one read after buying. The
        // Expect bounds the loop: ten videos may play, and an eleventh fails the visit.
        for (var videos = 0; CartShopManager.active == bought; videos++)
        {
            tourist.Expect(videos < 10);
            player.WatchVideo("Watch");
        }

        tourist.Photograph("unlocked", afterSeconds: 1);
        player.Back();
        tourist.PhotographScreen("train", "Start");
        tourist.Expect(Rollercoaster.instance.track.wagons[0].cart.cartType == CartShopManager.active.cartType);
    }

    public static void Rating(Tourist tourist)
    {
        tourist.Player.Tap("Star 5");
        tourist.PhotographScreen("dialog", "Rate");
        tourist.Player.Tap("Rate");
        tourist.Photograph("store-notice", afterSeconds: 1);
    }

    public static void BusiestScreens(Tourist tourist)
    {
        var player = tourist.Player;
        tourist.PhotographScreen("calendar", "Daily Reward/Collect");
        tourist.Expect(SpeaksTheDevicesLanguage());
        tourist.PhotographScreen("menu", "Sticky Mode");
        player.Tap("Shop");
        tourist.PhotographScreen("shop", "Shop Screen/Close");
        player.StartRide();
        player.Press();
        tourist.Photograph("hud", afterSeconds: 2);
        CarefulDriver.Drive(player);
        tourist.PhotographScreen("level-complete", "Level Complete/Collect");
        // Collect runs first, as an argument, and returns the control that the picture then waits
        // for.
        tourist.PhotographScreen("choice", player.Collect());
    }

    /// <summary>False when the game fell back to English, as it does where no font draws the language.</summary>
    private static bool SpeaksTheDevicesLanguage()
    {
        var language = SystemLanguages.OfLocale(EngineHost.Device.Locale);
        var table = LocalisationManager.instance.database.TableFor(language)!;
        // Keys and values pair up by position, and one text that differs from the device
        // language's table is enough to return false.
        return table.keys.Zip(table.values).All(entry => LocalisationManager.LocaliseText(entry.First) == entry.Second);
    }
}
