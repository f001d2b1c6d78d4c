/*
 * Plays rides that cannot succeed under the remote settings given by the Itinerary, photographs
 * each failure and its screen, and returns to the main menu by the control offered there.
 */
namespace HoldTight.Playtest.Tour;

/// <summary>Rides that go wrong, each of which leads back to the menu.</summary>
internal static class Failures
{
    public static void OutOfFuel(Tourist tourist)
    {
        var player = tourist.Player;
        player.StartRide();
        player.HoldOn(until: () => UIFuelMeter.fuel <= 0);
        tourist.Photograph("no-power", afterSeconds: 1.5);
        player.WaitFor(GameState.FAILED, seconds: 120);
        tourist.PhotographScreen("screen", "Out Of Fuel/Collect");
        player.Tap("Out Of Fuel/Collect");
        tourist.PhotographScreen("menu-tip", "Start");

        // A second ride, given up after half a second, tries Retry as another way back to the
        // menu.
        player.StartRide();
        player.Hold(0.5);
        player.Tap("Retry");
        player.ReachMenu();
    }

    public static void NoRiders(Tourist tourist)
    {
        var player = tourist.Player;
        player.StartRide();
        player.Press();
        player.WaitUntil(() => Rollercoaster.instance.CountEjectedPassengers() > 0, "a rider to fly");
        tourist.Photograph("flying", afterSeconds: 0.6);
        // Holding goes on after the first rider has flown, to bring the ride to its failure
        // screen.
        player.HoldOn();
        tourist.PhotographScreen("screen", "Try Again");
        tourist.Photograph("landed", afterSeconds: 4);
        player.Tap("Try Again");
        player.ReachMenu();
    }
}
