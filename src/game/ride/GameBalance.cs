/*
 * Computes each figure on demand from GameManager's tuning, the upgrades and the current level,
 * and stores nothing, so a change in any of them shows at the next call. GameManager must have
 * woken first. Bonus levels have their own rules for laps, riders and fuel, and these carry into
 * the cart count and base money built on them.
 */
namespace HoldTight.Game.Ride;

/// <summary>What the tuning values, the upgrades and the level come to.</summary>
public static class GameBalance
{
    private const float BonusLevelExtraFuelShare = 0.2f;

    private static GameManager Tuning => GameManager.instance;

    public static int GetNumberOfLaps() =>
        GameEvents.isBonusLevel ? 1 : Tuning.defaultNumLaps + LevelManager.prestige - 1;

    /// <summary>
    /// The upgrade's effect is rounded down before one is added: 0 gives 1 rider, 2.7 gives 3.
    /// </summary>
    public static int GetNumberOfPassengers() => Tuning.vipLevelUsesFixedNumberOfCarts && GameEvents.isBonusLevel
        ? Tuning.vipNumberCarts * RollercoasterCart.Seats
        : (int)MathF.Floor(Upgrade.riders.GetAffect()) + 1;

    /// <summary>
    /// The cast keeps the fraction that integer division would drop, so a partly filled cart still
    /// counts.
    /// </summary>
    public static int GetNumberOfCarts() =>
        (int)MathF.Ceiling(GetNumberOfPassengers() / (float)RollercoasterCart.Seats);

    public static double GetBaseMoney() =>
        Saturating.Of(LevelManager.currentLevel.baseIncome * GetNumberOfLaps() * LevelManager.prestigeMultiplier);

    public static double GetMoneyPerPassenger() =>
        Saturating.Of(Upgrade.price.GetAffect() + LevelManager.prestigeMultiplier * Tuning.defaultRiderPrice);

    public static double GetExcitementMoneyStage1() => Tuning.stage1Money;

    public static double GetExcitementMoneyStage2() => Tuning.stage2Money;

    public static double GetExcitementMoneyStage3() => Tuning.stage3Money;

    public static double GetExcitementFromCameras() => Tuning.excitementFromCameras;

    /// <summary>
    /// The bonus share is taken from the basis, not the upgraded fuel: a basis of 20 with a 50%
    /// upgrade gives 30, and 34 on a bonus level.
    /// </summary>
    public static float GetStartingFuelAmount()
    {
        var basis = Tuning.defaultElectricity;
        var fuel = basis + basis * (Upgrade.electricity.GetAffect() / 100);
        return GameEvents.isBonusLevel ? fuel + BonusLevelExtraFuelShare * basis : fuel;
    }
}
