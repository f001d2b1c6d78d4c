using HoldTight.Scenes.Levels;

namespace HoldTight.Scenes.Managers;

/// <summary>The numbers that decide how fast the player gets on: the contents of <c>balance.json</c>.</summary>
internal sealed record Balance
{
    private const string Path = "balance.json";

    public required RideNumbers Ride { get; init; }

    /// <summary>By upgrade id.</summary>
    public required Dictionary<string, UpgradeNumbers> Upgrades { get; init; }

    /// <exception cref="ContentException">A number would break the ride or a price.</exception>
    public static Balance Load() => Content.ReadJson<Balance>(Path) is var balance && balance.FindFault() is { } fault
        ? throw new ContentException(Path, fault)
        : balance;

    private string? FindFault() => Figures.First(
    [
        Ride.FindFault(),
        Upgrades.GetValueOrDefault(Upgrade.RidersId)?.FindTrainFault($"upgrades.{Upgrade.RidersId}"),
        .. Upgrades.Select(upgrade => upgrade.Value.FindFault($"upgrades.{upgrade.Key}")),
    ]);

    /// <summary>See <see cref="GameManager"/>.</summary>
    public sealed record RideNumbers
    {
        /// <summary>The most that the remote "power" may be, too.</summary>
        private const float MostPower = 1000;

        public required float Power { get; init; }
        public required float EjectionForce { get; init; }
        public required int DefaultRiderPrice { get; init; }
        public required double Stage1Money { get; init; }
        public required double Stage2Money { get; init; }
        public required double Stage3Money { get; init; }
        public required double ExcitementFromCameras { get; init; }

        public GameManager ToTuning() => new()
        {
            power = Power,
            ejectionForce = EjectionForce,
            defaultRiderPrice = DefaultRiderPrice,
            stage1Money = Stage1Money,
            stage2Money = Stage2Money,
            stage3Money = Stage3Money,
            excitementFromCameras = ExcitementFromCameras,
        };

        /// <summary>
        /// A boost of 0 or less never moves the train on, and one above <see cref="MostPower"/> carries it past its speed
        /// limit within a frame, so that it leaps along the track. A threshold of 0 or less throws every rider out.
        /// </summary>
        internal string? FindFault() => Figures.First(
        [
            Figures.AboveZeroUpTo("ride.power", Power, MostPower),
            Figures.AboveZero("ride.ejectionForce", EjectionForce),
            Figures.NotBelowZero("ride.defaultRiderPrice", DefaultRiderPrice),
            Figures.NotBelowZero("ride.stage1Money", Stage1Money),
            Figures.NotBelowZero("ride.stage2Money", Stage2Money),
            Figures.NotBelowZero("ride.stage3Money", Stage3Money),
            Figures.NotBelowZero("ride.excitementFromCameras", ExcitementFromCameras),
        ]);
    }

    /// <summary>See <see cref="Upgrade"/>.</summary>
    public sealed record UpgradeNumbers(int BaseCost, float CostMultiplier, float BaseExpo, float AffectMultiplier, int MaxLevel)
    {
        /// <summary>Up to this, the power part of a cost stays finite at every level that can be stored.</summary>
        private const float MostExponent = 4;

        /// <summary>The riders whom the station's gates have room for, and so the most that a train may carry.</summary>
        private const int MostRiders = Station.CartCount * RollercoasterCart.Seats;

        /// <summary>
        /// A cost below 0 would pay the player for buying, and a level that adds nothing would sell nothing. The exponent
        /// is held to the range in which its remote replacement is taken. Every upgrade has a top level, which is also
        /// where a stored level is held; without one a stored level of any size would be taken.
        /// </summary>
        internal string? FindFault(string path) => Figures.First(
        [
            Figures.NotBelowZero($"{path}.baseCost", BaseCost),
            Figures.NotBelowZero($"{path}.costMultiplier", CostMultiplier),
            Figures.AboveZeroUpTo($"{path}.baseExpo", BaseExpo, MostExponent),
            Figures.AboveZero($"{path}.affectMultiplier", AffectMultiplier),
            Figures.AtLeast($"{path}.maxLevel", MaxLevel, 1),
        ]);

        /// <summary>
        /// The riders' upgrade at its top level still seats its train at the station; a longer train would overrun the
        /// gates and, longer still, wrap round the track.
        /// </summary>
        internal string? FindTrainFault(string path)
        {
            if (Figures.AboveZeroUpTo($"{path}.affectMultiplier", AffectMultiplier, MostRiders - 1) is { } fault)
                return fault;

            // Worked out in doubles, then settled by the game's own sum in floats.
            var mostLevels = (int)Math.Clamp(Math.Ceiling(MostRiders / (double)AffectMultiplier) - 1, 1, int.MaxValue - 1);
            while (mostLevels > 1 && RidersAt(mostLevels) > MostRiders)
                mostLevels--;
            while (RidersAt(mostLevels + 1) <= MostRiders && mostLevels < int.MaxValue - 1)
                mostLevels++;
            return Figures.Between($"{path}.maxLevel", MaxLevel, 1, mostLevels);
        }

        /// <summary>As <see cref="GameBalance.GetNumberOfPassengers"/> counts them.</summary>
        private int RidersAt(int level) => (int)MathF.Floor(AffectMultiplier * level) + 1;
    }
}
