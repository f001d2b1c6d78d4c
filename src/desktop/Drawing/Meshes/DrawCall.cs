using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>Triangles of one material that survived culling.</summary>
/// <param name="First">Where its indices start in the queue's.</param>
/// <param name="Order">Lower is drawn first.</param>
internal readonly record struct DrawCall(
    MeshRenderer Renderer, Material Material, bool IsBroad, VertexArray Vertices, Matrix4x4 Placement,
    int First, int Count, float Order);
