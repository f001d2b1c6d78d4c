using System.Runtime.InteropServices;
using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    private const int Side = 2048;
    private const int SolidSide = 4;
    private const int ShelfStep = 16;
    private const float SnugShelf = 1.5f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int filledRows;

    public AtlasPage() => Clear();

    /// <summary>Every page has a white patch at its top-left, so that plain colour never breaks a batch.</summary>
    public static Vector2 SolidUv => new(SolidSide / 2f / Side);

    public Texture Texture { get; } = new(Side, Side);

    public void Clear()
    {
        shelves.Clear();
        filledRows = 0;
        Span<uint> solid = stackalloc uint[SolidSide * SolidSide];
        solid.Fill(uint.MaxValue);
        TryAdd(solid, SolidSide, SolidSide);
    }

    /// <summary>Copies a picture in at once; false when there is no room.</summary>
    public bool TryAdd(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (Reserve(width, height) is not var (left, top))
            return false;

        Write(pixels, width, left, top);
        Texture.MarkChanged(top, pixels.Length / width);
        return true;
    }

    /// <summary>On a shelf of about its height, else on a new one, else on any that has room.</summary>
    public (int Left, int Top)? Reserve(int width, int height) =>
        ReserveOnShelf(width, height, height * SnugShelf + ShelfStep)
        ?? OpenShelf(width, height)
        ?? ReserveOnShelf(width, height, Side);

    /// <summary>
    /// Copies a picture into the room kept for it, and leaves marking the rows changed to the caller. Pictures of their
    /// own rooms may be written on several threads at once.
    /// </summary>
    public void Write(ReadOnlySpan<uint> pixels, int width, int left, int top)
    {
        var page = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (var row = 0; row < pixels.Length / width; row++)
            pixels.Slice(row * width, width).CopyTo(page[((top + row) * Side + left)..]);
    }

    private (int Left, int Top)? ReserveOnShelf(int width, int height, float tallestShelf)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < height || shelf.Height > tallestShelf || shelf.Used + width > Side)
                continue;

            shelf.Used += width;
            return (shelf.Used - width, shelf.Top);
        }

        return null;
    }

    private (int Left, int Top)? OpenShelf(int width, int height)
    {
        // Rounded up, so that pictures a little taller can join it.
        var rows = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (filledRows + rows > Side)
            return null;

        shelves.Add((filledRows, rows, width));
        filledRows += rows;
        return (0, filledRows - rows);
    }
}
