/*
 * Repeats things along the curve at regular distances: columns and mesh copies go into the shared
 * vertex and triangle lists, while cloned objects become descendants of the mesh object. Columns,
 * copies and clones share one path, in which IsPlaceable rejects unusable settings and Placements
 * yields a frame and a distance for each spot. PillarMaker and Distribute only append, so they
 * belong between PrepareMesh and UpdateMesh, as in Execute. Spawn runs apart from them and needs
 * the mesh object to exist. The distance table must be current, since spacing and frames come from
 * it.
 */
using HoldTight.Engine.Physics;
using HoldTight.Engine.Rendering;

namespace Drovik;

// Pillars, mesh copies and objects at regular distances along the curve.
public sealed partial class DVK_CurveTools
{
    private const float SmallestSpacing = 0.1f;
    /// <summary>
    /// Limits the ray of copies and objects; a pillar's ray is limited by its own length instead.
    /// </summary>
    private const float LongestDrop = 100;

    /// <summary>Keeps a placement at the very end of a loop from wrapping to its start.</summary>
    private const float PlacementSetback = 0.001f;

    /// <summary>From a rotation that looks along a surface's normal to one that stands on the surface.</summary>
    private static readonly Quaternion StandOnSurface = Rotations.Euler(-90, 180, 0);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>Uniform from 0 to 1.</summary>
    public static float RND() => Dice.Cosmetic.Value;

    /// <summary>Uniform within plus or minus <paramref name="mod"/> on each axis.</summary>
    public static Vector3 RandomizeV3(Vector3 mod) => (2 * new Vector3(RND(), RND(), RND()) - Vector3.One) * mod;

    public void PillarMaker(Pillar d)
    {
        if (d.profile is null || !IsPlaceable(d, d.spacing))
            return;

        foreach (DVK_Profile.Profile section in d.profile.profiles)
        {
            // Triangles added before EndPart belong to this submesh, so nothing else may append
            // between the two calls.
            BeginPart(section.submeshIndex);
            foreach (var (frame, along) in Placements(d, d.spacing))
                BuildColumn(d, section, frame, d.scaleCurve.Evaluate(along / totalLength));
            EndPart();
        }
    }

    public void Distribute(Distributer d)
    {
        // One null mesh skips the whole distributer, before a part is begun.
        if (d.meshes.Length == 0 || d.meshes.Any(source => source is null) || !IsPlaceable(d, d.spacing))
            return;

        var picker = new SourcePicker(d.placeMode, d.meshes.Length);
        BeginPart(d.submeshIndex);
        foreach (var (frame, along) in Placements(d, d.spacing))
        {
            Mesh source = d.meshes[picker.Next()];
            Pose pose = PoseAt(d, frame, offsetYUp: d.yUp);
            pose = pose with { Scale = pose.Scale * d.scaleCurve.Evaluate(along / totalLength) };
            AddCopy(source, pose, d.uvScale, d.uvOffset + new Vector2(RND(), RND()) * d.uvRandomization);
        }

        EndPart();
    }

    /// <summary>Places every instantiator's objects under the mesh object, in place of the last ones.</summary>
    public void Spawn()
    {
        if (!meshGO.Exists())
            return;

        // Must come before the groups are made, because it destroys every child of the mesh
        // object.
        Clear();
        List<DVK_InstantiatedObjectData> markers = [];
        foreach (Instantiator instantiator in instantiators)
            SpawnGroup(instantiator, markers);

        // Links the markers of all instantiators into one ring: the last points to the first, and
        // a lone marker to itself.
        for (int i = 0; i < markers.Count; i++)
            markers[i].next = markers[(i + 1) % markers.Count];
    }

    /// <summary>Destroys the spawned objects at once.</summary>
    public void Clear()
    {
        if (!meshGO.Exists())
            return;

        // Walks a copy of the list, since destroying children may change the one being enumerated.
        foreach (Transform child in meshGO.Transform.Children.ToArray())
            child.Owner.DestroyNow();
    }

    /// <summary>
    /// The lower limit also turns away zero and negative spacing, which Placements divides by.
    /// </summary>
    private static bool IsPlaceable(Generator generator, float spacing) =>
        generator.active && spacing >= SmallestSpacing;

    /// <summary>Stretches the spacing a little so that both ends get a placement.</summary>
    private IEnumerable<(Point Frame, float Along)> Placements(Generator generator, float spacing)
    {
        float span = ClampOffsets(generator);
        // Rounding can shrink the step as well as stretch it: a span of 10 at spacing 3 gives 3
        // gaps of 3.33, a span of 11 gives 4 gaps of 2.75. With no gaps, an open span gets a
        // single placement at its start.
        int gaps = (int)MathF.Round(span / spacing);
        float step = gaps > 0 ? span / gaps : 0;
        // On a full loop the final placement would land on the first, so 4 gaps get 4 placements
        // instead of 5.
        bool endsAtStart = loop && generator.startOffset == 0 && generator.endOffset == 0;
        int count = endsAtStart ? gaps : gaps + 1;
        for (int i = 0; i < count; i++)
        {
            float along = generator.startOffset + i * step;
            // Only the frame is set back; callers get the exact distance for scale curves and
            // markers. The floor of zero stops the first placement of a loop from wrapping to its
            // end.
            yield return (GetPoint(MathF.Max(0, along - PlacementSetback), GeometrySeparation), along);
        }
    }

    private void BuildColumn(Pillar pillar, DVK_Profile.Profile section, Point frame, float scale)
    {
        Vector3 top = Shifted(frame, pillar.offset, pillar.offsetYUp);
        Vector2 uvOffset = pillar.uvOffset + new Vector2(RND(), RND()) * pillar.uvRandomization;
        var uvMod = new Vector4(pillar.uvScale, uvOffset.X, uvOffset.Y);
        Vector3 axis = pillar.orientationYUp ? -Vector3.UnitY : Turned(-frame.up, frame.forward, pillar.angle);
        // Looking along the axis lays the flat profile square to the column.
        Quaternion rotation = Rotations.Look(axis, Turned(frame.forward, axis, pillar.spin));

        float length = pillar.length;
        // A miss keeps the full length. With length 20, a hit at 7 and a sink of 0.5, the column
        // ends at 7.5.
        if (pillar.useRayCast && PhysicsWorld.Raycast(top, axis, out RayHit hit, length))
            length = hit.Distance;

        // The first ring has none before it to join; the second makes the walls.
        AddRing(0, addTriangles: false);
        AddRing(length + pillar.sink, addTriangles: true);

        void AddRing(float drop, bool addTriangles) => BuildRing(
            top + axis * drop, rotation, drop, addTriangles, section.vertices, section.VerticesPerRing, section.close,
            scale, uvMod, section.loopUV, section.uvIsU);
    }

    private static Vector3 Turned(Vector3 direction, Vector3 axis, float degrees) =>
        Rotations.About(axis, degrees) * direction;

    private static Pose PoseAt(Placer placer, Point frame, bool offsetYUp)
    {
        Vector3 turn = placer.rotation + RandomizeV3(placer.randomizeRot);
        Vector3 shift = RandomizeV3(placer.randomizePos) + new Vector3(placer.offset, 0);
        Vector3 scale = placer.scale + new Vector3(RND(), RND(), RND()) * placer.randomizeScl;

        Vector3 position = Shifted(frame, new Vector2(shift.X, shift.Y), offsetYUp) + frame.forward * shift.Z;
        Quaternion rotation = placer.yUp ? Rotations.Look(frame.forward with { Y = 0 }) : frame.rotation;

        // The ray turns with the copy, so the default direction is the track's down unless the
        // copy stands upright.
        Vector3 ray = rotation * placer.rayDirection;
        if (placer.useRayCast && PhysicsWorld.Raycast(position, ray, out RayHit hit, LongestDrop))
        {
            position = hit.Point + ray * placer.sink;
            // The old forward axis serves as the up hint, which settles how the copy is turned
            // about the normal.
            if (placer.alignToHitNormal)
                rotation = Rotations.Look(hit.Normal, rotation * Vectors.Forward) * StandOnSurface;
        }

        // The configured and random turn comes last, about the copy's own axes, and so does not
        // affect the ray.
        return new Pose(position, rotation * Rotations.Euler(turn), scale);
    }

    private void AddCopy(Mesh source, Pose pose, Vector2 uvScale, Vector2 uvOffset)
    {
        // Source indices count from zero, so they are shifted past the vertices already present:
        // with 120 there, index 3 becomes 123.
        int first = vertices.Count;
        // A source without matching texture coordinates gets zeros, which keeps the shared lists
        // equally long.
        bool hasUvs = source.Uvs.Length == source.Positions.Length;
        for (int i = 0; i < source.Positions.Length; i++)
        {
            AddVertex(
                pose.Position + pose.Rotation * (source.Positions[i] * pose.Scale),
                pose.Rotation * source.Normals[i],
                hasUvs ? uvOffset + uvScale * source.Uvs[i] : Vector2.Zero);
        }

        triangles.AddRange(source.Submeshes.SelectMany(indices => indices).Select(index => first + index));
    }

    private void SpawnGroup(Instantiator instantiator, List<DVK_InstantiatedObjectData> markers)
    {
        if (instantiator.templateObjects.Length == 0 || !IsPlaceable(instantiator, instantiator.spacing))
            return;

        var group = new SceneObject(instantiator.name ?? "", meshGO);
        var picker = new SourcePicker(instantiator.placeMode, instantiator.templateObjects.Length);
        foreach (var (frame, along) in Placements(instantiator, instantiator.spacing))
        {
            // Unlike a distributer's, this offset follows the track's up axis even when the copies
            // stand upright.
            Pose pose = PoseAt(instantiator, frame, offsetYUp: false);
            SceneObject copy = instantiator.templateObjects[picker.Next()].Clone(group);
            copy.Transform.SetPose(pose.Position, pose.Rotation);
            copy.Transform.LocalScale = pose.Scale;
            // The index runs on across groups, matching the marker's place in the list that Spawn
            // links afterwards.
            markers.Add(copy.Add(new DVK_InstantiatedObjectData { index = markers.Count, distanceAlongCurve = along }));
        }
    }
}
