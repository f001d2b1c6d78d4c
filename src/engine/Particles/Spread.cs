namespace HoldTight.Engine.Particles;

/// <summary>The values from which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float only) => new(only, only);

    internal float Draw() => Dice.Cosmetic.Range(Min, Max);
}
