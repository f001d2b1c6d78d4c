using System.ComponentModel;
using System.Diagnostics;

namespace HoldTight.Engine.Media;

/// <summary>The frames of an MP4 file, piped from an ffmpeg process.</summary>
internal sealed class Mp4Frames : IFrameSource
{
    private const int FramesPerSecond = 30;

    /// <summary>
    /// Each decoding thread holds frames of its own, so ffmpeg's choice, one for each core, multiplies the memory that
    /// a large video costs; two keep up with the largest at several times its speed.
    /// </summary>
    private const int DecoderThreads = 2;

    private readonly Process ffmpeg;
    private readonly int frameBytes;

    /// <exception cref="InvalidDataException">
    /// The header declares a picture larger than <see cref="FrameSize"/> allows.
    /// </exception>
    public Mp4Frames(string path, int width, int height)
    {
        if (Mp4Header.ReadFrameSize(path) is { } declared)
            FrameSize.Check(declared.Width, declared.Height);

        frameBytes = width * height * 4;
        var fit = $"fps={FramesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,"
            + $"format=rgba,pad={width}:{height}:(ow-iw)/2:(oh-ih)/2:color=black@0";

        // The file comes from a server. Left to guess, ffmpeg would obey a playlist that names other files or addresses.
        // Its decoder refuses a picture larger than the header declared, which the header need not tell truly.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-f", "mp4",
            "-threads", $"{DecoderThreads}", "-max_pixels", $"{FrameSize.MostPixels}", "-i", "file:" + path,
            "-an", "-vf", fit, "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];

        var command = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        try
        {
            ffmpeg = Process.Start(command)!;
        }
        catch (Win32Exception error)
        {
            throw new NotSupportedException("MP4 needs ffmpeg, which is not on the PATH.", error);
        }
    }

    public static bool IsMp4(string path)
    {
        Span<byte> start = stackalloc byte[8];
        using var file = File.OpenRead(path);
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.EndsWith("ftyp"u8);
    }

    public float? ReadFrame(byte[] pixels)
    {
        var output = ffmpeg.StandardOutput.BaseStream;
        var read = output.ReadAtLeast(pixels.AsSpan(0, frameBytes), frameBytes, throwOnEndOfStream: false);
        return read == frameBytes ? 1f / FramesPerSecond : null;
    }

    public void Dispose()
    {
        ffmpeg.Kill();
        ffmpeg.StandardOutput.Dispose();
        ffmpeg.Dispose();
    }
}
