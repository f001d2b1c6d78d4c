using HoldTight.Engine.Rendering;
using SkiaSharp;

namespace HoldTight.Engine.Media;

public static class ImageDecoder
{
    /// <summary>A few bytes of header can claim a picture that fills the memory.</summary>
    private const long MostPixels = 4096 * 4096;

    /// <summary>A PNG or JPEG file as a texture; null when the bytes are neither, or are damaged.</summary>
    public static Texture? Decode(byte[]? bytes)
    {
        using var codec = Open(bytes);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(TextureLayout(texture.Width, texture.Height), texture.Pixels) == SKCodecResult.Success
            ? texture
            : null;
    }

    internal static SKImageInfo TextureLayout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal static SKCodec? Open(byte[]? bytes)
    {
        if (bytes is null or [])
            return null;

        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is > 0 and <= MostPixels)
            return codec;

        codec.Dispose();
        return null;
    }
}
