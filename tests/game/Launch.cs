namespace HoldTight.Game.Tests;

/// <summary>Starts the real game, past the privacy prompt and on the built-in value of every remote setting.</summary>
internal static class Launch
{
    /// <summary>Runs a test from the first frame. Two runs on one data folder are a restart.</summary>
    /// <param name="arrange">Runs before the first frame, to store what an earlier session would have.</param>
    public static void Game(
        Action<Player> test,
        Action? arrange = null,
        TempFolder? data = null,
        TempFolder? content = null,
        double hoursLater = 0,
        string remote = "{}")
    {
        using var ownData = new TempFolder();
        using var ownContent = new TempFolder();
        var dataPath = (data ?? ownData).Path;
        var contentPath = (content ?? ownContent).Write("remote-config.json", remote).Path;
        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath, contentPath, date: Player.UsualStart.AddHours(hoursLater));
            StoredSettings.SetInt("consent_status_PrivacyPolicy", 1);
            StoredSettings.SetInt("consent_status_Analytics", 1);
            arrange?.Invoke();
            test(player);
            player.ThrowOnErrors();
        });
    }

    /// <summary>Runs a test from the main menu, with the calendar closed and nothing in the wallet.</summary>
    public static void Menu(Action<Player> test, Action? arrange = null) => Game(
        player =>
        {
            player.Tap("Close");
            player.WaitFor("Start");
            test(player);
        },
        arrange);

    /// <summary>Runs a test from the main menu of a later coaster, with no offer or rating request over it.</summary>
    public static void Level(int level, Action<Player> test, int prestige = 1) => Menu(
        test,
        () =>
        {
            StoredSettings.SetInt("level", level);
            StoredSettings.SetInt("prestige", prestige);
            StoredSettings.SetInt("receivedFirstVIPOffer", 1);
            StoredSettings.SetInt("RatedApp", 1);
        });
}
