/*
 * Divides the requested game time into runs, each a new start of the game on the same data folder,
 * until the time is used up or a run fails. PlayOneRun gives the run random device and remote
 * settings, lets SoakRun play it, and returns an Outcome. That outcome goes into the next run,
 * which checks that it finds the progress the last one left. A failure goes to the error stream, a
 * JSON summary to standard output, and the exit code is 1 after a failure.
 */
using System.CommandLine;
using System.Text.Json;

namespace HoldTight.Playtest.Soak;

/// <summary>Plays for a long time with no window, as an unruly player would, over many starts of the game.</summary>
internal static class SoakCommand
{
    private const float ShortestRunMinutes = 0.5f;
    private const float LongestRunMinutes = 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses what the player does.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game time to play.", DefaultValueFactory = _ => 60 };
        var command = new Command("soak", "Mistreats the game and checks that it never sticks or loses progress.") { seed, minutes };
        command.SetAction(parsed => Soak(parsed.GetValue(seed), parsed.GetValue(minutes)));
        return command;
    }

    private static int Soak(int seed, double minutes)
    {
        using var data = new TempFolder();
        var dice = new Dice(seed);
        // Odd seeds find an empty folder and so play a fresh install.
        if (seed % 2 == 0)
            Veteran(dice).WriteTo(data.Path);

        var outcome = Outcome.BeforePlay;
        while (outcome.Minutes < minutes && outcome.Failure is null)
        {
            // Never longer than the time still to play: with 60 minutes asked for and 55 played,
            // the last run gets at most 5, and it may be shorter than ShortestRunMinutes.
            var runMinutes = Math.Min(dice.Range(ShortestRunMinutes, LongestRunMinutes), minutes - outcome.Minutes);
            outcome = PlayOneRun(data.Path, dice, runMinutes, outcome);
        }

        if (outcome.Failure is not null)
            Console.Error.WriteLine($"Seed {seed} failed after {outcome.Minutes:F1} minutes: {outcome.Failure}");
        // A failed soak sets exactly one of errors and stuck to 1. Being stuck also carries a
        // failure text, so it is left out of the errors.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            minutes = Math.Round(outcome.Minutes, 1),
            rides = outcome.Rides,
            errors = outcome is { Failure: not null, IsStuck: false } ? 1 : 0,
            stuck = outcome.IsStuck ? 1 : 0,
        }));
        return outcome.Failure is null ? 0 : 1;
    }

    /// <summary>Mischief alone seldom earns its way to the last coasters, so even seeds start far into the game.</summary>
    private static SavedGame Veteran(Dice dice) => new()
    {
        Level = dice.Range(5, 11),
        Money = dice.Range(0, 200_000),
        Riders = dice.Range(1, 61),
        Electricity = dice.Range(0, 40),
        AwaitsBonusOffer = true,
    };

    private static Outcome PlayOneRun(string dataFolder, Dice dice, double minutes, Outcome soFar)
    {
        // Lasts for one run only, so each start gets its own settings, while the data folder lives
        // through the whole soak.
        using var content = new TempFolder();
        ContentEdits.Set(content.Path, "device.json", new
        {
            adverts = new { fill = dice.Value < 0.8f, failToShow = dice.Value < 0.2f, loadSeconds = dice.Range(0.1f, 5) },
        });
        ContentEdits.Set(content.Path, "remote-config.json", new
        {
            ads_mediation = dice.Pick(["MP", "IS"]),
            collect_minigame_type = dice.Range(0, 2),
            interstitials_mode = dice.Range(0, 2),
        });

        // Only base-library values come back from the game's load context, so the outcome travels as text.
        var (seed, report) = (dice.Range(0, int.MaxValue), "");
        // The callback leaves its result in report, which is read only after Run has returned.
        Fresh.Run(() =>
        {
            // The calendar goes on from the date at which the last run ended, with its clock jumps
            // included. One drawn seed serves both the game and the dice of the run.
            var player = Player.Start(dataFolder, content.Path, seed, soFar.Date);
            report = JsonSerializer.Serialize(new SoakRun(player, new Dice(seed)).Play(minutes, soFar));
        });
        // The serializer restores Failure and IsStuck as well as the constructor's values, and the
        // loop in Soak depends on both.
        return JsonSerializer.Deserialize<Outcome>(report)!;
    }
}
