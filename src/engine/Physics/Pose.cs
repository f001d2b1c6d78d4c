/*
 * Holds a position with a rotation; blending lerps both, and Quaternion.Lerp takes the shorter way
 * and renormalises.
 */
namespace HoldTight.Engine.Physics;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Blend(in Pose from, in Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));
}
