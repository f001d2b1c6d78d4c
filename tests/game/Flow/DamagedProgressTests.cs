/*
 * Starts the game on saves with impossible, outdated or unreadable values and checks what is used
 * instead, what is reported and what is saved again. A test that needs a last good copy writes it
 * as settings.json and turns it into settings.json.bak before the damaged save is written. Damage
 * is expected among the player's errors, while progress held at a cap and dates ahead of the clock
 * are expected among the warnings.
 */
using System.Text.Json.Nodes;

namespace HoldTight.Game.Tests;

public class DamagedProgressTests
{
    /// <summary>
    /// Each row holds the damaged save, the last good copy or null, the level played and the money
    /// shown. Money of 7.5 counts as damaged, and in the last row the copy is bad as well, so the
    /// starting value of 0 is used.
    /// </summary>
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
            // The move must come before the damaged save is written, since both are written under
            // the same name and the second would replace the first.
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
            // One damaged value gives one error, even when the last good copy is damaged too.
            Assert.Single(player.Errors);

            // Starting a ride shows that the replaced values can be played with and not just
            // displayed.
            player.Tap("Start");
            player.WaitFor(GameState.PLAYING);
        });
    }

    /// <summary>
    /// Uses vipLevel, which reaching the menu does not read, so the damage has to be found without
    /// any use of the value. Two starts are needed: if the first saved the damaged 0, the last good
    /// copy would be overwritten as well.
    /// </summary>
    [Fact]
    public void A_damaged_value_that_the_menu_never_reads_keeps_its_last_good_one_however_often_the_game_starts()
    {
        using var data = new TempFolder();
        new SavedGame { Others = { ["vipLevel"] = 2 } }.WriteTo(data.Path);
        File.Move(data["settings.json"], data["settings.json.bak"]);
        new SavedGame { Others = { ["vipLevel"] = 0 } }.WriteTo(data.Path);
        var dataPath = data.Path;

        // The play-time counter saves every second, and each save replaces the last good copy.
        for (var start = 0; start < 2; start++)
        {
            Fresh.Run(() =>
            {
                var player = Player.Start(dataPath);
                player.WaitFor("Start");
                // Three seconds are enough for the counter to save more than once, so both files
                // are rewritten in each start.
                player.Wait(3);
            });
        }

        // The word boundary keeps a value such as 20 from passing as 2.
        foreach (var file in (string[])["settings.json", "settings.json.bak"])
            Assert.Matches(@"""vipLevel""\s*:\s*2\b", File.ReadAllText(data[file]));
        Fresh.Run(() =>
        {
            Player.Start(dataPath).WaitFor("Start");
            Assert.Equal(2, LevelManager.vipLevel);
        });
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_lost_alone()
    {
        using var data = new TempFolder();
        new SavedGame { Level = 3, Money = 888 }.WriteTo(data.Path);
        // The level becomes a number with a fraction in the section of whole numbers. It falls
        // back to 1, as there is no last good copy, while the money beside it stays at 888.
        File.WriteAllText(data["settings.json"], File.ReadAllText(data["settings.json"]).Replace("\"level\":3", "\"level\":2.5"));
        var dataPath = data.Path;

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath);
            player.WaitFor("Start");

            Assert.Equal((1, 888), (LevelManager.level, player.Money));
            Assert.True(player.Sees(Currency.Format(888)));
            Assert.Contains("level", Assert.Single(player.Errors));
        });
    }

    /// <summary>
    /// Each is stored with no last good copy, or with one that holds 3. Earlier builds had no last prestige cycle and let
    /// money become endless, and a cap may be lowered since: progress past today's caps is held at them. Below the floor,
    /// or unreadable, it is damaged.
    /// </summary>
    [Theory]
    [InlineData("prestige", "200", false, "100", false)]
    [InlineData("prestige", "2147483647", true, "100", false)]
    [InlineData("prestige", "100", false, "100", null)]
    [InlineData("prestige", "0", true, "3", true)]
    [InlineData("prestige", "\"x\"", false, "1", true)]
    [InlineData("upgrade.riders", "1000", false, "59", false)]
    [InlineData("upgrade.electricity", "2147483647", true, "60", false)]
    [InlineData("upgrade.riders", "-1", true, "3", true)]
    [InlineData("level", "2147483647", false, "10", false)]
    [InlineData("money", "\"Infinity\"", false, "1.7976931348623157E+308", false)]
    [InlineData("money", "\"NaN\"", true, "3", true)]
    [InlineData("money", "\"-Infinity\"", false, "0", true)]
    public void Stored_progress_past_a_cap_is_held_at_it_and_below_the_floor_is_damaged(
        string key, string stored, bool hasLastGood, string used, bool? isDamage)
    {
        using var data = new TempFolder();
        // Money is stored as text, so it is in another section and its last good 3 has to be
        // written in quotes.
        var isText = key == "money";
        var section = isText ? "strings" : "ints";
        if (hasLastGood)
        {
            OneValueSave.Write(data, section, key, isText ? "\"3\"" : "3");
            OneValueSave.KeepAsLastGood(data);
        }

        OneValueSave.Write(data, section, key, stored);
        var dataPath = data.Path;

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath);
            player.WaitFor("Start");

            // Money and level are read as the game uses them, the others from the stored settings,
            // with the default each has when nothing is stored: 1 for prestige and 0 for an
            // upgrade.
            Assert.Equal(used, key switch
            {
                "money" => CultureFree.Write(player.Money),
                "level" => CultureFree.Write(LevelManager.level),
                _ => CultureFree.Write(StoredSettings.GetInt(key, key == "prestige" ? 1 : 0)),
            });
            // Picks the list that must hold the report and the one that must stay empty. For a
            // value exactly at its cap isDamage is null, and both lists must be empty.
            var (said, quiet) = isDamage == true ? (player.Errors, player.Warnings) : (player.Warnings, player.Errors);
            if (isDamage is null)
                Assert.Empty(said);
            else
                Assert.Contains(key, Assert.Single(said));
            Assert.Empty(quiet);

            player.Tap("Start");
            player.WaitFor(GameState.PLAYING);
            // These ranges show that a capped value also gives a usable ride: a train of 1 to 10
            // wagons, a level within the last prestige cycle, and an income that does not overflow
            // to infinity.
            Assert.InRange(Rollercoaster.instance.track.wagons.Count, 1, 10);
            Assert.InRange(LevelManager.trueLevel, 1, LevelManager.MaxPrestige * LevelManager.instance.levels.Count);
            Assert.True(double.IsFinite(GameBalance.GetBaseMoney() * GameBalance.GetMoneyPerPassenger()));
        });

        // A capped or restored value must be saved again. Damage without a last good copy leaves
        // no entry at all: the prestige "x" is played as 1, but that 1 is not written to the file.
        var saved = JsonNode.Parse(File.ReadAllText(data["settings.json"]))![section]![key];
        Assert.Equal(isDamage != true || hasLastGood ? used : null, saved?.ToString());
    }

    /// <summary>
    /// The game starts at noon on 15 June, on the fourth day of the calendar, first started on 1 June. A date up to 27
    /// hours ahead is one that a clock set back leaves, and is kept; no day is offered then.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T00:00:00", null, 1)]
    [InlineData("banana", null, 1)]
    [InlineData("0001-01-01T00:00:00", null, 1)]
    [InlineData("9999-12-31T00:00:00", "2026-06-14T09:00:00", 4)]
    [InlineData("2026-06-15T13:00:00", null, null)]
    [InlineData("2026-06-16T14:00:00", null, null)]
    [InlineData("2026-06-16T16:00:00", null, 1)]
    public void A_stored_date_that_is_unreadable_or_to_come_counts_as_a_missed_day(
        string lastCollected, string? lastGood, int? dayOffered)
    {
        // For the limit of 27 hours, 14:00 on 16 June is 26 hours ahead of the start and is kept,
        // while 16:00 is 28 hours ahead and counts as a missed day.
        using var data = new TempFolder();
        if (lastGood is not null)
        {
            new SavedGame { Texts = { ["lastCollectedDailyReward"] = lastGood } }.WriteTo(data.Path);
            File.Move(data["settings.json"], data["settings.json.bak"]);
        }

        new SavedGame
        {
            Others = { ["dailyRewardDay"] = 4 },
            Texts = { ["firstLaunch"] = "2026-06-01T09:00:00", ["lastCollectedDailyReward"] = lastCollected },
        }.WriteTo(data.Path);
        var dataPath = data.Path;

        Fresh.Run(() =>
        {
            var player = Player.Start(dataPath);
            // The date of the first start is sound in each row and must survive the loss of the
            // other date.
            Assert.Equal("2026-06-01T09:00:00", StoredSettings.GetString("firstLaunch"));
            // Null means that the date is kept: the calendar stays on day 4, no reward is shown,
            // the stored text is unchanged and nothing is reported.
            if (dayOffered is null)
            {
                player.WaitFor("Start");
                Assert.Equal((false, 4), (UIDailyReward.instance.isVisible, DailyRewardManager.currentDay));
                Assert.Equal(lastCollected, StoredSettings.GetString("lastCollectedDailyReward"));
                Assert.Empty(player.Warnings.Concat(player.Errors));
                return;
            }

            player.WaitFor($"Day {dayOffered}");
            Assert.Equal((true, dayOffered), (UIDailyReward.instance.isVisible, DailyRewardManager.currentDay));
            // Tells the two reports apart by the text of the row. Dates that begin with 9 or 2026
            // can be read but lie ahead and give a warning, while "banana" and the year 0001 give
            // an error.
            var isAhead = lastCollected.StartsWith('9') || lastCollected.StartsWith("2026", StringComparison.Ordinal);
            var line = Assert.Single(isAhead ? player.Warnings : player.Errors);
            Assert.Contains("lastCollectedDailyReward", line);
            Assert.Equal(isAhead, line.Contains("lies ahead of the clock", StringComparison.Ordinal));
        });
    }
}
