using System.Runtime.InteropServices;
using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>Draws vector art into pixels with straight alpha.</summary>
internal static class Rasteriser
{
    private const uint AlphaBits = 0xFF000000;

    /// <returns>R, G, B, A bytes, ready to be a texture's own.</returns>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new byte[width * height * 4];
        Draw(width, height, draw, pixels);
        return pixels;
    }

    /// <param name="pixels">Where the R, G, B, A bytes go: width × height × 4 of them.</param>
    public static void Draw(int width, int height, Action<SKCanvas> draw, byte[] pixels)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var premultiplied = new SKBitmap(format);
        using var canvas = new SKCanvas(premultiplied);
        canvas.Clear();
        draw(canvas);

        // Straight alpha is written straight into the array, which spares a second bitmap and a copy of it.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var source = premultiplied.PeekPixels();
            source.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), pin.AddrOfPinnedObject(), format.RowBytes);
        }
        finally
        {
            pin.Free();
        }

        BleedEdges(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, format.BytesSize)), width);
    }

    /// <summary>
    /// Clear pixels are black, which filtering would smear into a dark fringe; they take a neighbour's colour.
    /// </summary>
    private static void BleedEdges(Span<uint> pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != 0)
                continue;

            foreach (var step in neighbours)
            {
                if ((uint)(i + step) < pixels.Length && (pixels[i + step] & AlphaBits) != 0)
                {
                    pixels[i] = pixels[i + step] & ~AlphaBits;
                    break;
                }
            }
        }
    }
}
