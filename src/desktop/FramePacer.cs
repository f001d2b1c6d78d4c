using System.Diagnostics;

namespace HoldTight.Desktop;

/// <summary>Holds the game to its target frame rate where the monitor does not.</summary>
internal sealed class FramePacer
{
    /// <summary>Frames are started this much early, so that a monitor of the same rate is what they wait for.</summary>
    private static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(2);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    public void WaitForNextFrame()
    {
        due += TimeSpan.FromSeconds(1.0 / Math.Max(EngineHost.TargetFrameRate, 1));
        var spare = due - watch.Elapsed;
        if (spare > Lead)
            Thread.Sleep(spare - Lead);
        else if (spare < TimeSpan.Zero)
            due = watch.Elapsed;
    }
}
