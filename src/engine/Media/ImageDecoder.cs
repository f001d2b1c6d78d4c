using HoldTight.Engine.Rendering;
using SkiaSharp;

namespace HoldTight.Engine.Media;

public static class ImageDecoder
{
    /// <summary>A PNG or JPEG file as a texture; null when the bytes are neither, are damaged or too large.</summary>
    public static Texture? Decode(byte[]? bytes)
    {
        try
        {
            using var codec = Open(bytes);
            if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
                return null;

            var texture = new Texture(codec.Info.Width, codec.Info.Height);
            var layout = TextureLayout(texture.Width, texture.Height);
            return codec.GetPixels(layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    internal static SKImageInfo TextureLayout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads only the header. Null when the bytes are no picture that this machine reads.</summary>
    /// <exception cref="InvalidDataException">The picture is larger than <see cref="FrameSize"/> allows.</exception>
    internal static SKCodec? Open(byte[]? bytes)
    {
        if (bytes is null or [])
            return null;

        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width > 0 && height > 0 && (long)width * height <= FrameSize.MostPixels)
            return codec;

        codec.Dispose();
        if (width > 0 && height > 0)
            FrameSize.Check(width, height);
        return null;
    }
}
