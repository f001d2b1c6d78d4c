namespace HoldTight.Game.Tests;

/// <summary>A designer's file, laid over a shipped one, that has gone wrong.</summary>
public sealed class ContentMistakeTests
{
    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF")]
    [InlineData("<!DOCTYPE html><html><head><title>404 Not Found</title></head><body><h1>Not Found</h1></body></html>")]
    public void A_sprite_that_cannot_be_read_is_named_once_and_the_game_plays_on(string text)
    {
        using var data = new TempFolder();
        using var content = new TempFolder().Write("sprites/coin.svg", text).Write("remote-config.json", "{}");
        var (dataPath, contentPath) = (data.Path, content.Path);
        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath, contentPath);
            player.Draw = () => UIRenderer.DrawScreen();

            // The menu's wallet and prices show the coin.
            player.StartRide();
            player.Hold(seconds: 2);

            Assert.Equal(GameState.PLAYING, GameEvents.state);
            Assert.StartsWith("The sprite coin cannot be read: ", Assert.Single(player.Errors));
        });
    }

    [Fact]
    public void A_truncated_configuration_ends_the_start_with_one_line_and_the_mended_game_asks_for_consent()
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Core", "config.json"));
        using var data = new TempFolder();
        using var content = new TempFolder().Write("Core/config.json", shipped[..(shipped.Length / 2)]);
        var (dataPath, contentPath) = (data.Path, content.Path);
        var complaint = "";

        Fresh.Run(() => complaint = LaunchException.Within(Record.Exception(() => Player.Start(dataPath, contentPath)))!.Message);

        Assert.StartsWith(content["Core/config.json"] + ": Corrupted config file.", complaint);
        Assert.DoesNotContain('\n', complaint);
        Assert.DoesNotContain("   at ", File.Exists(data["game.log"]) ? File.ReadAllText(data["game.log"]) : "");

        File.Delete(content["Core/config.json"]);
        Fresh.Run(() => Player.Start(dataPath, contentPath).Tap("Accept"));
    }
}
