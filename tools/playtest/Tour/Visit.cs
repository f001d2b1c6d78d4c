using System.Diagnostics;
using HoldTight.Desktop;

namespace HoldTight.Playtest.Tour;

/// <summary>One run of the game on the tour. Visits of one chapter share a data folder, in order.</summary>
internal sealed record Visit(string Name, Action<Tourist> Script)
{
    public string Chapter { get; init; } = Name;

    /// <summary>Null for a fresh install, or to go on from the chapter's last visit.</summary>
    public SavedGame? Save { get; init; }

    /// <summary>Changes to the shipped remote values.</summary>
    public object Remote { get; init; } = new { };

    public string Locale { get; init; } = "en-GB";

    public int DaysLater { get; init; }

    public static int Play(string name, string dataFolder, string output)
    {
        var visit = Itinerary.Visits.Single(visit => visit.Name == name);
        using var content = new TempFolder();
        ContentEdits.Set(content.Path, "device.json", new { locale = visit.Locale });
        ContentEdits.Set(content.Path, "remote-config.json", visit.Remote);
        visit.Save?.WriteTo(dataFolder);

        using var window = new GameWindow();
        var player = Player.Start(dataFolder, content.Path, date: Player.UsualStart.AddDays(visit.DaysLater));
        var tourist = new Tourist(player, window, Path.Combine(output, name));
        try
        {
            visit.Script(tourist);
            player.ThrowOnErrors();
            Console.WriteLine($"{name}: {tourist.Pictures} pictures, peak {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            tourist.Photograph("FAILED");
            Console.Error.WriteLine($"{name} failed: {failure}");
            return 1;
        }
        finally
        {
            EngineHost.Quit();
        }
    }
}
