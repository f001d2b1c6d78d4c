using System.Globalization;

namespace HoldTight.Game.Tests;

public class StoredRangeTests
{
    /// <summary>
    /// Each value is of the right kind, but one that the game never writes there. It is stored as it stands in the
    /// file, with no last good copy or beside one that holds <c>good</c>; <c>used</c> is null where it starts afresh.
    /// The advertising identifier's status follows the phone's answer, which allows tracking, and the menu counts its
    /// visit from 0.
    /// </summary>
    [Theory]
    [InlineData("consent_status_AdvertisingIdentifier", "-1", null, "1")]
    [InlineData("consent_status_AdvertisingIdentifier", "2147483647", "2", "1")]
    [InlineData("consent_status_PrivacyPolicy", "2147483647", "1", "1")]
    [InlineData("consent_status_Analytics", "3", "1", "1")]
    [InlineData("pushIndex", "-1", null, null)]
    [InlineData("QV_LIFETIME_REVENUE", "\"NaN\"", null, null)]
    [InlineData("QV_LIFETIME_REVENUE", "\"1e30\"", "\"0.25\"", "0.25")]
    [InlineData("QV_LIFETIME_REVENUE", "\"-1\"", null, null)]
    [InlineData("QV_FIRST_START_DATE", "\"-1\"", null, null)]
    [InlineData("rate_reminder", "\"-1\"", null, null)]
    [InlineData("rate_reminder", "\"NaN\"", "\"0\"", "0")]
    [InlineData("rate_reminder", "\"\"", null, null)]
    [InlineData("LanguageVersion", "\"Infinity\"", null, "4")]
    [InlineData("LanguageVersion", "1e30", null, "4")]
    [InlineData("LanguageVersion", "\"NaN\"", "4", "4")]
    [InlineData("vipMenuNumber", "-5", null, "0")]
    [InlineData("isFirstLaunch", "7", "0", "0")]
    [InlineData("owned.cart.default", "2", "1", "1")]
    [InlineData("TimedUpgrades", "\"{\\\"data\\\":[],\\\"data\\\":[]}\"", "\"{\\\"data\\\":[]}\"", "{\"data\":[]}")]
    [InlineData("MP_IMP_LIST", "\"[\\\"\\\\ud800\\\"]\"", null, null)]
    public void A_stored_value_outside_what_the_game_writes_is_damaged(
        string key, string stored, string? good, string? used)
    {
        using var data = new TempFolder();
        if (good is not null)
        {
            OneValueSave.Write(data, SectionOf(key, good), key, good);
            OneValueSave.KeepAsLastGood(data);
        }

        OneValueSave.Write(data, SectionOf(key, stored), key, stored);
        var dataPath = data.Path;

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath);
            player.WaitFor("Start");

            Assert.Contains(key, Assert.Single(player.Errors));
            Assert.Empty(player.Warnings);
            var kept = StoredSettings.Has(key) ? Saved(key) : null;
            if (key == "QV_FIRST_START_DATE")
                Assert.NotEqual("-1", kept);
            else
                Assert.Equal(used, kept);
        });
    }

    [Fact]
    public void The_reminder_count_goes_round_its_messages_past_the_largest_whole_number()
    {
        using var data = new TempFolder();
        new SavedGame { Others = { ["pushIndex"] = int.MaxValue } }.WriteTo(data.Path);
        var dataPath = data.Path;

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath);
            player.WaitFor("Start");

            var counts = new List<int>();
            for (var stop = 0; stop < 3; stop++)
            {
                NotificationManager.instance.HandleAppStop();
                counts.Add(StoredSettings.GetInt("pushIndex"));
            }

            // The largest whole number sent the second message, so the third follows, then the first.
            Assert.Equal([2, 3, 4], counts);
            Assert.Empty(player.Errors);
        });
    }

    /// <summary>The keys that hold a fraction.</summary>
    private static readonly string[] FloatKeys = ["LanguageVersion"];

    /// <summary>One more step would wrap below 0, which the next start would take for damage.</summary>
    [Theory]
    [InlineData("_game_sessionCount")]
    [InlineData("_game_timeInGame")]
    public void A_count_at_the_largest_whole_number_stays_there_across_a_restart(string key)
    {
        using var data = new TempFolder();
        new SavedGame { Others = { [key] = int.MaxValue } }.WriteTo(data.Path);
        var dataPath = data.Path;

        for (var start = 0; start < 2; start++)
        {
            Fresh.Run(() =>
            {
                var player = Player.Start(dataPath);
                player.WaitFor("Start");
                player.Wait(seconds: 2);

                Assert.Empty(player.Errors);
                Assert.Equal(int.MaxValue, StoredSettings.GetInt(key));
            });
        }
    }

    private static string? Saved(string key) =>
        FloatKeys.Contains(key) ? StoredSettings.GetFloat(key, -99).ToString(CultureInfo.InvariantCulture)
        : StoredSettings.GetString(key, "") is { Length: > 0 } text ? text
        : StoredSettings.GetInt(key, -99).ToString(CultureInfo.InvariantCulture);

    private static string SectionOf(string key, string json) =>
        FloatKeys.Contains(key) ? "floats" : json.StartsWith('"') ? "strings" : "ints";
}
