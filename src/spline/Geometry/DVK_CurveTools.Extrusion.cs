using static Drovik.DVK_Profile;

namespace Drovik;

// Sweeping cross-sections along the curve.
public sealed partial class DVK_CurveTools
{
    /// <summary>The distance between the samples that look for a bend.</summary>
    private const float ScanStep = 0.05f;

    /// <summary>The scan stops this short of a strand's end, which has its own ring.</summary>
    private const float ScanEndMargin = 0.1f;

    /// <summary>Any closer, and rounding far along a track visibly twists what is built on the frame.</summary>
    private static readonly Vector2 GeometrySeparation = new(-0.01f, 0.01f);

    private readonly record struct Ring(Point Frame, float Along);

    public void Extrude(Extruder extruder)
    {
        if (!extruder.active || extruder.profile is null || ClampOffsets(extruder) <= 0)
            return;

        List<Ring> rings = PlaceRings(extruder);
        var uvMod = new Vector4(extruder.uvScale, extruder.uvOffset.X, extruder.uvOffset.Y);
        foreach (Profile section in extruder.profile.profiles)
        {
            BeginPart(section.submeshIndex);
            int vertsInProfile = section.VerticesPerRing;
            for (int i = 0; i < rings.Count; i++)
            {
                var (frame, along) = rings[i];
                BuildRing(
                    Shifted(frame, extruder.offset, extruder.yUp), frame.rotation, along, addTriangles: i > 0,
                    section.vertices, vertsInProfile, section.close, extruder.scaleCurve.Evaluate(along / totalLength),
                    uvMod, section.loopUV, section.uvIsU);
            }

            EndPart();
        }
    }

    /// <summary>Appends one cross-section and, if asked, the quads that join it to the one before.</summary>
    /// <param name="u">Distance along the strand.</param>
    /// <param name="uvMod">Texture scale across and along, then offset across and along.</param>
    public void BuildRing(
        Vector3 position, Quaternion rotation, float u, bool addTriangles, List<Vector4> verts, int vertsInProfile,
        bool closed, float scale, Vector4 uvMod, float loopUV, bool uvIsU)
    {
        int ringStart = vertices.Count;
        for (int k = 0; k < verts.Count; k++)
        {
            Vector4 vertex = verts[k];
            AddJoined(k, vertex.W);
            if (vertex.Z == Profile.HardEdge)
                Add(vertex, EdgeNormal(vertex, verts[(k + 1) % verts.Count]), vertex.W);
        }

        if (closed && verts.Count > 0)
            AddJoined(0, loopUV);

        void AddJoined(int k, float across)
        {
            Vector4 vertex = verts[k];
            Vector3 normal = vertex.Z == Profile.HardEdge
                ? EdgeNormal(verts[(k + verts.Count - 1) % verts.Count], vertex)
                : new Vector3(-MathF.Sin(vertex.Z), -MathF.Cos(vertex.Z), 0);
            int placeInRing = vertices.Count - ringStart;
            Add(vertex, normal, across);
            if (addTriangles)
                AddTriangles(placeInRing, vertsInProfile);
        }

        void Add(Vector4 vertex, Vector3 normal, float across)
        {
            var uv = new Vector2(uvMod.Z + across * uvMod.X, uvMod.W + u * uvMod.Y);
            AddVertex(
                position + rotation * new Vector3(vertex.X * scale, vertex.Y * scale, 0),
                rotation * normal,
                uvIsU ? uv : new Vector2(uv.Y, uv.X));
        }
    }

    /// <summary>Joins the two newest vertices to their counterparts one ring back.</summary>
    /// <param name="i">The newest vertex's place in its ring; the first has no neighbour yet.</param>
    public void AddTriangles(int i, int vertsPerRow)
    {
        if (i == 0)
            return;

        int newest = vertices.Count - 1;
        int behind = newest - vertsPerRow;
        triangles.AddRange(behind, newest - 1, newest, behind, behind - 1, newest - 1);
    }

    /// <summary>Rings lie close where the curve bends or banks; a straight has one at each end.</summary>
    private List<Ring> PlaceRings(Extruder extruder)
    {
        float end = totalLength - extruder.endOffset;
        Point lastRing = GetPoint(extruder.startOffset, GeometrySeparation);
        Point previous = lastRing;
        Point newest = lastRing;
        float along = extruder.startOffset + ScanStep;
        List<Ring> rings = [extruder.startOffset == 0 ? new Ring(FrameOf(points[0]), 0) : new Ring(lastRing, along)];

        while (along < end - ScanEndMargin)
        {
            Vector3 sinceRing = previous.position - lastRing.position;
            float turn = Vectors.Angle(sinceRing, newest.position - previous.position);
            float bank = Vectors.Angle(previous.up, lastRing.up);
            if (MathF.Max(turn, bank) > extruder.maxAngleError && sinceRing.Length() > extruder.smallestStep)
            {
                rings.Add(new Ring(previous, along));
                lastRing = previous;
            }

            along += ScanStep;
            previous = newest;
            newest = GetPoint(along, GeometrySeparation);
        }

        Point last = extruder.endOffset == 0
            ? FrameOf(loop ? points[0] : points[^1])
            : GetPoint(end, GeometrySeparation);
        rings.Add(new Ring(last, along));
        return rings;
    }

    private static Point FrameOf(DVK_CurveTools_Helper.Point point) => new(
        point.position,
        point.rotation,
        point.rotation * Vectors.Forward,
        point.rotation * Vectors.Up,
        point.rotation * Vectors.Right);

    private static Vector3 EdgeNormal(Vector4 from, Vector4 to) =>
        Vector3.Cross(Vector3.UnitZ, new Vector3(to.X - from.X, to.Y - from.Y, 0)).Normalized();
}
