/*
 * Owns a framebuffer with multisampled colour and depth. A camera calls Bind, draws, and then
 * ResolveInto has the shared SampleAverage write the mean of the samples into another framebuffer.
 * The size is fixed at construction.
 */
namespace HoldTight.Desktop.Graphics;

/// <summary>Where a camera draws: several samples to a pixel, averaged at the end to smooth the edges.</summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int Samples = SampleAverage.Samples;

    private readonly SampleAverage average;
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// A texture, because the averaging shader reads its samples; depth is never read back, so a
    /// renderbuffer does.
    /// </summary>
    private readonly uint colour = Gl.Create(Gl.GenTextures);
    private readonly uint depth = Gl.Create(Gl.GenRenderbuffers);

    public MultisampleTarget(int width, int height, SampleAverage average)
    {
        (Width, Height, this.average) = (width, height, average);
        // The attachments below go to whichever framebuffer is bound, so this must come first. It
        // stays bound afterwards.
        Bind();
        Gl.BindTexture(Gl.Texture2DMultisample, colour);
        // The final 1 fixes the sample positions, which OpenGL demands when a texture and a
        // renderbuffer share a framebuffer.
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, Gl.Rgba8, Width, Height, 1);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2DMultisample, colour, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, Gl.Depth24, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Leaves the destination bound, with depth testing and blending off.</summary>
    public void ResolveInto(uint destination)
    {
        // Binding the destination first also stops the colour texture from being drawn into while
        // the shader reads it.
        Gl.BindFramebuffer(Gl.Framebuffer, destination);
        Gl.Viewport(0, 0, Width, Height);
        average.Draw(colour);
    }

    /// <summary>
    /// The average is left alone, since it was handed in and other targets may use it.
    /// </summary>
    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, colour);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }
}
