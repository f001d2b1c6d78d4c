/*
 * Starts the game app on an empty data folder and reads the order of its services from the log it
 * leaves there. The log is read after the run, and only the order among the named services counts,
 * so others may start in between.
 */
using System.Text.RegularExpressions;
using HoldTight.App;

namespace HoldTight.Game.Tests;

public class FrameworkStartTests
{
    [Fact]
    public void The_games_log_shows_its_services_starting_in_dependency_order()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        Fresh.Run(() => GameApp.Start(new EngineSetup { DataFolder = folder, LogsToTerminal = false }));

        var log = File.ReadAllText(data["game.log"]);
        var started = Regex.Matches(log, @"Initialize service of type '.*\.(\w+)Service'")
            .Select(line => line.Groups[1].Value)
            .ToList();
        string[] chain = ["LoggerConfigurator", "FrameHost", "Consent", "CrossPromo"];
        Assert.Equal(chain, started.Where(chain.Contains));
        // IndexOf gives -1 for a service that never started, which the lower bound of 0 catches.
        Assert.InRange(started.IndexOf("Assets"), 0, started.IndexOf("Consent"));
        Assert.Contains("'Core' initialization finished with success.", log);
    }
}
