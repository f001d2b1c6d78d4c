/*
 * Holds the game to its rules on money, saved progress and memory while a soak plays. The
 * constructor subscribes to the game's events, whose handlers keep the last balance and the number
 * of payments in the current ride; CheckMoney judges those two fields after each act of the
 * Rascal. CheckNothingGrows compares the scene and memory with the lowest figures seen so far. A
 * broken rule is thrown as a PlaytestFailure, which SoakRun turns into the outcome of the run.
 */
namespace HoldTight.Playtest.Soak;

/// <summary>Watches what must hold whatever the player does.</summary>
internal sealed class Auditor
{
    /// <summary>Room for coins, floating texts and adverts, which come and go.</summary>
    private const int SpareObjects = 400;

    /// <summary>Room for the caches that fill as coasters and screens are first seen.</summary>
    private const long SpareBytes = 120L << 20;

    /// <summary>
    /// Kept by scene, since one coaster may have far more objects than another. Memory has a single
    /// floor for the whole run.
    /// </summary>
    private readonly Dictionary<string, int> fewestObjectsByLevel = [];
    private long fewestBytes = long.MaxValue;
    private double balance = GameManager.money.amount;
    private int paymentsThisRide;

    public Auditor()
    {
        GameEvents.onGameBeginPlaying += () =>
        {
            Rides++;
            paymentsThisRide = 0;
        };
        // The reward raises the balance as well, and that rise counts as a payment. Taking one off
        // cancels it, whichever of the two events comes first.
        DailyRewardManager.onCollectDailyReward += () => paymentsThisRide--;
        GameManager.money.onChanged += () =>
        {
            // Only a rise counts: a balance going 100, 150, 120 is one payment and one purchase.
            paymentsThisRide += GameManager.money.amount > balance ? 1 : 0;
            balance = GameManager.money.amount;
        };
    }

    public int Rides { get; private set; }

    /// <summary>
    /// The text is compared whole with that of the next start. Invariant formatting keeps the
    /// machine's culture from changing how the money is written.
    /// </summary>
    public static string Progress() => FormattableString.Invariant(
        $"money {GameManager.money.amount}, level {LevelManager.level}, prestige {LevelManager.prestige}, ")
        + $"upgrades {Upgrade.electricity.level}/{Upgrade.riders.level}/{Upgrade.price.level}, "
        + $"cart {CartShopManager.instance.cartIndex}, bonus level {LevelManager.vipLevel}, "
        + $"owned [{string.Join(' ', CartShopManager.instance.cartItems.Where(item => item.owned).Select(item => item.cartType))}]";

    public static void CheckProgressIs(string? expected)
    {
        if (expected is not null && Progress() != expected)
            throw new PlaytestFailure($"The game was left with {expected} and started with {Progress()}.");
    }

    public void CheckMoney()
    {
        if (paymentsThisRide > 1)
            throw new PlaytestFailure("A ride was paid twice.");
        // Written as a negation so that NaN fails too, since NaN compares false with everything.
        if (!(balance >= 0))
            throw new PlaytestFailure($"The balance is {balance}.");
    }

    /// <summary>Call on the main menu, where one visit can be compared with another.</summary>
    public void CheckNothingGrows()
    {
        var (level, objects, bytes) = (LevelManager.currentLevel.scene, CountLastingObjects(), GC.GetTotalMemory(true));
        // The first visit to a scene sets its own floor and so passes. With a floor of 1000
        // objects, 1400 still passes and 1401 fails.
        var fewestObjects = fewestObjectsByLevel[level] = Math.Min(objects, fewestObjectsByLevel.GetValueOrDefault(level, objects));
        fewestBytes = Math.Min(fewestBytes, bytes);

        if (objects > fewestObjects + SpareObjects)
            throw new PlaytestFailure($"The scene has grown from {fewestObjects} objects to {objects}.");
        if (bytes > fewestBytes + SpareBytes)
            throw new PlaytestFailure($"Memory has grown from {fewestBytes >> 20} MB to {bytes >> 20} MB.");
    }

    /// <summary>Leaves out the train and the last attempt's ragdolls, whose numbers rightly vary.</summary>
    private static int CountLastingObjects() => SceneLoader.AllObjects.Count()
        - Rollercoaster.instance.track.wagons.Sum(wagon => wagon.cart.Owner.Descendants().Count)
        - RollercoasterPassenger.ejectedPassengersLastAttempt.Sum(rider => rider.Owner.Descendants().Count);
}
