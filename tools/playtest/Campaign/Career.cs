namespace HoldTight.Playtest.Campaign;

/// <summary>Plays a fresh install as a careful player who watches no video and turns down every gift.</summary>
internal sealed class Career(Player player, ICollection<Ride> rides)
{
    /// <summary>What a person takes to read a screen before tapping.</summary>
    private const double GlanceSeconds = 1;

    /// <summary>So far past the balance that the game must be stuck.</summary>
    private const int HopelessRideCount = 30;

    private readonly Shopper shopper = new(player);

    public void PlayThrough(int prestiges)
    {
        while (LevelManager.prestige <= prestiges)
        {
            var ride = RideAndCollect();
            if (rides.Count(past => (past.Prestige, past.Level) == (ride.Prestige, ride.Level)) >= HopelessRideCount)
                throw new PlaytestFailure($"Coaster {ride.Level} is still not paid off after {HopelessRideCount} rides.");
        }

        player.ReachMenu();
    }

    private Ride RideAndCollect()
    {
        player.ReachMenu();
        player.Wait(GlanceSeconds);
        shopper.Shop();

        // Nobody knows to let go on the very first ride.
        var ride = Ride.Take(player, rides.Count == 0 ? () => player.HoldOn() : () => CarefulDriver.Drive(player));
        shopper.JudgeFuel(ride);

        var moneyBefore = player.Money;
        GlanceAndTap(player.Reach("Level Complete/Collect", "Out Of Fuel/Collect", "Try Again"));
        var next = ride.Completed ? player.ReachChoice() : player.Reach("Start");
        shopper.Earn(player.Money - moneyBefore);
        rides.Add(ride with
        {
            Minute = Clock.RealTime / 60,
            OffersPurchase = next is "Buy Next Coaster" or "Prestige" || Shopper.Upgrades.Any(Shopper.CanAfford),
        });

        if (ride.Completed)
            GlanceAndTap(next);
        return ride;
    }

    private void GlanceAndTap(string control)
    {
        player.Wait(GlanceSeconds);
        player.Tap(control);
    }
}
