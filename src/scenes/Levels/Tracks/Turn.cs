namespace HoldTight.Scenes.Levels;

public sealed class Turn : Bend
{
    /// <summary>To the right; a left turn is negative.</summary>
    public required float Degrees { get; init; }

    internal override float HeadingChange => float.DegreesToRadians(Degrees);
}
