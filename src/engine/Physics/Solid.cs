using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace HoldTight.Engine.Physics;

/// <summary>A box, a sphere or a capsule, each described as a core (box, point or line) padded by a radius.</summary>
internal readonly record struct Solid(Vector3 HalfCore, float Radius) : ISupportMappable
{
    /// <summary>From the middle to the farthest point.</summary>
    public float Reach => HalfCore.Length() + Radius;

    public RigidBodyShape ToShape() =>
        Radius == 0 ? new BoxShape(HalfCore * 2)
        : HalfCore == default ? new SphereShape(Radius)
        : new CapsuleShape(Radius, HalfCore.Y * 2);

    /// <summary>Half the size of the upright box that holds this solid when it is turned.</summary>
    public Vector3 HalfBounds(Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * HalfCore.X
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * HalfCore.Y
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * HalfCore.Z
        + new Vector3(Radius);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfCore, direction) + (Vector3)JVector.NormalizeSafe(direction) * Radius;

    public void GetCenter(out JVector point) => point = default;
}
