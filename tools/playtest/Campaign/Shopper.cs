namespace HoldTight.Playtest.Campaign;

/// <summary>Buys upgrades as a sensible player does, saving most of each ride's pay for the next coaster.</summary>
internal sealed class Shopper(Player player)
{
    private const double SpendingShare = 0.4;
    private const double SecondsToATap = 0.5;

    /// <summary>A train that crosses the line slower than this only just made it.</summary>
    private const float LimpingSpeed = 8;

    private const int LevelsAfterRunningDry = 3;

    private double allowance;
    private int electricityWanted;

    public static Upgrade[] Upgrades => [Upgrade.electricity, Upgrade.riders, Upgrade.price];

    public static bool CanAfford(Upgrade upgrade) => IsOnSale(upgrade) && GameManager.money.CanAfford(upgrade.GetCost());

    /// <summary>Call at the moment a ride ends.</summary>
    public void JudgeFuel(Ride ride)
    {
        var isLimping = Rollercoaster.instance.track.currentSpeed < LimpingSpeed;
        electricityWanted = UIFuelMeter.fuel > 0 || !isLimping ? 0 : ride.Completed ? 1 : LevelsAfterRunningDry;
    }

    public void Earn(double pay) => allowance += pay * SpendingShare;

    public void Shop()
    {
        allowance = Math.Min(allowance, player.Money);
        for (; electricityWanted > 0 && CanAfford(Upgrade.electricity); electricityWanted--)
            Buy(Upgrade.electricity);

        while (BestEarner() is { } upgrade && upgrade.GetCost() <= allowance)
            Buy(upgrade);
    }

    private static bool IsOnSale(Upgrade upgrade) => upgrade.level < upgrade.maxLevel;

    /// <summary>Whichever of a rider more and a higher fare pays for itself sooner.</summary>
    private static Upgrade? BestEarner()
    {
        var fareStep = Upgrade.price.affectMultiplier * LevelManager.prestigeMultiplier;
        (Upgrade Upgrade, double Gain)[] offers =
        [
            (Upgrade.riders, Upgrade.riders.affectMultiplier * GameBalance.GetMoneyPerPassenger()),
            (Upgrade.price, fareStep * GameBalance.GetNumberOfPassengers()),
        ];
        return offers.Where(offer => IsOnSale(offer.Upgrade))
            .OrderBy(offer => offer.Upgrade.GetCost() / offer.Gain)
            .FirstOrDefault().Upgrade;
    }

    private void Buy(Upgrade upgrade)
    {
        var (level, button) = (upgrade.level, upgrade.uiElement.Owner.Name);
        allowance = Math.Max(0, allowance - upgrade.GetCost());
        player.Tap(player.Reach(button));
        player.Wait(SecondsToATap);
        if (upgrade.level != level + 1)
            throw new PlaytestFailure($"A tap on {button} took it from level {level} to {upgrade.level}.");
    }
}
