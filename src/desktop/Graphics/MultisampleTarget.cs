namespace HoldTight.Desktop.Graphics;

/// <summary>Where a camera draws: several samples to a pixel, averaged at the end to smooth the edges.</summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint colour, depth;

    public MultisampleTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Bind();
        colour = Attach(Gl.ColorAttachment, Gl.Rgba8);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void ResolveInto(uint destination)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, colour);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(uint attachment, uint storage)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
