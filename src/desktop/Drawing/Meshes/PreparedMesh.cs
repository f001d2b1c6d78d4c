/*
 * Turns a source mesh into vertices, parts and bounds, and rebuilds them when the source's version
 * changes. Callers go through UpToDate first, since the properties themselves do not check.
 */
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>A mesh in the form in which it is culled and drawn.</summary>
internal sealed class PreparedMesh(Mesh source) : IDisposable
{
    private int preparedVersion = -1;
    private VertexArray? uploaded;

    public Mesh Source => source;
    public MeshVertex[] Vertices { get; private set; } = [];
    public MeshPart[] Parts { get; private set; } = [];
    public Sphere Bounds { get; private set; }

    public VertexArray Uploaded
    {
        get
        {
            // Uploads on first use. Jointed figures are drawn from the stage's posed vertices, so
            // they do not come here.
            if (uploaded is null)
                (uploaded = MeshVertex.NewArray(Gl.StaticDraw)).Upload<MeshVertex>(Vertices);
            return uploaded;
        }
    }

    public PreparedMesh UpToDate()
    {
        if (preparedVersion != source.Version)
            Prepare();
        return this;
    }

    public void Dispose()
    {
        uploaded?.Dispose();
        uploaded = null;
    }

    private void Prepare()
    {
        // Drops the old upload, so that the next use of Uploaded sends the new vertices instead of
        // showing stale ones.
        Dispose();
        Vertices = new MeshVertex[source.Positions.Length];
        for (var i = 0; i < Vertices.Length; i++)
            Vertices[i] = MeshVertex.Of(source, i);
        Parts = [.. Enumerable.Range(0, source.Submeshes.Length).SelectMany(submesh => MeshPart.Split(source, submesh))];
        Bounds = Sphere.Around(source.Bounds);
        preparedVersion = source.Version;
    }
}
