namespace HoldTight.Engine;

/// <summary>All of the game's time, in seconds, read from one replaceable source.</summary>
public static class Clock
{
    public const float PhysicsStep = 1 / 50f;

    /// <summary>A longer frame slows the game down instead of letting things jump.</summary>
    private const float LongestFrame = 0.1f;

    private static readonly FrameSmoother Smoother = new();
    private static readonly PriorityQueue<TaskCompletionSource, double> Delays = new();
    private static TimeProvider source = TimeProvider.System;
    private static long startTimestamp = source.GetTimestamp();
    private static double gameSeconds;
    private static double unscaledSeconds;
    private static double previousFrameSeconds;

    /// <summary>The speed of game time: 0 freezes it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's game time; inside a physics step, the step's.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta => Smoother.Value * Scale;

    public static float Time => (float)gameSeconds;

    /// <summary>Ignores <see cref="Scale"/>, but stands still while the game is paused.</summary>
    public static float UnscaledTime => (float)unscaledSeconds;

    /// <summary>Since the engine started, pauses included. Any thread may read it.</summary>
    public static float RealTime => (float)RealSeconds;

    public static long FrameCount { get; private set; }

    public static DateTime Now => DateTime.SpecifyKind(source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    internal static double GameSeconds => gameSeconds;
    internal static double RealSeconds => source.GetElapsedTime(startTimestamp).TotalSeconds;

    /// <summary>Completes on the main thread, in the first frame after the real time has passed.</summary>
    public static Task Delay(float realSeconds, CancellationToken cancellation = default)
    {
        var delay = new TaskCompletionSource();
        lock (Delays)
            Delays.Enqueue(delay, RealSeconds + realSeconds);
        return delay.Task.WaitAsync(cancellation);
    }

    internal static void Start(TimeProvider time)
    {
        source = time;
        startTimestamp = time.GetTimestamp();
    }

    internal static void BeginFrame(bool paused)
    {
        var now = RealSeconds;
        UnscaledDelta = MathF.Min((float)(now - previousFrameSeconds), LongestFrame);
        previousFrameSeconds = now;
        Delta = paused ? 0 : UnscaledDelta * Scale;
        FrameCount++;
        if (paused)
            return;

        Smoother.Add(UnscaledDelta);
        unscaledSeconds += UnscaledDelta;
        gameSeconds += Delta;
    }

    internal static void CompleteDueDelays()
    {
        while (TakeDueDelay() is { } delay)
            delay.SetResult();
    }

    private static TaskCompletionSource? TakeDueDelay()
    {
        lock (Delays)
            return Delays.TryPeek(out _, out var due) && due <= previousFrameSeconds ? Delays.Dequeue() : null;
    }
}
