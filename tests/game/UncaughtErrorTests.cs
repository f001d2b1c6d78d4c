/*
 * Makes a game fail in the middle of play and reads back what it left on disk. The exception must
 * still reach the caller, with the log and the settings already written to the data folder.
 */
using System.Text.Json.Nodes;
using HoldTight.App;

namespace HoldTight.Game.Tests;

public class UncaughtErrorTests
{
    [Fact]
    public void An_error_that_nothing_caught_is_kept_in_the_log_with_its_trace_and_the_progress_is_kept()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        Fresh.Run(() => Assert.Throws<InvalidOperationException>(() => GameApp.Play(
            new EngineSetup { DataFolder = folder, LogsToTerminal = false },
            _ =>
            {
                FrameLoop.Step();
                StoredSettings.SetInt("level", 7);
                // A frame passes between the change and the failure, so the level is set during
                // normal play.
                FrameLoop.Step();
                Fail();
            })));

        var log = File.ReadAllText(data["game.log"]);
        Assert.Contains("Error   System.InvalidOperationException: The frame went wrong.", log);
        // The trace has to name the method that threw, which is why Fail stands on its own and is
        // not written inline.
        Assert.Contains($"at {typeof(UncaughtErrorTests).FullName}.{nameof(Fail)}()", log);
        Assert.Equal(7, (int)JsonNode.Parse(File.ReadAllText(data["settings.json"]))!["ints"]!["level"]!);
    }

    private static void Fail() => throw new InvalidOperationException("The frame went wrong.");
}
