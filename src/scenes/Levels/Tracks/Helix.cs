namespace HoldTight.Scenes.Levels;

/// <summary>A spiral. It needs a new height that leaves about 5 units between its coils.</summary>
public sealed class Helix : Bend
{
    /// <summary>Full circles to the right; negative to the left.</summary>
    public required float Turns { get; init; }

    internal override float HeadingChange => Turns * MathF.Tau;
}
