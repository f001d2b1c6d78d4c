/*
 * Collects the triangles of drawn meshes and answers which object, if any, a straight line passes
 * through. The constructor moves the corners into world space once, so anything moved later is
 * still tested where it stood. Between first rules out whole runs of triangles by distance, then
 * tries the rest one by one with Crosses.
 */
using HoldTight.Engine.Rendering;
using HoldTight.Scenes.Levels;

namespace HoldTight.Game.Tests.Levels;

/// <summary>The triangles of what is drawn, to ask what a line passes through.</summary>
internal sealed class Obstacles
{
    /// <summary>
    /// This must stay a multiple of 3, or a run would end in the middle of a triangle.
    /// </summary>
    private const int CornersToARun = 3 * 48;

    private readonly (string Name, Vector3[] Corners, Vector3 Centre, float Radius)[] runs;

    public Obstacles(IEnumerable<MeshRenderer> renderers) => runs =
    [
        .. from renderer in renderers
           let mesh = renderer.Mesh!
           from run in mesh.Submeshes.SelectMany(indices => indices).Chunk(CornersToARun)
           let corners = Array.ConvertAll(run, index => renderer.Transform.ToWorld(mesh.Positions[index]))
           let bounds = Bounds.Around(corners)
           select (renderer.Owner.Name, corners, bounds.Centre, bounds.Size.Length() / 2),
    ];

    /// <summary>The name of an object between two points, or null.</summary>
    public string? Between(Vector3 from, Vector3 to)
    {
        foreach (var (name, corners, centre, radius) in runs)
        {
            // The sphere round a run holds all its corners, so a line that misses the sphere
            // misses every triangle.
            if (TrackSurvey.DistanceToSegment(centre, from, to) > radius)
                continue;

            for (int i = 0; i < corners.Length; i += 3)
            {
                if (Crosses(from, to - from, corners[i], corners[i + 1] - corners[i], corners[i + 2] - corners[i]))
                    return name;
            }
        }

        return null;
    }

    /// <summary>
    /// The shares a and b place the hit inside the triangle, and along places it between the ends:
    /// 0.5 is halfway. Either face counts. A parallel line divides by zero, and the infinity or NaN
    /// that follows fails the test.
    /// </summary>
    private static bool Crosses(Vector3 start, Vector3 line, Vector3 corner, Vector3 edgeA, Vector3 edgeB)
    {
        Vector3 normal = Vector3.Cross(edgeA, edgeB);
        Vector3 swept = Vector3.Cross(start - corner, line);
        float scale = -1 / Vector3.Dot(line, normal);
        float a = Vector3.Dot(edgeB, swept) * scale;
        float b = -Vector3.Dot(edgeA, swept) * scale;
        float along = Vector3.Dot(start - corner, normal) * scale;
        return a >= 0 && b >= 0 && a + b <= 1 && along is >= 0 and <= 1;
    }
}
