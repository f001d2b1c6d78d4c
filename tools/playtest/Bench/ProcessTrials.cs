/*
 * Measures start-up and peak memory by launching processes and watching what they write. The bare
 * window is this same program started with BareWindowArgument, which leads to ShowBareWindow, and
 * it gives a baseline for the game's own start. The game is timed until its log holds the
 * first-frame line, and memory is read from the report of the tour command.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using HoldTight.Desktop;
using Raylib_cs;

namespace HoldTight.Playtest.Bench;

/// <summary>What only a process of its own can show: how soon it starts, and how much memory it takes.</summary>
internal static class ProcessTrials
{
    /// <summary>The argument that makes this program open an empty window and do nothing else.</summary>
    public const string BareWindowArgument = "--bare-window";

    private const int Starts = 5;

    /// <summary>
    /// The executable lies beside the assembly under the same name; a null extension removes the
    /// .dll.
    /// </summary>
    private static string Game =>
        Path.ChangeExtension(typeof(GameWindow).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    public static void ShowBareWindow()
    {
        // Raylib logs to standard output, where TimeBareWindow takes the first line as the sign
        // that the window was drawn.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(GameWindow.UsualWidth, GameWindow.UsualHeight, "Bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.EndDrawing();
        Console.WriteLine("Drawn.");
    }

    public static Figure StartOverBareWindow()
    {
        // The two kinds of start alternate, so that a change in the machine's load meets both.
        // ToList matters: without it, each of the queries below would launch everything again.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: TimeGameStart(), Bare: TimeBareWindow())).ToList();
        var game = starts.Select(start => start.Game).Percentile(50);
        var bare = starts.Select(start => start.Bare).Percentile(50);
        return new Figure("startOverBareWindow", game / bare, 5, $"{game:F0} ms over {bare:F0} ms");
    }

    public static Figure PeakMegabytes()
    {
        using var pictures = new TempFolder();
        using var tour = Launch(ThisProgram.With("tour", "--out", pictures.Path));
        // The output is read to its end before waiting, since a child that fills the pipe would
        // block and never exit.
        var report = tour.StandardOutput.ReadToEnd();
        tour.WaitForExit();
        if (tour.ExitCode != 0)
            throw new PlaytestFailure($"The tour failed.\n{report}");

        // A line such as "menu: 3 pictures, peak 310 MB" yields menu and 310. At least one line
        // must match, because MaxBy throws on an empty sequence of tuples.
        var peaks = Regex.Matches(report, @"(\S+): .* peak (\d+) MB");
        var (visit, peak) = peaks.Select(line => (line.Groups[1].Value, Peak: int.Parse(line.Groups[2].Value))).MaxBy(one => one.Peak);
        return new Figure("peakMegabytes", peak, 450, $"in {visit}, the largest of the tour's {peaks.Count} games");
    }

    private static double TimeBareWindow()
    {
        var watch = Stopwatch.StartNew();
        using var bare = Launch(ThisProgram.With(BareWindowArgument));
        _ = bare.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The bare window did not open.");
        // Taken before the wait, so that closing the window is not counted.
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        bare.WaitForExit();
        return milliseconds;
    }

    private static double TimeGameStart()
    {
        using var data = new TempFolder();
        var log = Path.Combine(data.Path, "game.log");
        var watch = Stopwatch.StartNew();
        using var game = Launch(new ProcessStartInfo(Game, ["--data-dir", data.Path, "--size", "540x960"]));
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.FirstFrameLine))
        {
            // This wait is also the pause between looks at the log, so the timing can run a few
            // milliseconds over.
            if (game.WaitForExit(TimeSpan.FromMilliseconds(5)))
                throw new PlaytestFailure("The game ended before its first frame.");
        }

        var milliseconds = watch.Elapsed.TotalMilliseconds;
        // The game must be gone before its data folder is disposed of.
        game.Kill();
        game.WaitForExit();
        return milliseconds;
    }

    private static Process Launch(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }
}
