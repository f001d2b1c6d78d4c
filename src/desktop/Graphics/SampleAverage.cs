namespace HoldTight.Desktop.Graphics;

/// <summary>
/// Resolves a multisampled picture into the bound framebuffer, each pixel the mean of its samples. The driver's own
/// resolve, a framebuffer blit, is compiled afresh by every process, which held the first frame up by a tenth of a
/// second; the driver keeps a shader of ours from one run to the next.
/// </summary>
internal sealed unsafe class SampleAverage
{
    public const int Samples = 4;

    private readonly ShaderProgram shader = new("resolve", $"SAMPLES {Samples}");

    /// <summary>The shader makes up its own corners, but OpenGL wants an array bound all the same.</summary>
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    /// <summary>Leaves depth testing and blending off.</summary>
    public void Draw(uint multisampledTexture)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        shader.Use();
        shader.SetTextureUnit("samples", 0);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2DMultisample, multisampledTexture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
