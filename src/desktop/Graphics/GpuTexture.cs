namespace HoldTight.Desktop.Graphics;

/// <summary>The graphics card's copy of a texture, which a camera may also draw into.</summary>
internal sealed unsafe class GpuTexture(Texture source, SampleAverage average) : IDisposable
{
    private readonly uint id = Gl.Create(Gl.GenTextures);
    private int uploadedVersion = -1;
    private bool hasMipmaps;
    private uint framebuffer;
    private MultisampleTarget? canvas;

    /// <summary>What a camera drew has its colours already multiplied by their alpha; uploaded pixels have not.</summary>
    public bool IsPremultiplied { get; private set; }

    /// <param name="isSeenFromAfar">Adds smaller copies, without which a distant picture sparkles.</param>
    public void Bind(bool isSeenFromAfar = false)
    {
        Gl.BindTexture(Gl.Texture2D, id);
        if (uploadedVersion != source.Version)
            Upload();

        if (isSeenFromAfar && !hasMipmaps && source is not RenderTexture)
        {
            UploadSmallerCopies();
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
            hasMipmaps = true;
        }
    }

    /// <summary>Set when a camera draws into it; the renderer clears it each frame, to find the canvases gone idle.</summary>
    public bool HasDrawn { get; set; }

    public void BeginDrawing()
    {
        (canvas ??= new MultisampleTarget(source.Width, source.Height, average)).Bind();
        HasDrawn = true;
    }

    /// <summary>Frees the samples that a camera draws into; the picture it resolved into the texture stays.</summary>
    public void ReleaseCanvas()
    {
        canvas?.Dispose();
        canvas = null;
    }

    public void EndDrawing()
    {
        Bind();
        if (framebuffer == 0)
        {
            framebuffer = Gl.Create(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, id, 0);
        }

        canvas?.ResolveInto(framebuffer);
        IsPremultiplied = true;
    }

    /// <summary>Copies what a camera drew into the texture's own pixels.</summary>
    public void Download()
    {
        Bind();
        fixed (byte* pixels = source.Pixels)
            Gl.GetTexImage(Gl.Texture2D, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        ReleaseCanvas();
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, id);
    }

    private void UploadSmallerCopies()
    {
        var (pixels, width, height) = (source.Pixels, source.Width, source.Height);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (pixels, width, height) = SmallerCopy.Halve(pixels, width, height);
            fixed (byte* smaller = pixels)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, smaller);
        }
    }

    private void Upload()
    {
        var (top, rows) = source.TakeChangedRows();
        fixed (byte* pixels = source.Pixels)
        {
            if (uploadedVersion < 0)
                Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, source.Width, source.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            else
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, source.Width, rows, Gl.Rgba, Gl.UnsignedByte, pixels + top * source.Width * 4);
        }

        Gl.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        (uploadedVersion, hasMipmaps, IsPremultiplied) = (source.Version, false, false);
    }
}
