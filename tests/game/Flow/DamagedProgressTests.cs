using System.Text.RegularExpressions;

namespace HoldTight.Game.Tests;

public class DamagedProgressTests
{
    public static TheoryData<SavedGame, SavedGame?, int, double> Saves => new()
    {
        { new SavedGame { Level = 0 }, new SavedGame { Level = 4 }, 4, 0 },
        { new SavedGame { Level = -3 }, null, 1, 0 },
        { new SavedGame { Level = 2, Money = -5 }, new SavedGame { Level = 2, Money = 120 }, 2, 120 },
        { new SavedGame { Money = -5 }, null, 1, 0 },
        { new SavedGame { Money = 7.5 }, new SavedGame { Money = -1 }, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_value_the_game_never_writes_gives_way_to_the_last_good_one_or_the_start(
        SavedGame damaged, SavedGame? lastGood, int levelPlayed, double moneyShown)
    {
        using var data = new TempFolder();
        if (lastGood is not null)
        {
            lastGood.WriteTo(data.Path);
            File.Move(data["settings.json"], data["settings.json.bak"]);
        }

        damaged.WriteTo(data.Path);
        using var content = new TempFolder().Write("remote-config.json", "{}");
        var (dataPath, contentPath) = (data.Path, content.Path);

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath, contentPath);
            player.WaitFor("Start");

            Assert.Equal((levelPlayed, moneyShown), (LevelManager.level, player.Money));
            Assert.True(player.Sees(Currency.Format(moneyShown)));
            Assert.Single(player.Errors);

            player.Tap("Start");
            player.WaitFor(GameState.PLAYING);
        });
    }

    [Fact]
    public void A_value_first_asked_for_after_saves_still_gets_the_last_good_one()
    {
        using var data = new TempFolder();
        new SavedGame { Others = { ["vipLevel"] = 2 } }.WriteTo(data.Path);
        File.Move(data["settings.json"], data["settings.json.bak"]);
        new SavedGame { Others = { ["vipLevel"] = 0 } }.WriteTo(data.Path);
        var dataPath = data.Path;

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath);
            player.WaitFor("Start");
            // The play-time counter saves every second, and each save replaces the last good copy.
            var lastGood = Path.Combine(dataPath, "settings.json.bak");
            player.WaitInRealTime(() => !Regex.IsMatch(File.ReadAllText(lastGood), @"""vipLevel""\s*:\s*2\b"), "a save");

            Assert.Equal(2, LevelManager.vipLevel);
        });
    }
}
