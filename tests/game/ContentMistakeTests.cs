/*
 * Starts the game on a temporary content folder that overrides shipped files, and checks what the
 * player and the log are told. Most theories hand a file, a piece of its shipped text, the changed
 * piece and the expected complaint to AssertComplaint, which makes the change, starts the game and
 * compares both the exception's message and the log. An unreadable sprite is the milder case: it
 * is reported, but the ride goes on. The shipped files are read from the "content" folder beside
 * the test assembly, so the rows depend on their exact text, spacing included.
 */
namespace HoldTight.Game.Tests;

/// <summary>A designer's file, laid over a shipped one, that has gone wrong.</summary>
public sealed class ContentMistakeTests
{
    /// <summary>
    /// The texts stand for an empty file, a file with only a byte order mark, and a web page
    /// delivered in place of the image.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF")]
    [InlineData("<!DOCTYPE html><html><head><title>404 Not Found</title></head><body><h1>Not Found</h1></body></html>")]
    public void A_sprite_that_cannot_be_read_is_named_once_and_the_game_plays_on(string text)
    {
        // Both folders are disposed when the method ends, so they are still there for the whole of
        // Fresh.Run.
        using var data = new TempFolder();
        using var content = new TempFolder().Write("sprites/coin.svg", text).Write("remote-config.json", "{}");
        var (dataPath, contentPath) = (data.Path, content.Path);
        Fresh.Run(() =>
        {
            // Player.Start is given the override folder, so the broken coin is in place before
            // anything is drawn.
            var player = Player.Start(dataPath, contentPath);
            // Draw has to be set before the ride starts, because the coin is shown by the menu and
            // a screen that is never drawn would not ask for it.
            player.Draw = () => UIRenderer.DrawScreen();

            // The menu's wallet and prices show the coin.
            player.StartRide();
            // Two seconds of riding give a late failure, or a second report of the same sprite,
            // time to show itself.
            player.Hold(seconds: 2);

            // The state must still be PLAYING, which proves that the bad sprite neither stopped
            // the start nor ended the ride.
            Assert.Equal(GameState.PLAYING, GameEvents.state);
            // Assert.Single fails on a second error and returns the only one, so count and wording
            // are checked together. Only the beginning is compared, which leaves the reason after
            // the colon free to differ between the three texts.
            Assert.StartsWith("The sprite coin cannot be read: ", Assert.Single(player.Errors));
        });
    }

    // Each would break the ride or a price: a boost below 0 drove the train backwards, and an exponent too large for
    // its field priced the next level at $InfinityNod.
    [Theory]
    [InlineData("balance.json", "\"power\": 10", "\"power\": -10", "\"ride.power\" should be a number above 0 and at most 1000.")]
    [InlineData("balance.json", "\"power\": 10", "\"power\": 1e30", "\"ride.power\" should be a number above 0 and at most 1000.")]
    [InlineData("balance.json", "\"baseExpo\": 1.6", "\"baseExpo\": 6", "\"upgrades.riders.baseExpo\" should be a number above 0 and at most 4.")]
    [InlineData("balance.json", "\"ejectionForce\": 2.2", "\"ejectionForce\": 0", "\"ride.ejectionForce\" should be a number above 0.")]
    [InlineData("balance.json", "\"stage1Money\": 2", "\"stage1Money\": -2", "\"ride.stage1Money\" should be a number of 0 or more.")]
    [InlineData("balance.json", "\"baseExpo\": 2.2", "\"baseExpo\": 1e300", "\"upgrades.electricity.baseExpo\" is too large a number.")]
    [InlineData("balance.json", "\"baseCost\": 10", "\"baseCost\": -10", "\"upgrades.riders.baseCost\" should be a number of 0 or more.")]
    [InlineData("balance.json", "\"affectMultiplier\": 3", "\"affectMultiplier\": 0", "\"upgrades.price.affectMultiplier\" should be a number above 0.")]
    [InlineData("levels.json", "\"prestigeCost\": 50000", "\"prestigeCost\": 0", "\"prestigeCost\" should be a number above 0.")]
    [InlineData("levels.json", "\"cost\": 250", "\"cost\": -250", "\"coasters[1].cost\" should be a number of 0 or more.")]
    [InlineData("levels.json", "\"baseIncome\": 80", "\"baseIncome\": 1e400", "\"coasters[0].baseIncome\" is too large a number.")]
    [InlineData("levels.json", "\"fuelMultiplier\": 4 }", "\"fuelMultiplier\": -4 }", "\"coasters[0].fuelMultiplier\" should be a number above 0.")]
    [InlineData("shop.json", "\"money\": 500", "\"money\": -500", "\"LOG.money\" should be a number of 0 or more.")]
    [InlineData("balance.json", "\"maxLevel\": 59", "\"maxLevel\": 0", "\"upgrades.riders.maxLevel\" should be a number from 1 to 59.")]
    [InlineData("balance.json", "\"maxLevel\": 59", "\"maxLevel\": 2147483647", "\"upgrades.riders.maxLevel\" should be a number from 1 to 59.")]
    [InlineData("balance.json", "\"affectMultiplier\": 1,", "\"affectMultiplier\": 2,", "\"upgrades.riders.maxLevel\" should be a number from 1 to 29.")]
    [InlineData("balance.json", "\"affectMultiplier\": 1,", "\"affectMultiplier\": 60,", "\"upgrades.riders.affectMultiplier\" should be a number above 0 and at most 59.")]
    [InlineData("balance.json", "\"maxLevel\": 60", "\"maxLevel\": -1", "\"upgrades.electricity.maxLevel\" should be a number of 1 or more.")]
    [InlineData("balance.json", "\"maxLevel\": 99", "\"maxLevel\": 0", "\"upgrades.price.maxLevel\" should be a number of 1 or more.")]
    [InlineData("calendar.json", "\"coins\": 100,", "\"coins\": -100,", "\"[0].coins\" should be a number above 0.")]
    [InlineData("calendar.json", "\"coins\": 100,", "\"coins\": 0,", "\"[0].coins\" should be a number above 0.")]
    [InlineData("calendar.json", "\"coins\": 100,", "\"coins\": \"lots\",", "\"[0].coins\" should be a whole number (line 3).")]
    [InlineData("coasters/daisy-dash.json", "\"length\": 24", "\"length\": 1e39", "\"track[0].length\" is too large a number.")]
    [InlineData("coasters/daisy-dash.json", "[0.3, 0.62]", "[0.3, 1.62]", "\"cameras[1]\" should be a number from 0 to 1.")]
    public void A_number_that_makes_no_sense_ends_the_start_with_one_line_naming_its_field(
        string file, string shipped, string changed, string expected) =>
        AssertComplaint(file, shipped, changed, expected);

    /// <summary>
    /// The line in each expected message is counted in the changed file; no replacement adds a line
    /// break, so it is also the line in the shipped file. The lists of names are compared in full
    /// and in order, so a new kind needs these rows changed. A quoted "10" is refused just as the
    /// bare 99 is: a kind is taken by its listed name and not by its number.
    /// </summary>
    [Theory]
    [InlineData("shop.json", "\"LOG\"", "\"LOGG\"", "\"LOGG\" should be one of DEFAULT, LOG, ROCKET, DUCK, BATHTUB, RACER, SHARK, PIRATE, DRAGON, ROYAL (line 4).")]
    [InlineData("coasters/daisy-dash.json", "\"piece\": \"hill\", \"length\": 24", "\"piece\": \"spiral\", \"length\": 24", "\"track[0].piece\" should be one of straight, hill, turn, helix, loop, corkscrew, splash, ramp, not \"spiral\" (line 12).")]
    [InlineData("coasters/daisy-dash.json", "\"radius\": 14", "\"radius\": \"wide\"", "\"track[1].radius\" should be a number (line 13).")]
    // A number in place of a kind's name read as a kind that has no model, look or text, and ended the game when drawn.
    [InlineData("calendar.json", "\"cart\": \"DUCK\"", "\"cart\": 99", "\"[2].cart\" should be one of DEFAULT, LOG, ROCKET, DUCK, BATHTUB, RACER, SHARK, PIRATE, DRAGON, ROYAL (line 5).")]
    [InlineData("shop.json", "\"LOG\"", "\"10\"", "\"10\" should be one of DEFAULT, LOG, ROCKET, DUCK, BATHTUB, RACER, SHARK, PIRATE, DRAGON, ROYAL (line 4).")]
    [InlineData("riders.json", "\"style\": \"Fringe\"", "\"style\": 99", "\"[0].style\" should be one of Fringe, Parting, Bob, Curls, Bearded, Balding, Beanie, Headband (line 2).")]
    [InlineData("riders.json", "\"face\": \"Cheer\"", "\"face\": 99", "\"[0].face\" should be one of Cheer, Scream, Laugh, Grin, Shades, Glasses (line 2).")]
    [InlineData("riders.json", "\"top\": \"Stripes\"", "\"top\": -1", "\"[0].top\" should be one of Tee, Stripes, Jacket, Dungarees (line 2).")]
    [InlineData("device.json", "\"locale\": null", "\"locale\": 42", "\"locale\" should be a text in quotes (line 6).")]
    public void A_value_of_the_wrong_kind_is_told_in_words(string file, string shipped, string changed, string expected) =>
        AssertComplaint(file, shipped, changed, expected);

    [Theory]
    [InlineData("calendar.json", "\"coins\": 100,", "\"coins\": 2147483648, \"coins\": 100,", "\"[0]\" holds \"coins\" twice (line 3).")]
    [InlineData("calendar.json", "\"icon\": \"coin\" }", "\"icon\": \"\\ud800coin\" }", "\"[0].icon\" holds a broken character escape (line 3).")]
    [InlineData("shop.json", "\"ROCKET\"", "\"\\ud800ROCKET\"", "the file holds a name with a broken character escape (line 5).")]
    [InlineData("Core/config.json", "\"defaultPlacementIdentifier\": \"default\"", "\"defaultPlacementIdentifier\": \"\\ud800default\"", "Corrupted config file. Check config.json. \"CrossPromo.embeddedSquareConfiguration.defaultPlacementIdentifier\" holds a broken character escape (line 58).")]
    [InlineData("Core/config.json", "\"timeout\": 60000,", "\"timeout\": 60000, \"timeout\": 1,", "Corrupted config file. Check config.json. \"CoreAssets\" holds \"timeout\" twice (line 49).")]
    public void A_text_that_no_reader_can_take_ends_the_start_with_one_line_naming_its_place(
        string file, string shipped, string changed, string expected) =>
        AssertComplaint(file, shipped, changed, expected);

    /// <summary>
    /// The whole shipped text is passed as the piece to replace, so the file ends up holding just
    /// the list given here. For the calendar, 0 and 8 days are the nearest lengths outside the
    /// range of 1 to 7.
    /// </summary>
    [Theory]
    [InlineData("calendar.json", "[]", "it needs from 1 to 7 days.")]
    [InlineData("calendar.json", "[{ \"coins\": 1 }, { \"coins\": 2 }, { \"coins\": 3 }, { \"coins\": 4 }, { \"coins\": 5 }, { \"coins\": 6 }, { \"coins\": 7 }, { \"coins\": 8 }]", "it needs from 1 to 7 days.")]
    [InlineData("riders.json", "[]", "it needs at least one rider.")]
    [InlineData("sample-adverts.json", "[]", "it lists no advert.")]
    [InlineData("house-adverts/games.json", "[]", "it lists no game.")]
    public void A_list_of_a_wrong_length_ends_the_start_with_one_line(string file, string text, string expected) =>
        AssertComplaint(file, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file)), text, expected);

    /// <summary>
    /// Runs two starts on one data folder, first with half a configuration and then with the
    /// shipped one, to show that the failed start leaves nothing behind that keeps the game from
    /// opening.
    /// </summary>
    [Fact]
    public void A_truncated_configuration_ends_the_start_with_one_line_and_the_mended_game_asks_for_consent()
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Core", "config.json"));
        using var data = new TempFolder();
        // Cutting the text at half its length leaves JSON that breaks off before its outer object
        // is closed.
        using var content = new TempFolder().Write("Core/config.json", shipped[..(shipped.Length / 2)]);
        var (dataPath, contentPath) = (data.Path, content.Path);
        var complaint = "";

        // The exception is recorded inside Fresh.Run, and only its message is carried out through
        // the captured variable for the checks below.
        Fresh.Run(() => complaint = LaunchException.Within(Record.Exception(() => Player.Start(dataPath, contentPath)))!.Message);

        // The message must begin with the path of the overriding file, so that the designer knows
        // which copy to mend.
        Assert.StartsWith(content["Core/config.json"] + ": Corrupted config file.", complaint);
        Assert.DoesNotContain('\n', complaint);
        var log = File.ReadAllText(data["game.log"]);
        // Lines of a .NET stack trace begin with "   at ", so this shows that the log holds the
        // message without a trace.
        Assert.DoesNotContain("   at ", log);
        // The line is matched by its end, since whatever the log puts before the level is not part
        // of this check. A complaint logged twice would fail.
        Assert.Single(log.Split('\n'), line => line.EndsWith(" Error   " + complaint, StringComparison.Ordinal));

        // With the override deleted the shipped configuration applies again. The tap on "Accept"
        // works only if the consent question is open, so the broken start must not have counted as
        // an answer.
        File.Delete(content["Core/config.json"]);
        Fresh.Run(() => Player.Start(dataPath, contentPath).Tap("Accept"));
    }

    [Fact]
    public void A_shipped_text_too_long_for_any_label_or_a_version_out_of_range_ends_the_start_with_one_line()
    {
        // "Tap to start " has 13 characters with its last space, and 200 times 13 gives the 2600
        // named in the message. The last space is therefore counted too.
        var tooLong = string.Concat(Enumerable.Repeat("Tap to start ", 200));
        AssertComplaint("texts/Texts.csv", "menu.start,Tap to start,", $"menu.start,{tooLong},",
            "the English text of the row 'menu.start' has 2600 characters, and a text may have 2000.");
        // The text is trimmed so that only the number is replaced and any line end after it stays
        // in the file.
        var version = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "texts/Version.csv")).Trim();
        AssertComplaint("texts/Version.csv", version, "1e39", "a version is a number from 0 to 1000000.");
    }

    /// <summary>
    /// Replaces one piece of a shipped file, starts the game and expects it to stop with "path:
    /// expected", both as the exception's message and as exactly one error line in the log. The
    /// field named need not be the one changed: raising the riders' affectMultiplier from 1 to 2 is
    /// reported at riders.maxLevel, whose limit falls from 59 to 29.
    /// </summary>
    private static void AssertComplaint(string file, string shipped, string changed, string expected)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));
        // Without this check a piece that is no longer in the shipped file would be replaced
        // nowhere, and the test would fail later as if the game had accepted the mistake.
        Assert.Contains(shipped, text);
        using var data = new TempFolder();
        // Replace changes each occurrence of the piece, so a piece found in several places breaks
        // them all, and the expected message has to name the one that the game reports.
        using var content = new TempFolder().Write(file, text.Replace(shipped, changed));
        var (dataPath, contentPath) = (data.Path, content.Path);
        // This stays null when the game reaches the menu without a launch exception, and the
        // comparison below then fails.
        string? complaint = null;

        // Some files are first read as the opening level loads.
        Fresh.Run(() => complaint = LaunchException.Within(Record.Exception(
            () => Player.Start(dataPath, contentPath).WaitFor(GameState.MAIN_MENU)))?.Message);

        Assert.Equal($"{content[file]}: {expected}", complaint);
        Assert.Single(File.ReadLines(data["game.log"]), line => line.EndsWith(" Error   " + complaint, StringComparison.Ordinal));
    }
}
