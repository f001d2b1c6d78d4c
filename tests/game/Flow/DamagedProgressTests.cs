namespace HoldTight.Game.Tests;

public class DamagedProgressTests
{
    /// <summary>A settings file as a player who edited it by hand, or a broken disk, would leave it.</summary>
    private static string Saved(string level, string money) =>
        "{\"ints\":{\"consent_status_PrivacyPolicy\":1,\"consent_status_Analytics\":1,"
        + "\"receivedFirstVIPOffer\":1,\"RatedApp\":1" + level + "},"
        + "\"floats\":{},\"strings\":{" + money + "}}";

    [Theory]
    [InlineData(",\"level\":0", "", ",\"level\":4", "", 4, 0)]
    [InlineData(",\"level\":-3", "", null, null, 1, 0)]
    [InlineData(",\"level\":2", "\"money\":\"-5\"", ",\"level\":2", "\"money\":\"120\"", 2, 120)]
    [InlineData("", "\"money\":\"-5\"", null, null, 1, 0)]
    [InlineData("", "\"money\":\"7.5\"", "", "\"money\":\"-1\"", 1, 0)]
    public void A_value_the_game_never_writes_gives_way_to_the_last_good_one_or_the_start(
        string level, string money, string? goodLevel, string? goodMoney, int levelPlayed, double moneyShown)
    {
        using var data = new TempFolder().Write("settings.json", Saved(level, money));
        if (goodLevel is not null)
            data.Write("settings.json.bak", Saved(goodLevel, goodMoney!));
        using var content = new TempFolder().Write("remote-config.json", "{}");
        var (dataPath, contentPath) = (data.Path, content.Path);

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath, contentPath);
            player.Tap("Close");
            player.WaitFor("Start");

            Assert.Equal((levelPlayed, moneyShown), (LevelManager.level, player.Money));
            Assert.True(player.Sees(Currency.Format(moneyShown)));
            Assert.Single(player.Errors);

            player.Tap("Start");
            player.WaitFor(GameState.PLAYING);
        });
    }
}
