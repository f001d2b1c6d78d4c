using System.Runtime.CompilerServices;

namespace HoldTight.Desktop.Drawing;

/// <summary>What a camera or the sun sees.</summary>
internal readonly struct Viewpoint
{
    /// <summary>Stretches the base library's depths of 0 to 1 over OpenGL's −1 to 1.</summary>
    private static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Planes planes;

    public Viewpoint(Matrix4x4 worldToClip, Vector4 eye)
    {
        (WorldToClip, Eye) = (worldToClip, eye);
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            planes[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>A place, with w = 1; or for the sun the direction toward it, with w = 0.</summary>
    public Vector4 Eye { get; }

    public static Viewpoint Of(Camera camera, float aspect)
    {
        var transform = camera.Transform;
        var view = Matrix4x4.CreateLookToLeftHanded(transform.Position, transform.Forward, transform.Up);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Maths.DegreesToRadians, aspect, camera.Near, camera.Far);

        // A texture's first row is its top, and a window's is its bottom.
        var flip = Matrix4x4.CreateScale(1, camera.Target is null ? 1 : -1, 1);
        return new Viewpoint(view * lens * flip * DepthRange, new Vector4(transform.Position, 1));
    }

    public bool Sees(Sphere sphere) => SeesAlong(sphere, Vector3.Zero);

    /// <summary>Whether the sphere may come into view anywhere on a straight journey.</summary>
    public bool SeesAlong(Sphere sphere, Vector3 journey)
    {
        foreach (var plane in planes)
        {
            var gained = MathF.Max(0, Plane.DotNormal(plane, journey));
            if (Plane.DotCoordinate(plane, sphere.Centre) + gained < -sphere.Radius)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
