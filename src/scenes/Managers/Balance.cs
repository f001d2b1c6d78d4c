namespace HoldTight.Scenes.Managers;

/// <summary>The numbers that decide how fast the player gets on: the contents of <c>balance.json</c>.</summary>
internal sealed record Balance
{
    /// <summary>By upgrade id.</summary>
    public required Dictionary<string, UpgradeNumbers> Upgrades { get; init; }

    public static Balance Load() => Content.ReadJson<Balance>("balance.json");

    /// <summary>See <see cref="Upgrade"/>.</summary>
    public sealed record UpgradeNumbers(int BaseCost, float CostMultiplier, float BaseExpo, float AffectMultiplier, int MaxLevel);
}
