/*
 * Checks what DVK_CurveTools builds along a curve: extruded meshes, pillars, distributed copies
 * and spawned objects. A test sets the parts on a curve from Curves and calls Execute, then reads
 * the mesh or, for objects, calls Spawn and reads the markers under meshGO. Sweep does this for a
 * single extruder, and Diamond supplies the small cross-section whose vertices the expected counts
 * rest on.
 */
using Drovik;
using HoldTight.Engine.Physics;
using HoldTight.Engine.Rendering;
using static HoldTight.Spline.Tests.Curves;

namespace HoldTight.Spline.Tests;

public class GeometryTests
{
    /// <summary>
    /// The open diamond has 4 vertices and 3 sides. Closing it adds a side and a fifth vertex, and
    /// a hard top adds a sixth vertex but no side. Each side is one quad of 6 indices, and
    /// submeshes 0 and 1 stay empty because the profile asks for 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 3)]
    [InlineData(true, false, 5, 4)]
    [InlineData(true, true, 6, 4)]
    public void A_straight_has_one_ring_at_each_end(bool closed, bool hardTop, int ringVertices, int quads) =>
        TestEngine.Run(_ =>
        {
            Mesh mesh = Sweep(Line(10), new() { profile = Diamond(closed, hardTop, submesh: 2) });

            Assert.Equal(2 * ringVertices, mesh.Positions.Length);
            Assert.Equal([0, 0, quads * 6], mesh.Submeshes.Select(indices => indices.Length));
        });

    [Fact]
    public void A_bend_gets_rings_as_it_turns_and_every_face_looks_outward() => TestEngine.Run(_ =>
    {
        // A full turn at 5 degrees a ring would take 72 rings; at half that rate it takes about
        // 36, each of 6 vertices.
        Mesh mesh = Sweep(Circle(100), new() { profile = Diamond(closed: true, hardTop: true), maxAngleError = 5 });

        // A ring's chord turns half as fast as the curve does.
        Assert.InRange(mesh.Positions.Length / 6, 34, 40);
        Assert.All(mesh.Submeshes[0].Chunk(3), corners =>
        {
            Vector3[] at = [.. corners.Select(index => mesh.Positions[index])];
            // The winding order decides which way this points. A smooth corner's normal is 45
            // degrees off its face, a dot product of 0.71, so 0.6 lets it pass while a face wound
            // the wrong way gives a negative value.
            Vector3 facing = Vector3.Cross(at[1] - at[0], at[2] - at[0]).Normalized();
            Assert.All(corners, index => Assert.True(Vector3.Dot(facing, mesh.Normals[index]) > 0.6f));
        });
    });

    [Fact]
    public void Offsets_leave_the_ends_bare() => TestEngine.Run(_ =>
    {
        // Offsets of 5 and 5 leave nothing of a length of 8, and the mesh is then empty rather
        // than reversed.
        Assert.Empty(Sweep(Line(8), new() { profile = Diamond(), startOffset = 5, endOffset = 5 }).Positions);

        Mesh mesh = Sweep(Line(12), new() { profile = Diamond(), startOffset = 5, endOffset = 5 });
        Assert.Equal([5, 7], mesh.Positions.Select(vertex => MathF.Round(vertex.Z, 2)).Distinct());
    });

    /// <summary>
    /// A length of 10 at spacing 2 has 5 gaps: 6 pillars on a line, but 5 on a loop, where the last
    /// would stand on the first. Spacing 3 leaves 3 gaps and so 4 pillars, a spacing beyond the
    /// length leaves one, and 0.05 yields none.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 6)]
    [InlineData(true, 2, 5)]
    [InlineData(false, 3, 4)]
    [InlineData(false, 30, 1)]
    [InlineData(false, 0.05f, 0)]
    public void Pillars_are_spread_evenly_from_end_to_end(bool loop, float spacing, int count) => TestEngine.Run(_ =>
    {
        DVK_CurveTools curve = loop ? Circle(10) : Line(10);
        curve.pillars = [new() { profile = Diamond(), spacing = spacing }];

        curve.Execute(force: true);

        // Each pillar is two rings of the open diamond's 4 vertices.
        Assert.Equal(count * 2 * 4, curve.mesh!.Positions.Length);
    });

    [Fact]
    public void Pillars_and_copies_find_the_ground() => TestEngine.Run(_ =>
    {
        // Half the height of 2 above a centre at -1 puts the top of the ground at 0.
        new SceneObject("Ground").Add(new BoxCollider { Size = new(100, 2, 100), Centre = new(0, -1, 0) });
        DVK_CurveTools curve = Line(10, start: new(0, 0.6f, 0));
        Mesh post = Sweep(Line(1, Rotations.Euler(-90, 0, 0)), new() { profile = Diamond() });
        curve.pillars = [new() { profile = Diamond(), useRayCast = true, sink = 0.2f }];
        curve.distributers = [new() { meshes = [post], submeshIndex = 1, useRayCast = true, alignToHitNormal = true }];

        curve.Execute(force: true);

        // Pillars reach from the curve at 0.6 down to 0.2 below the ground. The copies of the
        // post, which is 1 high, stand on the ground and not on the curve.
        Assert.Equal([-0.2f, 0.6f], Heights(0));
        Assert.Equal([0, 1], Heights(1));

        // Goes through the submesh's indices because the submeshes share one list of positions.
        IEnumerable<float> Heights(int submesh) => curve.mesh!.Submeshes[submesh]
            .Select(index => MathF.Round(curve.mesh.Positions[index].Y, 2)).Distinct().Order();
    });

    /// <summary>
    /// Spacing 2 on a length of 10 gives six places. PingPong turns round without repeating the end
    /// object: a b c, then b a b.
    /// </summary>
    [Theory]
    [InlineData(DVK_CurveTools.PlaceMode.Sequential, "abc", "abcabc")]
    [InlineData(DVK_CurveTools.PlaceMode.PingPong, "abc", "abcbab")]
    [InlineData(DVK_CurveTools.PlaceMode.PingPong, "ab", "ababab")]
    [InlineData(DVK_CurveTools.PlaceMode.PingPong, "a", "aaaaaa")]
    public void Spawned_objects_take_turns_and_form_one_ring(DVK_CurveTools.PlaceMode mode, string names, string order) =>
        TestEngine.Run(_ =>
        {
            DVK_CurveTools curve = Line(10);
            SceneObject[] templates = [.. names.Select(name => new SceneObject(name.ToString()))];
            curve.instantiators =
            [
                new() { templateObjects = templates, placeMode = mode, spacing = 2 },
                new() { templateObjects = templates, active = false },
                new() { templateObjects = [new SceneObject("z")], spacing = 10 },
            ];

            curve.Execute(force: true);
            curve.Spawn();
            // A second call must replace the first one's objects, or the count below would double.
            curve.Spawn();

            var markers = curve.meshGO!.GetAllInChildren<DVK_InstantiatedObjectData>().ToList();
            Assert.Equal(order + "zz", string.Concat(markers.Select(marker => marker.Owner.Name[0])));
            Assert.All(markers, (marker, i) =>
            {
                // Six objects and two z make 8. The numbering runs on across instantiators, the
                // inactive one adds nothing, and the last marker links back to the first.
                Assert.Equal((i, (i + 1) % 8), (marker.index, marker.next.index));
                Assert.Equal(marker.distanceAlongCurve, marker.Transform.Position.Z, 0.01);
            });
        });

    [Fact]
    public void Objects_far_along_a_track_still_face_along_it() => TestEngine.Run(_ =>
    {
        Quaternion heading = Rotations.Euler(0, 30, 0);
        DVK_CurveTools curve = Line(400, heading);
        curve.instantiators = [new() { templateObjects = [new SceneObject("Arrow")], spacing = 7 }];

        curve.Execute(force: true);
        curve.Spawn();

        Assert.All(
            curve.meshGO!.GetAllInChildren<DVK_InstantiatedObjectData>(),
            marker => Assert.InRange(Vectors.Angle(marker.Transform.Forward, heading * Vectors.Forward), 0, 0.5f));
    });

    private static Mesh Sweep(DVK_CurveTools curve, DVK_CurveTools.Extruder extruder)
    {
        curve.extruders = [extruder];
        curve.Execute(force: true);
        return curve.mesh!;
    }

    private static DVK_Profile Diamond(bool closed = false, bool hardTop = false, int submesh = 0) => new()
    {
        profiles =
        [
            new()
            {
                // The third value of a vertex follows its outward direction: 0 at the bottom, a
                // quarter turn at x = -1, half a turn at the top. HardEdge takes the place of that
                // angle.
                close = closed,
                submeshIndex = submesh,
                vertices =
                [
                    new(0, -1, 0, 0),
                    new(-1, 0, MathF.PI / 2, 0),
                    new(0, 1, hardTop ? DVK_Profile.Profile.HardEdge : MathF.PI, 0),
                    new(1, 0, -MathF.PI / 2, 0),
                ],
            },
        ],
    };
}
