/*
 * Packs a mesh's separate lists into one interleaved vertex, whose fields must keep to the 3, 3, 2
 * floats that NewArray declares.
 */
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour)
{
    public static VertexArray NewArray(uint usage) => new(usage, 3, 3, 2);

    /// <summary>
    /// Short or empty lists fall back to an upward normal, zero coordinates and opaque white.
    /// </summary>
    public static MeshVertex Of(Mesh mesh, int index) => new(
        mesh.Positions[index],
        index < mesh.Normals.Length ? mesh.Normals[index] : Vectors.Up,
        index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
        index < mesh.Colors.Length ? mesh.Colors[index].ToRgba() : uint.MaxValue);
}
