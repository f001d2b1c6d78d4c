/*
 * Culls on the CPU and gathers what is left into one index list for each view. Begin resets the
 * queue, Add appends an exhibit's surviving indices with a call for each part that has any, and
 * Finish uploads and sorts, after which Draw can issue the calls. A call is a range in this
 * queue's index buffer, so it holds only until the next Begin. The camera's meshes and the shadow
 * maps' casters both come through here.
 */
using System.Runtime.InteropServices;
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>
/// The triangles that one view has to draw. Those out of sight or facing away are dropped here, because a software
/// rasteriser takes many times longer to find that out for itself.
/// </summary>
internal sealed unsafe class DrawQueue(Stage stage)
{
    private readonly List<DrawCall> calls = [];
    private readonly Scratch<int> indices = new();
    private readonly GpuBuffer indexBuffer = new(Gl.StreamDraw);
    private Viewpoint view;

    public void Begin(in Viewpoint from)
    {
        view = from;
        calls.Clear();
        indices.Count = 0;
    }

    public void Add(ref Exhibit exhibit)
    {
        // A placement that cannot be inverted, such as one scaled to zero along an axis, leaves no
        // way to bring the eye into the mesh's space, so the exhibit is skipped.
        if (!view.Sees(exhibit.Bounds) || !Matrix4x4.Invert(exhibit.Placement, out var worldToMesh))
            return;

        var (renderer, mesh) = (exhibit.Renderer, exhibit.Mesh);
        var isFigure = exhibit.Figure is not null;
        foreach (var part in mesh.Parts)
        {
            // Submeshes beyond the last material share it: with two materials, submesh 2 uses
            // material 1. The stage admits only renderers that have a material.
            var material = renderer.Materials[Math.Min(part.Submesh, renderer.Materials.Length - 1)];
            var first = indices.Count;
            if (isFigure)
                AddFigure(ref exhibit, part, material);
            else
                AddClusters(exhibit, part, material, Vector4.Transform(view.Eye, worldToMesh));

            if (indices.Count > first)
            {
                calls.Add(new DrawCall(
                    renderer, material, part.IsBroad,
                    isFigure ? stage.PosedVertices : mesh.Uploaded,
                    isFigure ? Matrix4x4.Identity : exhibit.Placement,
                    first, indices.Count - first, OrderOf(exhibit.Bounds, material, part)));
            }
        }
    }

    /// <returns>Broad solids, fine solids, and then see-through things from far to near.</returns>
    public ReadOnlySpan<DrawCall> Finish()
    {
        stage.UploadPoses();
        indexBuffer.Upload(indices.Items);
        // List.Sort is not stable, so calls of equal order are told apart by where their indices
        // start, which keeps them in the order of adding.
        calls.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.First - b.First);
        return CollectionsMarshal.AsSpan(calls);
    }

    public void Draw(in DrawCall call)
    {
        call.Vertices.Bind();
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer.Id);
        Gl.DrawElements(Gl.Triangles, call.Count, Gl.UnsignedInt, call.First * sizeof(int));
    }

    /// <summary>Broad surfaces give a software rasteriser's threads plenty to do while this one goes through the rest.</summary>
    private float OrderOf(Sphere bounds, Material material, MeshPart part)
    {
        // Nearness lies above 0 and up to 1, so broad solids fall below -1, fine ones from -1 to 0
        // and transparent ones above 0. At distance 3 it is 0.25, giving -1.25, -0.25 and 0.25.
        // Solids thus run from near to far, and transparent things from far to near.
        var nearness = 1 / (1 + Vector3.Distance(view.Eye.AsVector3(), bounds.Centre));
        return material.IsTransparent ? nearness : -nearness - (part.IsBroad ? 1 : 0);
    }

    private void AddFigure(ref Exhibit exhibit, MeshPart part, Material material)
    {
        var vertices = stage.Pose(ref exhibit);
        // Posed vertices are in the world, where a mirrored placement has reversed their winding.
        // Negating all four components, W too, flips the sign of the facing test.
        var eye = exhibit.Placement.GetDeterminant() < 0 ? -view.Eye : view.Eye;
        AddFacing(part.Indices, vertices, exhibit.FirstPosedVertex!.Value, eye, material);
    }

    private void AddClusters(in Exhibit exhibit, MeshPart part, Material material, Vector4 eyeInMesh)
    {
        foreach (var cluster in part.Clusters)
        {
            if (view.Sees(cluster.Bounds.Placed(exhibit.Placement, exhibit.Scale)))
                AddFacing(part.Indices.AsSpan(cluster.First, cluster.Count), exhibit.Mesh.Vertices, 0, eyeInMesh, material);
        }
    }

    /// <summary>
    /// W lets one formula serve both kinds of eye: 1 is a point, seen from each corner in its own
    /// direction, and 0 is a direction, such as the sun's, that is the same everywhere.
    /// </summary>
    private void AddFacing(
        ReadOnlySpan<int> triangles, ReadOnlySpan<MeshVertex> vertices, int firstVertex, Vector4 eye, Material material)
    {
        var room = indices.Room(triangles.Length);
        var (kept, keepsAll, toEye) = (0, material.IsDoubleSided, eye.AsVector3());
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var corner = vertices[a].Position;
            var outward = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            (room[kept], room[kept + 1], room[kept + 2]) = (firstVertex + a, firstVertex + b, firstVertex + c);
            // The indices are written before the test, and only a kept triangle moves the end on.
            // If the second of three faces away, kept goes 3, 3, 6 and the third overwrites it.
            // The single | avoids a branch.
            kept += Vector3.Dot(outward, toEye - corner * eye.W) > 0 | keepsAll ? 3 : 0;
        }

        indices.Count += kept;
    }
}
