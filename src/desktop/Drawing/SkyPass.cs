using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing;

/// <summary>Paints the sky above the horizon. The picture has been cleared to haze, which serves below it.</summary>
internal sealed unsafe class SkyPass
{
    private readonly ShaderProgram shader = new("sky");

    /// <summary>The shader makes up its own corners, but OpenGL wants an array bound all the same.</summary>
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Draw(in Viewpoint view)
    {
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(view.Eye.AsVector3()) * view.WorldToClip, out var clipToDirection);
        shader.Use();
        shader.Set("clipToDirection", clipToDirection);
        shader.Set("toSun", -Lighting.SunDirection.Normalized());
        shader.Set("sunColour", Lighting.SunColor);
        shader.Set("skyColour", Lighting.SkyColor);
        shader.Set("hazeColour", Lighting.HazeColor);
        Gl.BindVertexArray(noVertices);
        Gl.Enable(Gl.ClipDistance);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Disable(Gl.ClipDistance);
    }
}
