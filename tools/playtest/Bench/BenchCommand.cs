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
        List<Figure> figures = [.. MeasureFrames(), ProcessTrials.StartOverBareWindow(), ProcessTrials.PeakMegabytes()];

        Console.WriteLine($"\n{"figure",-20}{"value",8}{"at most",8}");
        figures.ForEach(figure => Console.WriteLine(figure.Row));
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))));
    }

    private static List<Figure> MeasureFrames()
    {
        using var data = new TempFolder();
        Rides.Save.WriteTo(data.Path);
        using var window = new GameWindow();
        var figures = new FrameTrials(Player.Start(data.Path), window).Run();
        EngineHost.Quit();
        return figures;
    }
}
