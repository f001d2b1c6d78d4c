/*
 * Plays a new game to the wanted prestige, groups its rides by coaster, and prints a table, the
 * errors, the missed rules and a JSON summary. Play starts each game and brings its rides back,
 * for the campaign itself and for the reckless replays that ByCoaster asks for. All of these games
 * add to one list of errors, and the command returns 0 only if that list and the misses are both
 * empty.
 */
using System.CommandLine;
using System.Text.Json;

namespace HoldTight.Playtest.Campaign;

/// <summary>Plays a fresh install to its prestige without a window, and holds what happened against the balance.</summary>
internal sealed class CampaignCommand(string? content)
{
    private readonly List<string> errors = [];

    public static Command Create()
    {
        var prestiges = new Option<int>("--prestiges")
        {
            Description = "How many prestige steps to play to. The balance is judged on the first.",
            DefaultValueFactory = _ => 1,
        };
        var content = new Option<string>("--content") { Description = "Files that take the place of shipped content." };
        var command = new Command("campaign", "Plays a fresh install to its first prestige and checks the balance.")
        {
            prestiges, content,
        };
        // Zero or a negative number is raised to 1, since the balance needs a first cycle to
        // judge.
        command.SetAction(parsed =>
            new CampaignCommand(parsed.GetValue(content)).Run(Math.Max(1, parsed.GetValue(prestiges))));
        return command;
    }

    private int Run(int prestiges)
    {
        var rides = Play(saved: null, (player, log) => new Career(player, log).PlayThrough(prestiges));
        // Has to be read before ByCoaster, whose replays can add errors of their own to the same
        // list. Those still fail the command, but do not make the campaign incomplete.
        var completed = errors.Count == 0;
        var coasters = ByCoaster(rides);
        var firstCycle = coasters.FindAll(coaster => coaster.Last.Prestige == 1);
        // A campaign that broke off is not judged, as its last ride is not the one that paid for
        // the prestige.
        List<string> misses = completed ? [.. BalanceRules.Misses(firstCycle)] : [];

        Console.WriteLine(CoasterResult.Heading);
        coasters.ForEach(Console.WriteLine);
        errors.ForEach(error => Console.WriteLine($"error: {error}"));
        misses.ForEach(miss => Console.WriteLine($"missed: {miss}"));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            completed,
            minutes = Math.Round(firstCycle.Sum(coaster => coaster.Minutes), 1),
            ridesPerCoaster = firstCycle.Select(coaster => coaster.Rides.Length),
            errors = errors.Count,
        }));
        return errors.Count + misses.Count == 0 ? 0 : 1;
    }

    private List<CoasterResult> ByCoaster(List<Ride> rides)
    {
        List<CoasterResult> coasters = [];
        // GroupBy keeps the order in which groups first appear, so the stays remain in the order
        // played, which the minutes below rely on.
        foreach (Ride[] stay in rides.GroupBy(ride => (ride.Prestige, ride.Level)).Select(group => group.ToArray()))
        {
            // A ride's minute counts from the install, so stays that end at 4.5 and 11 minutes
            // took 4.5 and 6.5.
            var minutes = stay[^1].Minute - (coasters.LastOrDefault()?.Last.Minute ?? 0);
            // Only the first cycle is replayed, since only that one is judged.
            coasters.Add(new CoasterResult(stay, minutes, stay[^1].Prestige == 1 ? TakeRecklessly(stay[^1]) : null));
        }

        return coasters;
    }

    /// <summary>In a game of its own, so that the campaign neither earns nor loses by it.</summary>
    private Ride? TakeRecklessly(Ride ride) => Play(
        new SavedGame { Level = ride.Level, Riders = ride.Riders, Electricity = ride.Electricity },
        static (player, log) => log.Add(Ride.Take(player, () => player.HoldOn()))).SingleOrDefault();

    /// <summary>Plays a newly started game. Its types are not ours, so the rides come back as text.</summary>
    private List<Ride> Play(SavedGame? saved, Action<Player, List<Ride>> script)
    {
        using var data = new TempFolder();
        saved?.WriteTo(data.Path);
        // The variable logged is the same list as errors and not a copy, so what the game adds
        // reaches the summary and the exit code.
        var (folder, overrides, logged, json) = (data.Path, content, errors, "");
        Fresh.Run(() =>
        {
            var player = Player.Start(folder, overrides);
            List<Ride> rides = [];
            try
            {
                script(player, rides);
            }
            catch (PlaytestFailure failure)
            {
                // Catching the failure here lets the rides finished before it still be serialized
                // and shown in the table.
                logged.Add(failure.Message);
            }

            logged.AddRange(player.Errors);
            json = JsonSerializer.Serialize(rides);
        });
        return JsonSerializer.Deserialize<List<Ride>>(json)!;
    }
}
