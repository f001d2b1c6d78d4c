namespace HoldTight.Scenes.Levels;

/// <summary>Rolls the train once round a line above the track.</summary>
public sealed class Corkscrew : Straight
{
    public float Radius { get; init; } = 3;

    internal override float Span => Length * 1.6f;

    internal override bool IsBanked => false;

    internal override Vector3 UpAt(float t, Vector3 forward) => TowardAxis(t);

    protected override Vector3 ShapeAt(float t) => base.ShapeAt(t) + (Vector3.UnitY - TowardAxis(t)) * Radius;

    /// <summary>It climbs on the right and comes down on the left; the other way, the camera sees it edge on.</summary>
    private static Vector3 TowardAxis(float t)
    {
        var (sin, cos) = MathF.SinCos(Ease(t) * MathF.Tau);
        return new Vector3(-sin, cos, 0);
    }
}
