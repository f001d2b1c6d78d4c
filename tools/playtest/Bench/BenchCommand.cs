/*
 * Defines the bench command, which prints a row for each figure as it is measured and ends with
 * all of them as one line of JSON. Frames are measured in this process, then start-up and memory
 * in processes of their own. A figure over its target is marked in its row and does not stop the
 * run.
 */
using System.CommandLine;
using System.Text.Json;
using HoldTight.Desktop;

namespace HoldTight.Playtest.Bench;

/// <summary>Each figure is a ratio of two timings from one run, or a count, so it means the same on any machine.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, start-up and memory. Build in Release, and give it a display.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var values = new Dictionary<string, double>();
        Console.WriteLine($"{"figure",-20}{"value",8}{"at most",8}");
        MeasureFrames(Report);
        Report(ProcessTrials.StartOverBareWindow());
        Report(ProcessTrials.PeakMegabytes());
        Console.WriteLine(JsonSerializer.Serialize(values));

        void Report(Figure figure)
        {
            Console.WriteLine(figure.Row);
            values[figure.Key] = Math.Round(figure.Value, 2);
        }
    }

    private static void MeasureFrames(Action<Figure> report)
    {
        using var data = new TempFolder();
        // The save has to be in the folder before the player starts on it.
        Rides.Save.WriteTo(data.Path);
        using var window = new GameWindow();
        // Run is a lazy iterator, so its trials happen inside this loop, and the engine may quit
        // only after it.
        foreach (var figure in new FrameTrials(Player.Start(data.Path), window).Run())
            report(figure);
        EngineHost.Quit();
    }
}
