using System.Buffers;
using System.Threading.Channels;
using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.Media;

/// <summary>
/// Plays a GIF, an MP4 or a still picture into a texture, without sound and without distorting it. A worker decodes a
/// few frames ahead; when it falls behind the video waits, never the caller.
/// </summary>
public sealed class VideoPlayback : IDisposable
{
    private const int FramesAhead = 2;

    /// <summary>Pixels on each side of the picture that <see cref="Decodes(string)"/> decodes into.</summary>
    private const int ProbeSize = 16;

    /// <summary>
    /// How many frames <see cref="Decodes(string)"/> decodes. A decoder's memory grows with the pictures it keeps to
    /// decode the next, at most 16 of them, and with those its threads work on; by this frame it holds all it ever will.
    /// </summary>
    private const int ProbeFrames = 24;

    private const string NoFrames = "It has no frames.";

    public const string TookTooLong = "Its decoder took too long.";

    private readonly Channel<Frame> frames = Channel.CreateBounded<Frame>(FramesAhead);
    private readonly string path;
    private readonly Texture target;
    private readonly bool loops;

    /// <summary>Seconds until the frame in the texture gives way.</summary>
    private float secondsLeft;

    public VideoPlayback(string path, Texture target, bool loops)
    {
        (this.path, this.target, this.loops) = (path, target, loops);
        Task.Run(Decode);
    }

    public PlaybackState State { get; private set; }

    /// <summary>Why the file stopped playing, as one sentence, once <see cref="State"/> is failed.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// Whether the file has a first frame that decodes, as it must to play at all, and its decoder holds as much as it
    /// will need. This reads and decodes its first frames, so call it off the main thread.
    /// </summary>
    /// <exception cref="NotSupportedException">This machine cannot decode such files at all.</exception>
    public static bool Decodes(string path) => Decodes(path, out _);

    /// <inheritdoc cref="Decodes(string)"/>
    /// <param name="failure">Why it does not, as one sentence; null when it does.</param>
    public static bool Decodes(string path, out string? failure) =>
        Decodes(path, Timeout.InfiniteTimeSpan, out failure);

    /// <inheritdoc cref="Decodes(string, out string?)"/>
    /// <param name="longest">Real time after which the decoder is stopped and the file does not decode.</param>
    public static bool Decodes(string path, TimeSpan longest, out string? failure) =>
        Decodes(path, Mp4Frames.MostDecoderBytes, longest, out failure);

    /// <inheritdoc cref="Decodes(string, TimeSpan, out string?)"/>
    /// <param name="decoderBytes">The ceiling on an MP4 decoder's address space.</param>
    internal static bool Decodes(string path, long decoderBytes, TimeSpan longest, out string? failure)
    {
        using var timeUp = new CancellationTokenSource(longest);
        try
        {
            using var source = OpenSource(path, ProbeSize, ProbeSize, decoderBytes);

            // Disposed of before the source, which it then waits for a stop under way to leave alone.
            using var stopping = timeUp.Token.Register(source.Stop);
            var (pixels, frames) = (new byte[ProbeSize * ProbeSize * 4], 0);
            while (frames < ProbeFrames && source.ReadFrame(pixels) is not null)
                frames++;
            failure = timeUp.IsCancellationRequested ? TookTooLong : frames == 0 ? NoFrames : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // What a damaged, missing, unreadable or oversized file throws; anything else is the decoder's own fault.
            failure = timeUp.IsCancellationRequested ? TookTooLong : error.Message;
        }

        return failure is null;
    }

    /// <summary>How often the end has been reached.</summary>
    public int Laps { get; private set; }

    public void Advance(float seconds)
    {
        secondsLeft -= seconds;
        while (secondsLeft <= 0 && frames.Reader.TryRead(out var frame))
            Present(frame);
        secondsLeft = MathF.Max(secondsLeft, 0);
    }

    /// <summary>Ends the worker at its next frame.</summary>
    public void Dispose() => frames.Writer.TryComplete();

    private void Present(Frame frame)
    {
        if (frame.Error is not null)
        {
            // The file may be named after an address that a server chose.
            EngineLog.Warning($"The video {LoggedText.Escape(path)} cannot be played: {LoggedText.Escape(frame.Error)}");
            (State, Failure) = (PlaybackState.Failed, frame.Error);
        }
        else if (frame.Pixels is null)
        {
            Laps++;
            State = loops ? State : PlaybackState.Ended;
        }
        else
        {
            frame.Pixels.AsSpan(0, target.Pixels.Length).CopyTo(target.Pixels);
            ArrayPool<byte>.Shared.Return(frame.Pixels);
            target.MarkChanged();
            secondsLeft += frame.Seconds;
            State = PlaybackState.Playing;
        }
    }

    private async Task Decode()
    {
        try
        {
            bool isWanted;
            do
                isWanted = await DecodeLap();
            while (isWanted && loops);
        }
        catch (Exception error)
        {
            await Offer(new Frame { Error = error.Message });
        }
    }

    /// <summary>False when the playback has been disposed of.</summary>
    private async Task<bool> DecodeLap()
    {
        using var source = OpenSource(path, target.Width, target.Height);

        for (var isFirst = true; ; isFirst = false)
        {
            var pixels = ArrayPool<byte>.Shared.Rent(target.Pixels.Length);
            if (source.ReadFrame(pixels) is not { } seconds)
            {
                ArrayPool<byte>.Shared.Return(pixels);
                return isFirst ? throw new InvalidDataException(NoFrames) : await Offer(Frame.EndOfLap);
            }

            if (!await Offer(new Frame { Pixels = pixels, Seconds = seconds }))
                return false;
        }
    }

    private static IFrameSource OpenSource(
        string path, int width, int height, long decoderBytes = Mp4Frames.MostDecoderBytes) => Mp4Frames.IsMp4(path)
        ? new Mp4Frames(path, width, height, decoderBytes)
        : new ImageFrames(path, width, height);

    private async ValueTask<bool> Offer(Frame frame) =>
        await frames.Writer.WaitToWriteAsync() && frames.Writer.TryWrite(frame);

    private readonly record struct Frame(byte[]? Pixels, float Seconds, string? Error)
    {
        public static Frame EndOfLap => default;
    }
}
