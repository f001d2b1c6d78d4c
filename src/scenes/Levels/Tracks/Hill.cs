namespace HoldTight.Scenes.Levels;

/// <summary>A camelback. Its crest has a radius of length² / (20 × height): the smaller, the slower it is safe.</summary>
public sealed class Hill : Straight
{
    public required float Height { get; init; }

    protected override Vector3 ShapeAt(float t) => new(0, Height * (1 - MathF.Cos(t * MathF.Tau)) / 2, Length * t);
}
