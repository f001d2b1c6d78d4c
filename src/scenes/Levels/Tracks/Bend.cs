/*
 * Sweeps an angle that grows evenly with t, turning right for a positive HeadingChange: a right
 * quarter turn of radius 10 ends at (10, 0, 10).
 */
namespace HoldTight.Scenes.Levels;

/// <summary>An arc of a circle, seen from above.</summary>
public abstract class Bend : TrackPiece
{
    public required float Radius { get; init; }

    internal override float Span => MathF.Abs(HeadingChange) * Radius;

    protected override Vector3 ShapeAt(float t)
    {
        var (sin, cos) = MathF.SinCos(MathF.Abs(HeadingChange) * t);
        return new Vector3(MathF.Sign(HeadingChange) * (1 - cos), 0, sin) * Radius;
    }
}
