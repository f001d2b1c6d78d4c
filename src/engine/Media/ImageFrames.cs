using System.Runtime.InteropServices;
using SkiaSharp;

namespace HoldTight.Engine.Media;

/// <summary>The frames of an animated GIF, or a still picture as a video of one long frame.</summary>
internal sealed class ImageFrames : IFrameSource
{
    private const float StillSeconds = 5;

    /// <summary>A picture that covers this share is stretched over the rest, which would only show as a hairline.</summary>
    private const float NearlyWhole = 0.97f;

    // GIFs are made for browsers, which slow anything faster than this down to a tenth of a second.
    private const int ShortestMilliseconds = 20;
    private const int SlowedMilliseconds = 100;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap picture;
    private readonly SKBitmap fitted;
    private int next;
    private volatile bool isStopped;

    public ImageFrames(string path, int width, int height)
    {
        codec = ImageDecoder.Open(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It is no picture or video.");
        frames = codec.FrameInfo;

        // Scaling in the platform's own pixel layout and converting afterwards is several times as fast as both at once.
        picture = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        fitted = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
    }

    public float? ReadFrame(byte[] pixels)
    {
        if (isStopped || next >= Math.Max(frames.Length, 1))
            return null;

        var index = next++;
        Decode(index);
        Fit();
        CopyTo(pixels);
        if (frames.Length <= 1)
            return StillSeconds;
        return (frames[index].Duration < ShortestMilliseconds ? SlowedMilliseconds : frames[index].Duration) / 1000f;
    }

    public void Stop() => isStopped = true;

    public void Dispose()
    {
        fitted.Dispose();
        picture.Dispose();
        codec.Dispose();
    }

    /// <summary>A frame is mostly drawn over the one before; where it is not, the codec finds its own way there.</summary>
    private void Decode(int index)
    {
        var buildsOnPrevious = index > 0 && frames[index].RequiredFrame >= 0
            && frames[index - 1].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        var options = new SKCodecOptions(index, priorFrame: buildsOnPrevious ? index - 1 : -1);
        if (codec.GetPixels(picture.Info, picture.GetPixels(), options) != SKCodecResult.Success)
            throw new InvalidDataException($"Frame {index + 1} is damaged.");
    }

    private void Fit()
    {
        var whole = fitted.Info.Rect;
        var place = whole.AspectFit(picture.Info.Size);
        if (place.Width * place.Height >= NearlyWhole * whole.Width * whole.Height)
            place = whole;

        var mipmaps = 2 * place.Width < picture.Width ? SKMipmapMode.Linear : SKMipmapMode.None;
        using var source = picture.PeekPixels();
        using var image = SKImage.FromPixels(source);
        using var canvas = new SKCanvas(fitted);
        canvas.Clear();
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }

    private void CopyTo(byte[] pixels)
    {
        var layout = ImageDecoder.TextureLayout(fitted.Width, fitted.Height);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var source = fitted.PeekPixels();
            source.ReadPixels(layout, pin.AddrOfPinnedObject(), layout.RowBytes);
        }
        finally
        {
            pin.Free();
        }
    }
}
