namespace HoldTight.Scenes.Managers;

/// <summary>The numbers that decide how fast the player gets on: the contents of <c>balance.json</c>.</summary>
internal sealed record Balance
{
    public required RideNumbers Ride { get; init; }

    /// <summary>By upgrade id.</summary>
    public required Dictionary<string, UpgradeNumbers> Upgrades { get; init; }

    public static Balance Load() => Content.ReadJson<Balance>("balance.json");

    /// <summary>See <see cref="GameManager"/>.</summary>
    public sealed record RideNumbers
    {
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
    }

    /// <summary>See <see cref="Upgrade"/>.</summary>
    public sealed record UpgradeNumbers(int BaseCost, float CostMultiplier, float BaseExpo, float AffectMultiplier, int MaxLevel);
}
