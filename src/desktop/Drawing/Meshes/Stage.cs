/*
 * Lists what can be drawn and where it stands, for the camera's views and the shadows alike.
 * Gather starts a frame and empties both the exhibits and the posed vertices. A figure is posed
 * when a view first asks for it, into one buffer that all figures share, and UploadPoses sends
 * that buffer before the view is drawn.
 */
using System.Runtime.InteropServices;
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>Every mesh in the world this frame. Figures are posed once, for all the views that see them.</summary>
internal sealed class Stage
{
    /// <summary>How much farther than in its modelled pose a figure can reach from its first bone.</summary>
    private const float FigureReach = 1.6f;

    private readonly ResourceCache<Mesh, PreparedMesh> meshes = new(mesh => new PreparedMesh(mesh));
    private readonly List<Exhibit> exhibits = [];
    private readonly Scratch<MeshVertex> posed = new();
    private int uploadedPosedCount;

    public Span<Exhibit> Exhibits => CollectionsMarshal.AsSpan(exhibits);

    public VertexArray PosedVertices { get; } = MeshVertex.NewArray(Gl.StreamDraw);

    public void Gather()
    {
        meshes.EndFrame();
        exhibits.Clear();
        posed.Count = uploadedPosedCount = 0;
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            // Renderers without a mesh or a material are left out, and DrawQueue relies on there
            // being at least one material.
            if (MeshRenderer.All[i] is { Mesh: { } mesh, Materials.Length: > 0 } renderer)
                Add(renderer, meshes[mesh].UpToDate());
        }
    }

    /// <returns>A figure's vertices in the world.</returns>
    public ReadOnlySpan<MeshVertex> Pose(ref Exhibit exhibit)
    {
        // The start is kept in the exhibit itself, so callers must pass the stage's own and not a
        // copy, or the figure would be posed again.
        if (exhibit.FirstPosedVertex is null)
        {
            exhibit.FirstPosedVertex = posed.Count;
            Pose(exhibit.Figure!, exhibit.Mesh, posed.Extend(exhibit.Mesh.Vertices.Length));
        }

        return posed.Items.Slice(exhibit.FirstPosedVertex.Value, exhibit.Mesh.Vertices.Length);
    }

    public void UploadPoses()
    {
        // Poses are only added between gathers, so an equal count means that nothing is new. If
        // one view poses 500 vertices and the next 300 more, all 800 are sent again; a third that
        // adds none sends nothing.
        if (uploadedPosedCount != posed.Count)
            PosedVertices.Upload(posed.Items);
        uploadedPosedCount = posed.Count;
    }

    private static void Pose(SkinnedMeshRenderer figure, PreparedMesh mesh, Span<MeshVertex> into)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[figure.Bones.Length];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = figure.MeshToWorld(i);

        var (vertices, boneOfVertex) = (mesh.Vertices, mesh.Source.Bones);
        for (var i = 0; i < into.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            // Each vertex follows a single bone, without weights. Those beyond the end of the bone
            // list follow the first.
            ref readonly var bone = ref bones[i < boneOfVertex.Length ? boneOfVertex[i] : 0];
            into[i] = new MeshVertex(
                Vector3.Transform(vertex.Position, bone), Vector3.TransformNormal(vertex.Normal, bone), vertex.Uv, vertex.Colour);
        }
    }

    private void Add(MeshRenderer renderer, PreparedMesh mesh)
    {
        var figure = renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned ? skinned : null;
        // A figure stands where its first bone does. Its vertices are posed straight into the
        // world, so this serves only its bounds and the test for mirroring.
        var placement = figure?.MeshToWorld(0) ?? renderer.Transform.LocalToWorld;
        var scale = Sphere.LargestScale(placement);
        exhibits.Add(new Exhibit
        {
            Renderer = renderer,
            Mesh = mesh,
            Figure = figure,
            Placement = placement,
            Scale = scale,
            Bounds = mesh.Bounds.Placed(placement, figure is null ? scale : scale * FigureReach),
        });
    }
}
