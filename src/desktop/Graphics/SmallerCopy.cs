namespace HoldTight.Desktop.Graphics;

/// <summary>
/// Halves a picture by averaging each two-by-two block, the filter that a graphics card uses for its own smaller
/// copies. Doing it here spares a software rasteriser the shader that it compiles, slowly, on its first request.
/// </summary>
internal static class SmallerCopy
{
    private const int BytesPerPixel = 4;

    /// <param name="pixels">R, G, B, A bytes, row by row.</param>
    /// <returns>The half-size picture; an odd last row or column is averaged with itself.</returns>
    public static (byte[] Pixels, int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new byte[halfWidth * halfHeight * BytesPerPixel];
        for (var y = 0; y < halfHeight; y++)
        {
            var top = Math.Min(2 * y, height - 1) * width;
            var bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var into = (y * halfWidth + x) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = pixels[(top + left) * BytesPerPixel + channel] + pixels[(top + right) * BytesPerPixel + channel]
                        + pixels[(bottom + left) * BytesPerPixel + channel] + pixels[(bottom + right) * BytesPerPixel + channel];
                    half[into + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (half, halfWidth, halfHeight);
    }
}
