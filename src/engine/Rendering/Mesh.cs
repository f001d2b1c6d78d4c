namespace HoldTight.Engine.Rendering;

/// <summary>
/// Triangles, clockwise as seen from their front, so that (b − a) × (c − a) points out. The per-vertex arrays other
/// than the positions may be empty. To change a mesh, assign a new array.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set => Change(ref field, value); } = [];
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];
    public Vector3[] Tangents { get; set => Change(ref field, value); } = [];
    public Color[] Colors { get; set => Change(ref field, value); } = [];

    /// <summary>For a skinned mesh, the one bone that each vertex follows.</summary>
    public byte[] Bones { get; set => Change(ref field, value); } = [];

    /// <summary>Three vertex indices to a triangle; each submesh has a material of its own.</summary>
    public int[][] Submeshes { get; set => Change(ref field, value); } = [];

    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Gives each vertex the direction along its surface in which U grows.</summary>
    public void RecalculateTangents()
    {
        var sums = new Vector3[Positions.Length];
        foreach (var corners in Submeshes.SelectMany(indices => indices.Chunk(3)))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var (toB, toC) = (Uvs[b] - Uvs[a], Uvs[c] - Uvs[a]);
            var tangent = (Positions[b] - Positions[a]) * toC.Y - (Positions[c] - Positions[a]) * toB.Y;
            foreach (var corner in corners)
                sums[corner] += tangent * MathF.Sign(Vector2.Cross(toB, toC));
        }

        Tangents = [.. sums.Select((sum, i) => (sum - Vectors.Project(sum, Normals[i])).Normalized())];
    }

    public void Clear() => (Submeshes, Positions, Normals, Uvs, Tangents, Colors, Bones) = ([], [], [], [], [], [], []);

    private void Change<T>(ref T current, T value)
    {
        current = value;
        bounds = null;
        Version++;
    }
}
