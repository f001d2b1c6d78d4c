using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace HoldTight.Engine.Media;

/// <summary>The frames of an MP4 file, piped from an ffmpeg process.</summary>
internal sealed class Mp4Frames : IFrameSource
{
    /// <summary>
    /// Bytes of address space that one decoder may take, its libraries and threads included. A few kilobytes of video
    /// can demand pictures of 100 MB each (4:4:4 at 10 bits) and have the decoder keep 16 of them; at the pixel limit,
    /// the common 8-bit 4:2:0 form with a few reference pictures and B-frames takes about 550 MB of it.
    /// </summary>
    public const long MostDecoderBytes = 768L * 1024 * 1024;

    private const string NotOnPath = "MP4 needs ffmpeg, which is not on the PATH.";

    private const int FramesPerSecond = 30;

    /// <summary>
    /// Each decoding thread holds frames of its own, so ffmpeg's choice, one for each core, multiplies the memory that
    /// a large video costs; two keep up with the largest at several times its speed.
    /// </summary>
    private const int DecoderThreads = 2;

    /// <summary>How long a decoder that has closed its output may take to exit and finish its log.</summary>
    private static readonly TimeSpan LongestExit = TimeSpan.FromSeconds(5);

    /// <summary>For each ceiling asked for in this run, whether ffmpeg can start under it at all.</summary>
    private static readonly ConcurrentDictionary<long, bool> StartsUnderCeiling = [];

    private readonly Process ffmpeg;
    private readonly int frameBytes;
    private readonly long decoderBytes;
    private volatile bool wasRefusedMemory;
    private volatile bool wasRefusedPixels;

    /// <param name="decoderBytes">The ceiling on the decoder's address space, where the system can set one.</param>
    /// <exception cref="InvalidDataException">
    /// The header declares a picture larger than <see cref="FrameSize"/> allows.
    /// </exception>
    /// <exception cref="NotSupportedException">This machine lacks what decodes an MP4 under its ceiling.</exception>
    public Mp4Frames(string path, int width, int height, long decoderBytes = MostDecoderBytes)
    {
        if (Mp4Header.ReadFrameSize(path) is { } declared)
            FrameSize.Check(declared.Width, declared.Height);

        // A decoder that cannot even load would look like a file without frames, and be held against every file.
        if (!StartsUnder(decoderBytes))
        {
            throw new NotSupportedException(string.Format(
                CultureInfo.InvariantCulture,
                "MP4 needs an ffmpeg that starts within the {0:N0} MiB that a decoder may have, and this one does not.",
                decoderBytes / (1024 * 1024)));
        }

        (frameBytes, this.decoderBytes) = (width * height * 4, decoderBytes);
        var fit = $"fps={FramesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,"
            + $"format=rgba,pad={width}:{height}:(ow-iw)/2:(oh-ih)/2:color=black@0";

        // The file comes from a server. Left to guess, ffmpeg would obey a playlist that names other files or addresses.
        // Its decoder refuses a picture larger than the header declared, which the header need not tell truly. A
        // picture that fails stops it, rather than leaving a gap that would hide why. Filtering and writing get a
        // thread each: ffmpeg's choice, one for each core, would make the address space grow with the machine.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error", "-xerror", "-protocol_whitelist", "file", "-filter_threads", "1",
            "-f", "mp4", "-threads", $"{DecoderThreads}", "-max_pixels", $"{FrameSize.MostPixels}", "-i", "file:" + path,
            "-an", "-vf", fit, "-threads", "1", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];

        ffmpeg = Start(Command(arguments, decoderBytes));
        ffmpeg.ErrorDataReceived += (_, line) => Read(line.Data);
        ffmpeg.BeginErrorReadLine();
    }

    public static bool IsMp4(string path)
    {
        Span<byte> start = stackalloc byte[8];
        using var file = File.OpenRead(path);
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.EndsWith("ftyp"u8);
    }

    /// <exception cref="InvalidDataException">The decoder was stopped at its memory ceiling.</exception>
    public float? ReadFrame(byte[] pixels)
    {
        var output = ffmpeg.StandardOutput.BaseStream;
        var read = output.ReadAtLeast(pixels.AsSpan(0, frameBytes), frameBytes, throwOnEndOfStream: false);
        if (read == frameBytes)
            return 1f / FramesPerSecond;

        if (WasStoppedAtCeiling())
        {
            throw new InvalidDataException(string.Format(
                CultureInfo.InvariantCulture,
                "Its decoder needed more memory than the {0:N0} MiB that one may have.",
                decoderBytes / (1024 * 1024)));
        }

        return null;
    }

    /// <summary>Kills the decoder, so that a read waiting for its next frame finds the end. Safe on any thread.</summary>
    public void Stop() => ffmpeg.Kill();

    /// <summary>Waits for the killed decoder to be gone, so that none outlives its frames.</summary>
    public void Dispose()
    {
        ffmpeg.Kill();
        ffmpeg.WaitForExit(LongestExit);
        ffmpeg.StandardOutput.Dispose();
        ffmpeg.Dispose();
    }

    /// <summary>
    /// Whether ffmpeg starts under the ceiling, asked once for each ceiling in a run. The ceiling counts the libraries
    /// that it loads, and a build that needs more than the ceiling to load them fails before it reads any file.
    /// </summary>
    /// <exception cref="NotSupportedException">ffmpeg or prlimit is not on the PATH.</exception>
    internal static bool StartsUnder(long decoderBytes) =>
        !OperatingSystem.IsLinux() || StartsUnderCeiling.GetOrAdd(decoderBytes, TriesToStart);

    private static bool TriesToStart(long decoderBytes)
    {
        using var trial = Start(Command(["-nostdin", "-loglevel", "quiet", "-version"], decoderBytes));
        var errors = trial.StandardError.ReadToEndAsync();
        trial.StandardOutput.ReadToEnd();
        errors.Wait();
        trial.WaitForExit();
        return trial.ExitCode == 0;
    }

    /// <summary>
    /// On Linux the decoder starts under a ceiling on its address space, which the kernel holds it to: past it, an
    /// allocation fails and the decoder gives up. Elsewhere it starts without one.
    /// </summary>
    private static ProcessStartInfo Command(string[] arguments, long decoderBytes)
    {
        if (!OperatingSystem.IsLinux())
            return Redirected(new ProcessStartInfo("ffmpeg", arguments));

        var ffmpeg = FindOnPath("ffmpeg") ?? throw new NotSupportedException(NotOnPath);
        var prlimit = FindOnPath("prlimit")
            ?? throw new NotSupportedException("MP4 needs prlimit, which bounds a decoder's memory, and is not on the PATH.");

        // In bytes: this prlimit misreads some sizes written with a unit.
        var ceiling = decoderBytes.ToString(CultureInfo.InvariantCulture);
        var command = new ProcessStartInfo(prlimit, [$"--as={ceiling}:{ceiling}", "--", ffmpeg, .. arguments]);

        // Each thread would otherwise reserve an allocation arena of 64 MB that it hardly uses, and the ceiling counts
        // what is reserved.
        command.Environment["MALLOC_ARENA_MAX"] = "1";
        return Redirected(command);
    }

    private static ProcessStartInfo Redirected(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = true;
        command.RedirectStandardError = true;
        command.CreateNoWindow = true;
        return command;
    }

    private static Process Start(ProcessStartInfo command)
    {
        try
        {
            return Process.Start(command)!;
        }
        catch (Win32Exception error)
        {
            throw new NotSupportedException(NotOnPath, error);
        }
    }

    private static string? FindOnPath(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);

    /// <summary>
    /// ffmpeg says that an allocation failed only in its log, in the words of whichever part of it failed; a picture
    /// that it may not allocate because it has too many pixels fails the same way, and is no matter of memory.
    /// </summary>
    private void Read(string? line)
    {
        if (line is null)
            return;

        if (line.Contains("max pixel count", StringComparison.Ordinal))
        {
            wasRefusedPixels = true;
        }
        else if (line.Contains("memory", StringComparison.OrdinalIgnoreCase)
            || line.Contains("get_buffer() failed", StringComparison.Ordinal))
        {
            wasRefusedMemory = true;
        }
    }

    private bool WasStoppedAtCeiling()
    {
        // Waiting without a limit afterwards is what lets the log's last lines arrive.
        if (!ffmpeg.WaitForExit(LongestExit))
            return false;

        ffmpeg.WaitForExit();
        return ffmpeg.ExitCode != 0 && wasRefusedMemory && !wasRefusedPixels;
    }
}
