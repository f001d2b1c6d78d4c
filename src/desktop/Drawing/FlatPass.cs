/*
 * Uploads one list of triangles and then draws ranges of it, each with its own texture. Begin has
 * to come before DrawRange, because it binds the vertices, shader and matrix that the ranges rely
 * on. Depth and blend state are left to the caller.
 */
using HoldTight.Desktop.Graphics;
using HoldTight.Engine.UI;

namespace HoldTight.Desktop.Drawing;

/// <summary>Blends unlit, textured triangles over the picture: the UI and particles.</summary>
internal sealed unsafe class FlatPass(ResourceCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram shader = new("flat");
    private readonly VertexArray vertices = new(Gl.StreamDraw, 3, 2);

    public void Draw(UIDrawList list, in Matrix4x4 toClip)
    {
        Begin(list.Vertices, toClip);
        foreach (var batch in list.Batches)
            DrawRange(batch.Texture, batch.First, batch.Count);
    }

    public void Begin(ReadOnlySpan<UIVertex> triangles, in Matrix4x4 toClip)
    {
        vertices.Upload(triangles);
        vertices.Bind();
        shader.Use();
        shader.Set("toClip", toClip);
    }

    public void DrawRange(Texture texture, int first, int count, bool additive = false)
    {
        var picture = textures[texture];
        picture.Bind();
        // The renderer's one blend function takes source + target × (1 - alpha), so additive
        // drawing is chosen here by y = 0 and not by GL state.
        shader.Set("blending", new Vector4(picture.IsPremultiplied ? 1 : 0, additive ? 0 : 1, 0, 0));
        Gl.DrawArrays(Gl.Triangles, first, count);
    }
}
