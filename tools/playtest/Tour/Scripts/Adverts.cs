/*
 * Rides to the point where the game offers or shows an advert, watches it, and checks the money or
 * the ride that follows. RideForMoney returns the balance and the earnings before they are
 * collected, and the callers work out from these what the balance must become. Sound is checked on
 * both sides: off whenever an advert is photographed, on again when the next ride is chosen.
 */
using HoldTight.Game.Presentation;

namespace HoldTight.Playtest.Tour;

/// <summary>Every advert format, and what the videos grant.</summary>
internal static class Adverts
{
    public static void Collects(Tourist tourist)
    {
        var player = tourist.Player;
        var (before, earned) = RideForMoney(tourist);
        tourist.PhotographScreen("offer", "Level Complete/Collect");
        player.WatchVideo("Collect x3", whileShowing: () => PhotographAdvert(tourist, "video"));
        RideAgain(tourist);
        // Rounded up after tripling, not before: earnings of 10.5 must add 32, where rounding
        // first would give 33.
        tourist.Expect(player.Money == before + Math.Ceiling(earned * 3));

        // The menu asks for the square once as it opens, and the first menu may open before the download has ended.
        player.ReachMenu();
        player.WaitInRealTime(() => player.CanTap("Cross Promotion"), "the square");
        tourist.Photograph("square-and-banner", afterSeconds: 2);

        (before, earned) = RideForMoney(tourist);
        // Closing the video early must grant the plain earnings only, so 10.5 adds 11.
        player.WatchVideo("Collect x3", toTheEnd: false, () => PhotographAdvert(tourist, "video-closed-early"));
        player.ReachChoice();
        tourist.Expect(player.Money == before + Math.Ceiling(earned));
    }

    public static void PowerUps(Tourist tourist)
    {
        var player = tourist.Player;
        tourist.PhotographScreen("menu", "Sticky Mode");
        player.WatchVideo("Sticky Mode");
        player.WatchVideo("Unlimited Energy", whileShowing: () => PhotographAdvert(tourist, "video"));
        tourist.Photograph("granted", afterSeconds: 1);

        player.StartRide();
        player.Press();
        tourist.Photograph("riding", afterSeconds: 4);
        player.HoldOn();
        // Nobody may have been thrown by the time the ride is complete, which is how the power-ups
        // show that they work.
        tourist.Expect(GameEvents.state == GameState.COMPLETE && Rollercoaster.instance.CountEjectedPassengers() == 0);
    }

    public static void Interstitials(Tourist tourist)
    {
        // The network's advert and the publisher's own take turns.
        for (var turn = 0; turn < 2; turn++)
        {
            RideForMoney(tourist);
            tourist.Player.Tap("Level Complete/Collect");
            tourist.Player.WaitForAdvert();
            tourist.Player.Wait(1);
            PhotographAdvert(tourist, "interstitial");
            RideAgain(tourist);
        }
    }

    private static (double Before, double Earned) RideForMoney(Tourist tourist)
    {
        tourist.Player.RideCarefully();
        tourist.Player.Reach("Collect x3");
        // Read while the offer is still open, when the balance does not yet hold the earnings.
        return (tourist.Player.Money, UILevelCompleteScreen.instance.money);
    }

    private static void RideAgain(Tourist tourist)
    {
        tourist.Player.Tap(tourist.Player.Reach("Ride Again"));
        tourist.Expect(SoundManager.IsSoundEnabled());
    }

    /// <summary>
    /// Call only while an advert is showing, because it expects silence. WatchVideo therefore gets
    /// it as a callback.
    /// </summary>
    private static void PhotographAdvert(Tourist tourist, string subject)
    {
        tourist.Photograph(subject);
        tourist.Expect(!SoundManager.IsSoundEnabled());
    }
}
