/*
 * Measures frames by putting its own step in place of the player's RunFrame while a given action
 * plays. Each frame still advances the game through FrameLoop.Step, and adds one FrameCost to the
 * list. The extension methods then reduce such lists to a median or another percentile.
 */
using System.Diagnostics;
using HoldTight.Engine.Physics;

namespace HoldTight.Playtest.Bench;

/// <summary>Times the game's frames, leaving out what the player spends on thinking between them.</summary>
internal static class FrameMeter
{
    public static List<FrameCost> Record(Player player, Action? draw, Action play)
    {
        var frames = new List<FrameCost>();
        player.RunFrame = _ => frames.Add(Measure(draw));
        play();
        player.RunFrame = FrameLoop.Step;
        player.ThrowOnErrors();
        return frames.Count > 0 ? frames : throw new PlaytestFailure($"No frame was run. {player.Describe()}");
    }

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var ordered = values.Order().ToList();
        // Picks an actual value and never averages two: of four values, the median is index 1.5,
        // rounded to 2, the third smallest. There must be at least one value.
        return ordered[(int)Math.Round((ordered.Count - 1) * percent / 100)];
    }

    public static double Milliseconds(this List<FrameCost> frames, double percentile = 50) =>
        frames.Select(frame => frame.Whole).Percentile(percentile);

    private static FrameCost Measure(Action? draw)
    {
        // Both counters are running totals, so a frame's share is the difference. The bytes are
        // those of this thread alone.
        var (solver, bytes) = (PhysicsWorld.SolverTime, GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        FrameLoop.Step(draw);
        return new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (PhysicsWorld.SolverTime - solver).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
