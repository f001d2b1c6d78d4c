namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>
/// The broad or the fine triangles of one submesh. Only on broad ones, such as floors and walls, can the outline of a
/// shadow be made out, so only they pay for looking it up at every pixel.
/// </summary>
internal sealed record MeshPart(int Submesh, bool IsBroad, int[] Indices, Cluster[] Clusters)
{
    /// <summary>Square units from which a triangle is broad: little for one that lies flat, where most shadows fall.</summary>
    private const float BroadFloor = 0.04f, BroadWall = 2.5f;

    /// <summary>The upward share of a floor's normal.</summary>
    private const float Flatness = 0.98f;

    public static IEnumerable<MeshPart> Split(Mesh mesh, int submesh)
    {
        List<int> broad = [], fine = [];
        var (indices, positions) = (mesh.Submeshes[submesh], mesh.Positions);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var isBroad = mesh.Bones.Length == 0
                && IsBroadTriangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            (isBroad ? broad : fine).AddRange(indices.AsSpan(i, 3));
        }

        return new[] { Of([.. fine], isBroad: false), Of([.. broad], isBroad: true) }.Where(part => part.Indices.Length > 0);

        MeshPart Of(int[] triangles, bool isBroad) => new(submesh, isBroad, triangles, Cluster.Split(triangles, positions));
    }

    private static bool IsBroadTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var outward = Vector3.Cross(b - a, c - a) / 2;
        var area = outward.Length();
        return area > (outward.Y > Flatness * area ? BroadFloor : BroadWall);
    }
}
