/*
 * Renders a drawing callback to a still PNG or an animated GIF. Both ways go through Shoot, which
 * hands the callback a pen with its origin in the middle of the picture, and a phase. The GIF's
 * frames are piped one at a time as raw pixels to an ffmpeg process, which must be installed.
 */
using System.Diagnostics;

namespace HoldTight.HouseAdverts;

/// <summary>Saves a drawing that loops as its phase goes from 0 to 1.</summary>
internal static class Film
{
    /// <summary>
    /// 40 frames of 60 ms make one loop last 2.4 seconds.
    /// </summary>
    private const int FramesPerLoop = 40;
    private const int FrameMilliseconds = 60;

    public static void SavePng(string path, SKSizeI size, Action<Pen, float> draw)
    {
        const float BestPhase = 0.3f;
        using var frame = Shoot(size, scale: 1, BestPhase, draw);
        using var png = frame.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static void SaveGif(string path, SKSizeI size, float scale, int loops, Action<Pen, float> draw)
    {
        // Raw video has no header, so the size and rgba format given here must match the bitmaps
        // from Shoot.
        string[] arguments =
        [
            "-y", "-loglevel", "error", "-f", "rawvideo", "-pix_fmt", "rgba",
            "-s", $"{(int)(size.Width * scale)}x{(int)(size.Height * scale)}",
            "-r", $"1000/{FrameMilliseconds}", "-i", "pipe:0",
            "-vf", "split[a][b];[a]palettegen=max_colors=128[p];[b][p]paletteuse=dither=none", Path.GetFullPath(path),
        ];

        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        for (var index = 0; index < loops * FramesPerLoop; index++)
        {
            // The phase runs from 0 to 39/40 and starts over, since 1 would repeat the frame of
            // phase 0.
            using var frame = Shoot(size, scale, (float)(index % FramesPerLoop) / FramesPerLoop, draw);
            ffmpeg.StandardInput.BaseStream.Write(frame.GetPixelSpan());
        }

        // Closing the pipe marks the end of the frames; ffmpeg would otherwise wait for more and
        // never exit.
        ffmpeg.StandardInput.Close();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {path}.");
    }

    private static SKBitmap Shoot(SKSizeI size, float scale, float phase, Action<Pen, float> draw)
    {
        var frame = new SKBitmap(
            (int)(size.Width * scale), (int)(size.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        canvas.Scale(scale);
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        draw(new Pen(canvas), phase);
        return frame;
    }
}
