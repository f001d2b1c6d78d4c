namespace HoldTight.Engine.Rendering;

/// <summary>A picture in memory. The renderer uploads it on first use and again after each change.</summary>
public class Texture
{
    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public Texture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>R, G, B, A bytes with straight alpha, the top row first; texture coordinate (0, 0) is the top left.</summary>
    public byte[] Pixels { get; }

    /// <summary>Whether neighbouring pixels are blended; a palette wants them apart.</summary>
    public bool IsSmooth { get; init; } = true;

    public bool Repeats { get; init; }

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color color) =>
        BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), color.ToRgba());

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
