/*
 * Wraps boxes in spheres and carries them through a placement, with one scale for the radius so
 * that the result stays a sphere.
 */
namespace HoldTight.Desktop.Drawing;

internal readonly record struct Sphere(Vector3 Centre, float Radius)
{
    /// <summary>
    /// Half the box's diagonal reaches its corners: a size of (2, 4, 4) gives a radius of 3.
    /// </summary>
    public static Sphere Around(Bounds bounds) => new(bounds.Centre, bounds.Size.Length() / 2);

    public static float LargestScale(in Matrix4x4 placement) => MathF.Sqrt(MathF.Max(
        placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));

    public Sphere Placed(in Matrix4x4 placement, float scale) => new(Vector3.Transform(Centre, placement), Radius * scale);
}
