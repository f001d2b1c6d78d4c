using System.ComponentModel;
using System.Diagnostics;

namespace HoldTight.Engine.Media;

/// <summary>The frames of an MP4 file, piped from an ffmpeg process.</summary>
internal sealed class Mp4Frames : IFrameSource
{
    private const int FramesPerSecond = 30;

    private readonly Process ffmpeg;
    private readonly int frameBytes;

    public Mp4Frames(string path, int width, int height)
    {
        frameBytes = width * height * 4;
        var fit = $"fps={FramesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,"
            + $"format=rgba,pad={width}:{height}:(ow-iw)/2:(oh-ih)/2:color=black@0";

        // The file comes from a server. Left to guess, ffmpeg would obey a playlist that names other files or addresses.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + path,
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
