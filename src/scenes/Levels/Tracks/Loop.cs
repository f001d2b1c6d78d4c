namespace HoldTight.Scenes.Levels;

/// <summary>A vertical loop, shaped like a teardrop.</summary>
public sealed class Loop : TrackPiece
{
    // Both as shares of the height.
    private const float Advance = 0.75f;
    private const float Swing = 0.6f;

    public required float Height { get; init; }

    /// <summary>How far to the right of the way in the way out lies.</summary>
    public float Shift { get; init; } = 3.2f;

    internal override float Span => Height * 4.5f;

    internal override bool IsBanked => false;

    internal override Vector3 UpAt(float t, Vector3 forward) => Vector3.Cross(forward, Vector3.UnitX);

    protected override Vector3 ShapeAt(float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        return new Vector3(Shift * Ease(t), Height * (1 - cos) / 2, Height * (Advance * t + Swing * sin));
    }
}
