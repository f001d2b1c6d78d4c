/*
 * Follows one player from the first start to the third day. The Itinerary runs the scripts as one
 * chapter, in the order FirstRides, Restart, SecondDay, CartDay, and each goes on from the saved
 * state of those before. FirstRides leaves level 2, two passengers and the sound turned off, and
 * Restart expects exactly that.
 */
using HoldTight.Game.Presentation;

namespace HoldTight.Playtest.Tour;

/// <summary>A fresh install, and coming back to it.</summary>
internal static class FirstDays
{
    public static void FirstRides(Tourist tourist)
    {
        var player = tourist.Player;
        tourist.PhotographScreen("privacy", "Accept");
        player.Tap("Accept");
        tourist.Photograph("title-card", afterSeconds: 0.4);
        tourist.PhotographScreen("calendar", "Daily Reward/Collect");
        player.Tap("Daily Reward/Collect");
        tourist.Photograph("calendar-coins", afterSeconds: 0.8);
        tourist.PhotographScreen("menu", "Start");

        player.Tap("Riders");
        tourist.Photograph("upgrade", afterSeconds: 0.3);
        // Shows that the upgrade just bought has reached the train. Restart looks for the same two
        // passengers.
        tourist.Expect(Rollercoaster.allPassengers.Count == 2);

        FirstRide(tourist);
        // Rides until the money reaches the price of the next coaster. If the first ride already
        // earns enough, the body never runs and no locked coaster is photographed.
        while (player.ReachChoice() != "Buy Next Coaster")
        {
            tourist.Photograph("locked-coaster", afterSeconds: 1);
            player.Tap("Ride Again");
            player.RideCarefully();
            player.Collect();
        }

        tourist.PhotographScreen("next-coaster", "Buy Next Coaster");
        player.Tap("Buy Next Coaster");
        tourist.Photograph("new-title-card", afterSeconds: 1.2);
        // Comes last because it turns the sound off, which has to be saved for Restart to find.
        Settings(tourist);
    }

    public static void Restart(Tourist tourist)
    {
        tourist.Player.WaitFor("Start");
        tourist.Photograph("menu", afterSeconds: 1);
        tourist.Expect(LevelManager.level == 2 && Rollercoaster.allPassengers.Count == 2);
        tourist.Expect(!SoundManager.IsSoundEnabled());
    }

    public static void SecondDay(Tourist tourist)
    {
        var before = tourist.Player.Money;
        tourist.PhotographScreen("calendar", "Daily Reward/Collect");
        tourist.Player.Tap("Daily Reward/Collect");
        // Checks only that the balance rose, not by how much.
        tourist.Expect(tourist.Player.Money > before);
    }

    public static void CartDay(Tourist tourist)
    {
        tourist.PhotographScreen("calendar", "Daily Reward/Collect");
        tourist.Player.Tap("Daily Reward/Collect");
        tourist.PhotographScreen("cart-won", "Shop Screen/Close");
        // The prize of the third day is a cart, which must be in use at once and not merely owned.
        tourist.Expect(CartShopManager.active.cartType != RollercoasterCart.CartType.DEFAULT);
    }

    private static void FirstRide(Tourist tourist)
    {
        var player = tourist.Player;
        player.StartRide();
        tourist.Photograph("hold-hint", afterSeconds: 1);
        player.Press();
        tourist.Photograph("boosting", afterSeconds: 2);
        player.HoldOn();
        // The ride has to succeed, since the fares and the Level Complete screen photographed next
        // depend on it.
        tourist.Expect(GameEvents.state == GameState.COMPLETE);
        tourist.Photograph("fares", afterSeconds: 1.1);
        tourist.PhotographScreen("level-complete", "Level Complete/Collect");
        player.Tap("Level Complete/Collect");
        tourist.Photograph("coins", afterSeconds: 0.9);
    }

    private static void Settings(Tourist tourist)
    {
        var player = tourist.Player;
        player.ReachMenu();
        player.Tap("Settings");
        // Tapped just once: a second tap would turn the sound on again and break the check in
        // Restart.
        player.Tap("Sound");
        tourist.PhotographScreen("settings-drawer", "Privacy");
        player.Tap("Privacy");
        tourist.PhotographScreen("settings", "Settings Screen/Privacy Policy");
        player.Tap("Settings Screen/Privacy Policy");
        tourist.PhotographScreen("privacy-again", "Accept");
        player.ReachMenu();
    }
}
