using System.Globalization;

namespace HoldTight.Engine.Media;

/// <summary>
/// The largest picture that is decoded, read from a file's header before any of its pixels: a few bytes can claim a
/// picture that fills the memory, and each frame of a video that a decoder holds costs as much again.
/// </summary>
public static class FrameSize
{
    private const int LongestSide = 4096;

    public const long MostPixels = (long)LongestSide * LongestSide;

    /// <exception cref="InvalidDataException">The frame has more pixels than <see cref="MostPixels"/>.</exception>
    public static void Check(long width, long height)
    {
        if (width * height <= MostPixels)
            return;

        throw new InvalidDataException(string.Format(
            CultureInfo.InvariantCulture,
            "It is {0}×{1} pixels, more than the {2:N0} ({3}×{3}) that a picture or video may have.",
            width,
            height,
            MostPixels,
            LongestSide));
    }
}
