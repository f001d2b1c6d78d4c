/*
 * Seeds one temporary data folder with a saved game, then again and again starts the desktop game
 * on it, clicks at random for a few seconds and kills the process. After each kill the stored
 * numbers are read back and compared with those found after the previous kill, so progress builds
 * up over the whole run. A number that has fallen, or a settings file set aside as damaged, ends
 * the command with a PlaytestFailure.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace HoldTight.Playtest.Kill;

/// <summary>Kills the real game at random moments of play, and checks that each start finds the progress made.</summary>
internal static class KillCommand
{
    /// <summary>
    /// Upper end of the random play time. A draw near zero kills the game almost as soon as its
    /// start is recorded.
    /// </summary>
    private const float LongestPlaySeconds = 6;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>Stored numbers that play can only raise, short of a prestige step.</summary>
    private static readonly string[] RisingKeys =
        ["level", "upgrade.riders", "upgrade.electricity", "upgrade.price", "_game_timeInGame", "_game_sessionCount"];

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var command = new Command("kill", "Kills the desktop game as it is played. Needs a display and xdotool.") { times };
        command.SetAction(parsed => KillRepeatedly(parsed.GetValue(times)));
        return command;
    }

    private static int KillRepeatedly(int times)
    {
        using var data = new TempFolder();
        new SavedGame { Level = 2, Money = 50_000 }.WriteTo(data.Path);
        var dice = new Dice(Environment.TickCount);
        // Read before the first start, so that the first kill also has numbers to be compared
        // with.
        var progress = ReadProgress(data);
        for (var kills = 1; kills <= times; kills++)
        {
            // The last entry is the session count, because ReadProgress keeps the order of
            // RisingKeys. That key must stay last.
            PlayAndKill(data, dice, startsBefore: progress[^1]);
            var found = ReadProgress(data);
            // Pairs the numbers by position. Going from [2 0] to [2 1] or staying at [2 0] passes,
            // while [2 1] to [2 0] fails; equal numbers are allowed because a short play may earn
            // nothing.
            if (found.Zip(progress).Any(pair => pair.First < pair.Second) || File.Exists(data["settings.json.damaged"]))
                throw new PlaytestFailure($"Kill {kills} turned [{string.Join(' ', progress)}] into [{string.Join(' ', found)}].");
            progress = found;
        }

        Console.WriteLine(JsonSerializer.Serialize(new { kills = times, progress = RisingKeys.Zip(progress).ToDictionary() }));
        return 0;
    }

    private static void PlayAndKill(TempFolder data, Dice dice, int startsBefore)
    {
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "HoldTight.Desktop"), ["--data-dir", data.Path, "--size", "540x960"]);
        try
        {
            // A changed session count in the settings file is the sign that the game is up, so the
            // timed play begins only after that.
            for (var waited = Stopwatch.StartNew(); ReadProgress(data)[^1] == startsBefore; Thread.Sleep(50))
            {
                if (game.HasExited || waited.Elapsed > LongestStart)
                    throw new PlaytestFailure("The game did not start.");
            }

            var seconds = dice.Range(0, LongestPlaySeconds);
            for (var played = Stopwatch.StartNew(); played.Elapsed.TotalSeconds < seconds;)
                ClickSomewhere(dice);
        }
        finally
        {
            // Runs after a failed start too, so no game outlives the command. Waiting for the exit
            // means that the files are read only once the process is gone.
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>In the lower half of the window, where the controls that spend and earn are.</summary>
    private static void ClickSomewhere(Dice dice)
    {
        // The position is relative to the window that the search finds. Its height is 960, so 480
        // is the middle and 880 stops short of the bottom edge.
        using var click = Process.Start("xdotool",
        [
            "search", "--name", "Hold Tight", "mousemove", "--window", "%1", $"{dice.Range(0, 540)}", $"{dice.Range(480, 880)}",
            "mousedown", "1", "sleep", "0.1", "mouseup", "1",
        ]);
        click.WaitForExit();
    }

    private static int[] ReadProgress(TempFolder data)
    {
        var stored = JsonNode.Parse(File.ReadAllText(data["settings.json"]))!["ints"]!;
        // A key that the game has not stored yet counts as 0, so its first appearance is a rise.
        return Array.ConvertAll(RisingKeys, key => (int?)stored[key] ?? 0);
    }
}
