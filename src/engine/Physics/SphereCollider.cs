/*
 * Measures as a bare point padded by the radius times the largest scale: 0.5 at (1, 3, 2) gives
 * 1.5.
 */
namespace HoldTight.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Solid Measure(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
