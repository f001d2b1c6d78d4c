namespace HoldTight.Scenes.Levels;

/// <summary>Curves upward and stops in mid-air. As the last piece it leaves the track open: a bonus track.</summary>
public sealed class Ramp : Straight
{
    /// <summary>The slope at the lip.</summary>
    public required float Degrees { get; init; }

    protected override Vector3 ShapeAt(float t) =>
        new(0, Length * MathF.Tan(float.DegreesToRadians(Degrees)) * t * t / 2, Length * t);
}
