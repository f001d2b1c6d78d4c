/*
 * Plays the game through what follows a ride and checks the outcome of each script. The scripts
 * drive the game through the tourist's Player, photograph screens on the way, and end in an Expect
 * that compares game state with what the reward should have left. A failed Expect throws, which
 * ends the visit as failed. They share no state here, so each depends on the save its visit begins
 * from.
 */
namespace HoldTight.Playtest.Tour;

/// <summary>Minigames, unlocks, bonus levels and the prestige step.</summary>
internal static class Rewards
{
    public static void Minigame(Tourist tourist, string stopControl)
    {
        var player = tourist.Player;
        player.RideCarefully();
        player.Reach(stopControl);
        // Both amounts are read before the video, because the check needs the balance without the
        // reward. With 100 held and 40 earned, the player must end with at least 180.
        var (before, earned) = (player.Money, UILevelCompleteScreen.instance.money);
        tourist.PhotographScreen("playing", "Level Complete/Collect");
        player.WatchVideo(stopControl);
        player.ReachChoice();
        tourist.Expect(player.Money >= before + earned * 2);
    }

    /// <summary>
    /// Takes two rides: the first must leave the unlock unfinished, showing Continue, and the
    /// second must complete it, showing Claim.
    /// </summary>
    public static void CartUnlock(Tourist tourist)
    {
        var player = tourist.Player;
        player.RideCarefully();
        tourist.PhotographScreen("filling", "Continue");
        player.Tap(player.Collect());
        player.RideCarefully();
        tourist.PhotographScreen("full", "Claim");
        player.WatchVideo("Claim");
        player.Tap(player.Collect());
        tourist.PhotographScreen("new-cart", "Start");
        tourist.Expect(Rollercoaster.instance.track.wagons[0].cart.cartType != RollercoasterCart.CartType.DEFAULT);
    }

    public static void BonusLevel(Tourist tourist)
    {
        var player = tourist.Player;
        tourist.PhotographScreen("offer", "Play Bonus");
        player.WatchVideo("Play Bonus");
        tourist.PhotographScreen("station", "Start");
        player.StartRide();
        player.HoldOn();
        tourist.Photograph("launch", afterSeconds: 0.7);
        // Waits add up: 1.3 seconds run from the launch picture, so this is about 2 seconds after
        // HoldOn returns.
        tourist.Photograph("flight", afterSeconds: 1.3);
        player.WaitUntil(() => UIBonusLevelScreen.instance.isVisible, "the landing");
        tourist.Photograph("counting", afterSeconds: 2.5);
        tourist.PhotographScreen("collect", "Bonus Result/Collect");
        tourist.Expect(RollercoasterPassenger.ejectedPassengersThisAttempt.Count == 36);

        var before = player.Money;
        player.Tap("Bonus Result/Collect");
        player.ReachMenu();
        tourist.Expect(player.Money > before && !GameEvents.isBonusLevel);
    }

    public static void Prestige(Tourist tourist)
    {
        var player = tourist.Player;
        player.RideCarefully();
        tourist.Photograph("fares", afterSeconds: 3);
        // The control that Collect returns is ignored, since this script takes Prestige instead.
        player.Collect();
        tourist.PhotographScreen("offer", "Prestige");
        player.Tap("Prestige");
        player.StartRide();
        player.Press();
        tourist.Photograph("two-laps", afterSeconds: 2);
        tourist.Expect(LevelManager.prestige == 2 && player.Money == 0);
    }

    /// <summary>After the last coaster of the last cycle there is nothing more to take, and riding again keeps all.</summary>
    public static void LastPrestige(Tourist tourist)
    {
        var player = tourist.Player;
        player.StartRide();

        // The last cycle rides a hundred laps or more, so the train starts on the last.
        UILapCounter.currentLap = UILapCounter.targetLaps;
        CarefulDriver.Drive(player);
        player.Collect();
        tourist.PhotographScreen("choice", "Ride Again");
        // Checked only once the choice screen has settled, as a missing button proves nothing
        // earlier.
        tourist.Expect(!player.CanTap("Prestige"));

        // Read after Collect, so the ride's earnings are included and any change comes from riding
        // again.
        var before = player.Money;
        player.Tap("Ride Again");
        player.ReachMenu();
        tourist.Expect(LevelManager.prestige == LevelManager.MaxPrestige && player.Money == before);
    }
}
