namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>A run of neighbouring triangles, which is kept or culled as one.</summary>
/// <param name="First">Where its indices start in the part's.</param>
internal readonly record struct Cluster(int First, int Count, Sphere Bounds)
{
    private const int MostIndices = 96 * 3;

    public static Cluster[] Split(int[] indices, Vector3[] positions)
    {
        var clusters = new List<Cluster>();
        for (var first = 0; first < indices.Length; first += MostIndices)
        {
            var count = Math.Min(MostIndices, indices.Length - first);
            var box = new Bounds(positions[indices[first]], positions[indices[first]]);
            foreach (var index in indices.AsSpan(first, count))
                box = box.Including(positions[index]);
            clusters.Add(new Cluster(first, count, Sphere.Around(box)));
        }

        return [.. clusters];
    }
}
