/*
 * Checks rotations, keyframe curves and built meshes by properties that can be worked out by hand,
 * with no engine running. Rotations are compared through AssertSameTurn, which judges the turn and
 * not its four numbers. Shapes are built about the origin, so outward can be read from a position
 * alone.
 */
using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// In the third row, yaw 90 turns forward to +X, and pitch 330, the same as -30, raises it by
    /// 30 degrees to (0.866, 0.5, 0). Roll 40 turns about forward and leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 90, 40, 0.866f, 0.5f, 0)]
    public void Euler_angles_are_left_handed_and_agree_with_looking(float x, float y, float z, float aheadX, float aheadY, float aheadZ)
    {
        var rotation = Rotations.Euler(x, y, z);

        Assert.True(Vector3.Distance(new Vector3(aheadX, aheadY, aheadZ), rotation * Vectors.Forward) < 1e-3f);
        AssertSameTurn(rotation, Rotations.Euler(rotation.ToEuler()));
        AssertSameTurn(rotation, Rotations.Look(rotation * Vectors.Forward, rotation * Vectors.Up));
    }

    [Fact]
    public void Keys_without_slopes_keep_a_straight_line_straight()
    {
        // The keys are out of order and lie on value = 2 × time, so 0.25 gives 0.5 and 2.5 gives
        // 5. Times -1 and 9 lie outside the keys and take the end values 0 and 8.
        var curve = new KeyframeCurve(new(4, 8), new(0, 0), new(1, 2));

        Assert.Equal([0, 0.5f, 5, 8], new[] { -1, 0.25f, 2.5f, 9 }.Select(time => MathF.Round(curve.Evaluate(time), 4)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_shape_faces_outward_even_in_a_mirror(float mirror)
    {
        Action<MeshBuilder>[] shapes =
        [
            pen => pen.Box(default, new Vector3(1, 2, 3)),
            pen => pen.Sphere(default, 1),
            pen => pen.Sphere(default, 1, smooth: false),
            pen => pen.Cylinder(-Vector3.One, Vector3.One, 1),
            pen => pen.Cylinder(Vectors.Up, -Vectors.Up, 1, endRadius: 0, smooth: false),
        ];

        Assert.All(shapes, shape =>
        {
            var pen = new MeshBuilder { Placement = Matrix4x4.CreateScale(mirror, 1, 1) };
            shape(pen);
            var mesh = pen.Build();
            Assert.All(mesh.Submeshes[0].Chunk(3), corners =>
            {
                // The sum of the corners points from the origin through the triangle's middle, so
                // a positive dot product means outward. A mirror reverses the winding unless the
                // builder makes up for it, and a triangle without area gives 0 and fails.
                var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
                Assert.True(Vector3.Dot(mesh.Normals[corners[0]], a + b + c) > 0);
            });
        });
    }

    /// <summary>
    /// A quaternion and its negative are the same turn, so the sign of the dot product is dropped.
    /// </summary>
    private static void AssertSameTurn(Quaternion expected, Quaternion actual) =>
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, actual)), 1e-4f);
}
