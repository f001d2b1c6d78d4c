/*
 * Measures the time between two calls that share a key and logs it in seconds and in frames.
 */
using System.Diagnostics;

namespace Hestral.Utility;

/// <summary>Named stopwatches that report to the log.</summary>
public static class Performance
{
    private const float FrameSeconds = 1f / 60;

    private static readonly Dictionary<string, long> StartTimestamps = [];

    public static void StartExecution(string key)
    {
        // A second start keeps the first timestamp.
        if (!StartTimestamps.TryAdd(key, Stopwatch.GetTimestamp()))
            Log.WarningFormat("The key {0} already is measured. ignoring", key);
    }

    public static void EndExecution(string key)
    {
        // Removing the key lets it be measured again.
        if (!StartTimestamps.Remove(key, out var start))
        {
            Log.WarningFormat("The key {0} already not being currently measured. ignoring", key);
            return;
        }

        // Half a second is logged as about 30 frames, 0.5 divided by 1/60.
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Log.InfoFormat(
            "Execution of {0} ended. Measured time: {1}. Approx: {2} 60FPS frames", key, seconds, seconds / FrameSeconds);
    }
}
