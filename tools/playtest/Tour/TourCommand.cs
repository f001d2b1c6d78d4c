/*
 * Runs the tour in two roles of the same program. Without --visit it groups the chosen visits into
 * chapters, runs chapters in parallel, and starts this program again for each visit. With the
 * hidden --visit and --data-dir it is that child and plays one visit. The child's exit code is the
 * only result the parent reads.
 */
using System.CommandLine;
using System.Diagnostics;

namespace HoldTight.Playtest.Tour;

/// <summary>Plays every screen and moment in the real window, and saves a picture of each.</summary>
internal static class TourCommand
{
    private const int ChaptersAtOnce = 3;

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string>("--only") { Description = "Plays only the chapters whose names begin with this." };
        var visit = new Option<string>("--visit") { Hidden = true };
        var data = new Option<string>("--data-dir") { Hidden = true };
        var command = new Command("tour", "Plays the game in its window and saves a picture of each screen.")
        {
            output, only, visit, data,
        };
        command.SetAction(parsed => parsed.GetValue(visit) is { } name
            ? Visit.Play(name, parsed.GetRequiredValue(data), parsed.GetRequiredValue(output))
            : PlayChapters(parsed.GetValue(only) ?? "", parsed.GetRequiredValue(output)));
        return command;
    }

    private static int PlayChapters(string prefix, string output)
    {
        // GroupBy keeps the itinerary's order within a chapter, which matters because later visits
        // go on from the data of earlier ones. An empty prefix selects all visits.
        var chapters = Itinerary.Visits.Where(visit => visit.Name.StartsWith(prefix)).GroupBy(visit => visit.Chapter).ToList();
        var failed = 0;
        Parallel.ForEach(chapters, new ParallelOptions { MaxDegreeOfParallelism = ChaptersAtOnce }, chapter =>
        {
            using var data = new TempFolder();
            // All stops at the first failed visit, so a chapter counts once however many visits
            // remain. Chapters run on several threads, hence the interlocked count.
            if (!chapter.All(visit => PlayInOwnProcess(visit, data.Path, output)))
                Interlocked.Increment(ref failed);
        });

        Console.WriteLine($"tour: {chapters.Count - failed} passed, {failed} failed");
        // A prefix that matches nothing also returns 1, so a mistyped --only does not pass.
        return failed == 0 && chapters.Count > 0 ? 0 : 1;
    }

    /// <summary>A process holds one game, so each visit is a true start, and the next in its chapter a true restart.</summary>
    private static bool PlayInOwnProcess(Visit visit, string data, string output)
    {
        using var process = Process.Start(ThisProgram.With("tour", "--out", output, "--visit", visit.Name, "--data-dir", data))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
