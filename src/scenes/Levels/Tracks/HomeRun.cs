namespace HoldTight.Scenes.Levels;

/// <summary>Closes a circuit: one sweep from the last authored piece back into the station.</summary>
/// <param name="target">The station's entry, seen from the start of this piece.</param>
/// <param name="turn">Radians from this piece's heading to the station's.</param>
internal sealed class HomeRun(Vector3 target, float turn) : TrackPiece
{
    private Vector3 EndHeading => new(MathF.Sin(turn), 0, MathF.Cos(turn));

    /// <summary>The handle length with which a Bezier segment is nearest to a circular arc.</summary>
    private float Handle => target.Length() / (3 * MathF.Pow(MathF.Cos(turn / 4), 2));

    internal override float Span => Handle * 2.8f;

    internal override float HeadingChange => turn;

    protected override Vector3 ShapeAt(float t)
    {
        float u = 1 - t;
        return 3 * u * u * t * Handle * Vector3.UnitZ
            + 3 * u * t * t * (target - Handle * EndHeading)
            + t * t * t * target;
    }
}
