namespace HoldTight.Engine.Physics;

/// <summary>A capsule that stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override Solid Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Solid(Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
