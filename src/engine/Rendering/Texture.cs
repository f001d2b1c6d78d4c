namespace HoldTight.Engine.Rendering;

/// <summary>A picture in memory. The renderer uploads it on first use and again after each change.</summary>
public class Texture
{
    private static readonly (int Top, int End) NoRows = (int.MaxValue, 0);

    private (int Top, int End) changedRows = NoRows;

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public Texture(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>R, G, B, A bytes with straight alpha, the top row first; texture coordinate (0, 0) is the top left.</summary>
    public byte[] Pixels { get; }

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color color) =>
        BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), color.ToRgba());

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Marks only some rows, which spares a large texture a whole upload.</summary>
    public void MarkChanged(int top, int rows)
    {
        changedRows = (Math.Min(changedRows.Top, top), Math.Max(changedRows.End, top + rows));
        Version++;
    }

    /// <summary>For the renderer: the rows that have changed since it last asked.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var (top, end) = changedRows;
        changedRows = NoRows;
        return end > top ? (top, end - top) : default;
    }
}
