namespace HoldTight.Playtest.Campaign;

/// <summary>One ride of a campaign, and the train that took it.</summary>
/// <param name="Kept">The share of the riders still aboard at the end.</param>
/// <param name="Minute">Since the install, when the ride's money was in.</param>
/// <param name="OffersPurchase">Whether the money then sufficed for an upgrade, a coaster or the prestige step.</param>
internal sealed record Ride(
    int Prestige,
    int Level,
    int Electricity,
    int Riders,
    int Price,
    bool Completed,
    double Kept,
    double LapSeconds,
    double Minute = 0,
    bool OffersPurchase = false)
{
    /// <summary>Starts a ride from the menu, lets a driver take it, and notes how it went.</summary>
    public static Ride Take(Player player, Action drive)
    {
        player.StartRide();
        var started = Clock.Time;
        drive();

        var riders = GameBalance.GetNumberOfPassengers();
        return new Ride(
            LevelManager.prestige,
            LevelManager.level,
            Upgrade.electricity.level,
            riders,
            Upgrade.price.level,
            Completed: GameEvents.state == GameState.COMPLETE,
            Kept: Rollercoaster.instance.CountSurvivingPassengers() / (double)riders,
            LapSeconds: (Clock.Time - started) / GameBalance.GetNumberOfLaps());
    }
}
