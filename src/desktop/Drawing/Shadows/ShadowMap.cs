using HoldTight.Desktop.Drawing.Meshes;
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Shadows;

/// <summary>How far the sunlight gets, over a square of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>World units along the light, half before the centre and half beyond.</summary>
    private const float Depth = 800;

    /// <summary>Texels by which a slanting surface is pushed back, so that it does not shade itself.</summary>
    private const float SlopeBias = 1.5f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly int side;
    private readonly float span;

    /// <param name="side">Texels.</param>
    /// <param name="span">World units.</param>
    /// <param name="unit">The texture unit that it keeps for itself.</param>
    public ShadowMap(int side, float span, int unit)
    {
        (this.side, this.span, Unit) = (side, span, unit);
        var texture = Gl.Create(Gl.GenTextures);
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, side, side, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.ActiveTexture(Gl.Texture0);

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }

    public int Unit { get; }

    public Viewpoint View { get; private set; }

    public Matrix4x4 WorldToTexture => View.WorldToClip * ClipToTexture;

    /// <summary>A texel's width in the texture (x) and in the world (y).</summary>
    public Vector4 Texel => new(1f / side, span / side, 0, 0);

    /// <summary>Moves by whole texels only, so that the edges of shadows do not crawl.</summary>
    public void CentreOn(Vector3 point)
    {
        var light = Lighting.SunDirection.Normalized();
        var turned = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light, Vectors.AnyPerpendicular(light));
        var centre = Vector3.Round(Vector3.Transform(point, turned) / Texel.Y) * Texel.Y;
        var fitted = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / span, 2 / span, 2 / Depth);
        View = new Viewpoint(turned * fitted, new Vector4(-light, 0));
    }

    public void Draw(DrawQueue casters, ShaderProgram shader)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, side, side);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 2);
        shader.Use();
        foreach (ref readonly var call in casters.Finish())
        {
            if (call.Material.IsTransparent)
                continue;

            shader.Set("meshToClip", call.Placement * View.WorldToClip);
            casters.Draw(call);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
    }
}
