/*
 * Checks how StoredSettings keeps values across restarts, damage and obstacles on disk. One call
 * of TestEngine.Run is a session of the game, and a second call on the same folder is a restart.
 * Tests plant or spoil files around the sessions, then read values and log lines. Four names
 * recur: settings.json, its last good copy settings.json.bak, the draft settings.json.tmp, and the
 * folder settings.json.texts, which holds long texts one to a file. To see a save within a
 * session, a test sets a value, steps a frame and waits for the file; the end of a session saves
 * too.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace HoldTight.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own, and the folder
    /// outlasts the sessions run on it.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Values_survive_a_restart()
    {
        TestEngine.Run(_ =>
        {
            StoredSettings.SetInt("level", 4);
            // JSON has no number for NaN, so it takes another form in the file; the tuple
            // comparison below uses Equals, under which NaN equals itself.
            StoredSettings.SetFloat("volume", float.NaN);
            StoredSettings.SetInt("money", 1);
            // A name holds one kind at a time: storing a string under money drops the number 1, so
            // GetInt falls back to -1. The quote inside the text tests escaping.
            StoredSettings.SetString("money", "1\"2");
        }, data);

        TestEngine.Run(_ => Assert.Equal(
            (4, float.NaN, "1\"2", -1),
            (StoredSettings.GetInt("level"), StoredSettings.GetFloat("volume"),
                StoredSettings.GetString("money"), StoredSettings.GetInt("money", -1))), data);
    }

    /// <summary>
    /// The cases run from an empty file and one cut off midway to valid JSON that lacks its
    /// sections or has null for one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"lev")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_used(string damage)
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        // Saving 5 turns the file that holds 4 into the last good copy, so damage to the newest
        // file costs one save and 4 comes back.
        TestEngine.Run(_ => StoredSettings.SetInt("level", 5), data);
        data.Write("settings.json", damage);

        TestEngine.Run(_ => Assert.Equal(4, StoredSettings.GetInt("level")), data);

        Assert.Equal(damage, File.ReadAllText(data["settings.json.damaged"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_value_of_the_wrong_kind_is_lost_alone(bool hasLastGood)
    {
        if (hasLastGood)
            data.Write("settings.json.bak", """{"ints":{"level":4},"floats":{"volume":0.5},"strings":{"name":"Ann"}}""");
        // Five values are of the wrong kind: level, tally, volume, name and sheet. Three dollar
        // signs let single and double braces stand as JSON, while three braces insert the nines.
        data.Write("settings.json", $$$"""
            {"ints":{"level":2.5,"lives":3,"tally":"{{{new string('9', 300)}}}\n"},"floats":{"volume":"loud","speed":1.5},
             "strings":{"money":"888","name":7},"apart":{"sheet":null}}
            """);

        TestEngine.Run(engine =>
        {
            // With a copy, level, volume and name come from it; without one, the fallbacks passed
            // to the getters show through. Their sound neighbours lives, speed and money are
            // untouched either way.
            Assert.Equal(
                hasLastGood ? (4, 3, 0.5f, 1.5f, "888", "Ann") : (-1, 3, -1f, 1.5f, "888", "none"),
                (StoredSettings.GetInt("level", -1), StoredSettings.GetInt("lives"),
                    StoredSettings.GetFloat("volume", -1), StoredSettings.GetFloat("speed"),
                    StoredSettings.GetString("money"), StoredSettings.GetString("name", "none")));
            // The copy has no sheet or tally to give.
            Assert.Equal(5, engine.Errors.Count);
            Assert.Contains(engine.Errors, line => line.Contains("The stored volume \"loud\" is damaged"));
            Assert.Contains(engine.Errors, line => line.Contains(
                $"The stored tally \"{new string('9', LoggedText.ExcerptCharacters)}... (301 characters)\" is damaged"));
            Assert.Equal(hasLastGood ? 3 : 0, engine.Errors.Count(line => line.Contains("the last good copy's")));
            // The change makes this session save, so the next one shows that the damaged entries
            // have left the file.
            StoredSettings.SetInt("lives", 2);
        }, data);

        TestEngine.Run(engine =>
        {
            Assert.Equal((hasLastGood ? 4 : -1, 2), (StoredSettings.GetInt("level", -1), StoredSettings.GetInt("lives")));
            Assert.Empty(engine.Errors);
        }, data);
    }

    /// <summary>A long text's name as the game writes it.</summary>
    private const string TextName = "0123456789abcdef0123456789abcdef";

    /// <summary>The last good copy: older progress, and a sheet of its own.</summary>
    private const string Copy = """{"ints":{"level":4},"floats":{},"strings":{"money":"777","sheet":"from the copy"}}""";

    /// <summary>
    /// What a hand may leave in a save that JSON still takes: each costs only the value that holds it. OUTSIDE stands
    /// for a folder beside the data folder, and OUTNAME for its name.
    /// </summary>
    public static TheoryData<string, string?, string, string, int> Damage => new()
    {
        // settings.json, its last good copy, the money and the sheet read, the lines logged
        { Newer(strings: ""","sheet":"\ud800x" """), Copy, "9999", "from the copy", 1 },
        { Newer(ints: ""","\ud800x":1"""), Copy, "9999", "", 1 },
        { Newer(strings: ""","\udc00":"x" """), null, "9999", "", 1 },
        { Newer(apart: $$"""
            "\ud800x":"{{TextName}}"
            """), Copy, "9999", "", 1 },
        { Newer(apart: """ "sheet":"\ud800" """), Copy, "9999", "from the copy", 1 },
        { Newer(strings: ""","sheet":"mine" """), """{"ints":{"\ud800y":1},"floats":{},"strings":{"sheet":"\ud800x"}}""", "9999", "mine", 0 },
        { "damage", """{"ints":{"\ud800y":1},"floats":{},"strings":{"money":"777","sheet":"\ud800x"}}""", "777", "", 3 },
        { Newer(strings: $",\"sheet\":{Deep}"), Copy, "9999", "from the copy", 1 },
        { Newer(ints: $",\"deep\":{Deep}"), null, "9999", "", 1 },
        { Newer(strings: ""","sheet":"mine" """), Copy.Replace("\"level\":4", $"\"level\":{Deep}"), "9999", "mine", 0 },
        { Newer(strings: ""","sheet":"mine","sheet":"yours" """), Copy, "9999", "from the copy", 1 },
        { Newer(apart: """ "sheet":"OUTSIDE/secret" """), Copy, "9999", "from the copy", 1 },
        { Newer(apart: """ "sheet":"../../OUTNAME/secret" """), Copy, "9999", "from the copy", 1 },
        { Newer(apart: """ "sheet":"OUTSIDE/kept" """), Copy, "9999", "from the copy", 1 },
        { Newer(apart: """ "sheet":"a\u0000b" """), Copy, "9999", "from the copy", 1 },
        { Newer(apart: $"\"sheet\":\"{new string('a', 5000)}\""), Copy, "9999", "from the copy", 1 },
        { Newer(apart: """ "sheet":"/dev/zero" """), Copy, "9999", "from the copy", 1 },
        { Newer(ints: ""","lives\nThe stored money \"1\" is damaged":"x" """), null, "9999", "", 1 },
        { Newer(apart: $$"""
            "sheet\rforged":"{{TextName}}"
            """), null, "9999", "", 1 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void What_a_hand_leaves_in_a_save_costs_only_its_value_and_reaches_nothing_outside(
        string settings, string? copy, string money, string sheet, int lines)
    {
        // The secret differs from the texts expected, so reading it through a planted path would
        // show in the sheet's value.
        using var outside = new TempFolder().Write("secret", "99999999").Write(Path.Combine("kept", "file"), "kept");
        // The outside folder's path is known only at run time, so the cases carry words that are
        // replaced here. For ../../OUTNAME to arrive, the two temporary folders must lie side by
        // side.
        string Placed(string text) =>
            text.Replace("OUTSIDE", outside.Path).Replace("OUTNAME", Path.GetFileName(outside.Path));
        data.Write("settings.json", Placed(settings));
        // With this folder present, a path that climbs out of it with two dots can be resolved, so
        // a careless read would find the secret and fail the test.
        Directory.CreateDirectory(data["settings.json.texts"]);
        if (copy is not null)
            data.Write("settings.json.bak", Placed(copy));
        var before = Listing(outside.Path);

        TestEngine.Run(engine =>
        {
            Assert.Equal((money, sheet), (StoredSettings.GetString("money"), StoredSettings.GetString("sheet")));
            // Damage in the copy alone counts 0 lines in the cases above, since no value has to be
            // fetched from it.
            Assert.Equal(lines, engine.Warnings.Count + engine.Errors.Count);
            // Some cases hide line breaks in names, which unescaped would let a save forge lines
            // of the log.
            Assert.DoesNotContain(engine.Log, line => line.Contains('\n') || line.Contains('\r'));
            // Setting a value forces a write, and the awaited text has a space after its colon
            // that the planted JSON lacks, so it appears only once the game has written.
            StoredSettings.SetInt("lives", 2);
            engine.Step();
            engine.WaitUntil(() => File.ReadAllText(data["settings.json"]).Contains("\"lives\": 2"));
        }, data);

        TestEngine.Run(engine =>
        {
            // The values chosen in the first session are read back without an error, so the repair
            // was saved and not only made in memory.
            Assert.Equal((money, sheet, 2), (StoredSettings.GetString("money"), StoredSettings.GetString("sheet"),
                StoredSettings.GetInt("lives")));
            Assert.Empty(engine.Errors);
        }, data);
        Assert.Equal(before, Listing(outside.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_among_the_long_texts_is_kept_aside_and_nothing_is_read_or_deleted_through_it(bool isFolder)
    {
        // The outside file bears the very name that the save points at, so following the link
        // would yield its digits; the file named other would reveal a clean-up that deletes
        // through the link.
        using var outside = new TempFolder().Write(TextName, "99999999").Write("other", "kept");
        data.Write("settings.json", Newer(apart: $"\"sheet\":\"{TextName}\""));
        if (isFolder)
        {
            File.CreateSymbolicLink(data["settings.json.texts"], outside.Path);
        }
        else
        {
            Directory.CreateDirectory(data["settings.json.texts"]);
            File.CreateSymbolicLink(data[Path.Combine("settings.json.texts", TextName)], outside[TextName]);
        }

        var before = Listing(outside.Path);
        // At this length a text goes to a file of its own, which must not be written through the
        // link.
        var sheet = new string('x', LongTexts.LongFromChars);
        TestEngine.Run(engine =>
        {
            Assert.Equal(("9999", ""), (StoredSettings.GetString("money"), StoredSettings.GetString("sheet")));
            Assert.Contains("is a link", engine.Warnings[0]);
            Assert.Equal(isFolder ? 2 : 1, engine.Warnings.Count);
            StoredSettings.SetString("sheet", sheet);
            engine.Step();
            engine.WaitUntil(() => File.ReadAllText(data["settings.json"]).Contains("apart"));
        }, data);

        TestEngine.Run(_ => Assert.Equal(sheet, StoredSettings.GetString("sheet")), data);
        Assert.Equal(before, Listing(outside.Path));
        Assert.True(Path.Exists(isFolder
            ? data["settings.json.texts.damaged"]
            : data[Path.Combine("settings.json.texts", TextName + ".damaged")]));
    }

    [Fact]
    public void A_value_first_checked_after_saves_still_gets_the_last_good_one()
    {
        // Level 0 is sound JSON and a sound integer, so loading finds nothing wrong; only the
        // check passed to GetInt refuses it, and the copy's 4 then wins over the fallback of 1.
        data.Write("settings.json.bak", """{"ints":{"level":4},"floats":{},"strings":{}}""")
            .Write("settings.json", """{"ints":{"level":0},"floats":{},"strings":{}}""");

        TestEngine.Run(engine =>
        {
            for (var second = 0; second < 2; second++)
            {
                StoredSettings.SetInt("timeInGame", second);
                engine.Step();
                engine.WaitUntil(() => File.ReadAllText(data["settings.json"]).Contains($"\"timeInGame\": {second}"));
            }

            // The planted copy had no timeInGame, so it has been replaced on disk by now, and the
            // 4 can no longer be read from it there.
            Assert.Contains("timeInGame", File.ReadAllText(data["settings.json.bak"]));
            Assert.Equal(4, StoredSettings.GetInt("level", 1, stored => stored >= 1));
        }, data);
    }

    [Fact]
    public void A_missing_file_beside_its_last_good_copy_gives_way_to_the_copy()
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        TestEngine.Run(_ => StoredSettings.SetInt("level", 5), data);
        File.Delete(data["settings.json"]);

        TestEngine.Run(engine =>
        {
            Assert.Equal(4, StoredSettings.GetInt("level"));
            Assert.Contains("last good copy is used", Assert.Single(engine.Warnings));
            for (var second = 0; second < 3; second++)
            {
                StoredSettings.SetInt("timeInGame", second);
                engine.Step();
                engine.WaitUntil(() => File.ReadAllText(data["settings.json"]).Contains($"\"timeInGame\": {second}"));
            }
        }, data);

        TestEngine.Run(
            _ => Assert.Equal((4, 2), (StoredSettings.GetInt("level"), StoredSettings.GetInt("timeInGame"))), data);
    }

    [Fact]
    public void Damaged_files_are_all_kept_aside_and_none_overwrites_another()
    {
        data.Write("settings.json", "first damage").Write("settings.json.bak", "damaged copy");

        TestEngine.Run(
            engine => Assert.Contains("Both are kept aside and the game starts afresh", Assert.Single(engine.Warnings)),
            data);
        // The first session moved the damaged copy aside, so this time there is nothing to fall
        // back on, and the name ending in .damaged is already taken: the file goes to .damaged.2.
        data.Write("settings.json", "second damage");
        TestEngine.Run(engine =>
        {
            var line = Assert.Single(engine.Warnings);
            Assert.Contains("starts afresh", line);
            Assert.DoesNotContain("last good copy is used", line);
        }, data);

        Assert.Equal(
            ("first damage", "second damage", "damaged copy"),
            (File.ReadAllText(data["settings.json.damaged"]), File.ReadAllText(data["settings.json.damaged.2"]),
                File.ReadAllText(data["settings.json.bak.damaged"])));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_put_aside_and_the_last_good_copy_used()
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        TestEngine.Run(_ => StoredSettings.SetInt("level", 5), data);
        File.Delete(data["settings.json"]);
        Directory.CreateDirectory(data["settings.json"]);

        TestEngine.Run(engine =>
        {
            Assert.Equal(4, StoredSettings.GetInt("level"));
            StoredSettings.SetInt("level", 6);
            engine.Step();
        }, data);

        TestEngine.Run(_ => Assert.Equal(6, StoredSettings.GetInt("level")), data);
        Assert.True(Directory.Exists(data["settings.json.damaged"]));
        // A save that failed to replace the folder could leave its draft behind, so this shows
        // that it went through to the end.
        Assert.False(File.Exists(data["settings.json.tmp"]));
    }

    [Theory]
    [InlineData("settings.json", true)]
    [InlineData("settings.json.bak", false)]
    [InlineData("settings.json.bak", true)]
    [InlineData("settings.json.tmp", false)]
    [InlineData("game.log", false)]
    [InlineData("game.log.old", false)]
    [InlineData(".lock", false)]
    public void A_folder_where_a_file_belongs_is_kept_aside_and_the_game_saves_on(string name, bool isMadeWhilePlaying)
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        TestEngine.Run(_ => StoredSettings.SetInt("level", 5), data);
        // Puts a folder that holds one file at the given name, deleting a file there first, as the
        // two cannot share a name.
        void MakeFolder()
        {
            // The older log's name matters only when the log is moved there, so the log is padded
            // with 1,048,577 characters, one more than 1 << 20.
            if (name == "game.log.old")
                File.AppendAllText(data["game.log"], new string('x', (1 << 20) + 1));
            File.Delete(data[name]);
            data.Write(Path.Combine(name, "kept"), "what the folder holds");
        }

        if (!isMadeWhilePlaying)
            MakeFolder();
        TestEngine.Run(engine =>
        {
            if (isMadeWhilePlaying)
                MakeFolder();
            // One log line and one changed value make the game use both its log and its save
            // files, so whichever name the folder holds is met.
            EngineLog.Info("A line for the log.");
            StoredSettings.SetInt("level", 6);
            engine.Step();
            // File.Exists is false for a folder, so the text is read only after a file stands
            // there again; this matters when the folder took the name of settings.json.
            engine.WaitUntil(() => engine.Warnings.Count > 0 && File.Exists(data["settings.json"])
                && File.ReadAllText(data["settings.json"]).Contains("\"level\": 6"));
            Assert.Contains($"{data[name]} is a folder", Assert.Single(engine.Warnings));
            Assert.Empty(engine.Errors);
        }, data);

        TestEngine.Run(_ => Assert.Equal(6, StoredSettings.GetInt("level")), data);
        Assert.Equal("what the folder holds", File.ReadAllText(data[Path.Combine(name + ".damaged", "kept")]));
        Assert.Contains("A line for the log.", File.ReadAllText(data["game.log"]));
    }

    [Fact]
    public void A_draft_left_behind_that_cannot_be_opened_stops_no_save()
    {
        // A link into nowhere refuses opening even to an administrator, as a read-only file refuses anyone else.
        File.CreateSymbolicLink(data["settings.json.tmp"], data[Path.Combine("gone", "settings.json.tmp")]);

        // The draft's name is taken by a link whose target folder does not exist, so the save
        // succeeds only if it gets by without opening what is there.
        TestEngine.Run(engine =>
        {
            StoredSettings.SetInt("level", 4);
            engine.Step();
            engine.WaitUntil(() => File.Exists(data["settings.json"]));
            Assert.Empty(engine.Errors);
        }, data);

        TestEngine.Run(_ => Assert.Equal(4, StoredSettings.GetInt("level")), data);
    }

    [Theory]
    [InlineData("damaged copy", false)]
    [InlineData("""{"ints":{"level":4},"floats":{},"strings":{}}""", true)]
    public void A_last_good_copy_that_is_damaged_or_unreadable_is_kept_aside_before_a_save_replaces_it(
        string copy, bool isLocked)
    {
        data.Write("settings.json", """{"ints":{"level":5},"floats":{},"strings":{}}""").Write("settings.json.bak", copy);

        // A using statement accepts null and then disposes nothing. In the locked case the copy is
        // sound, but FileShare.None keeps the game from reading it for the whole session.
        using (isLocked ? new FileStream(data["settings.json.bak"], FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            TestEngine.Run(engine =>
            {
                Assert.Equal(5, StoredSettings.GetInt("level"));
                Assert.Contains("kept aside", Assert.Single(engine.Warnings));
                StoredSettings.SetInt("level", 6);
                engine.Step();
                engine.WaitUntil(() => File.Exists(data["settings.json.bak"]));
            }, data);
        }

        Assert.Equal(copy, File.ReadAllText(data["settings.json.bak.damaged"]));
        // Without a space after the colon this is the planted text, so the previous settings.json
        // became the copy as it was, not written anew.
        Assert.Contains("\"level\":5", File.ReadAllText(data["settings.json.bak"]));
    }

    [Fact]
    public void A_file_that_cannot_be_read_ends_the_game_and_is_left_as_it_is()
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        TestEngine.Run(_ => StoredSettings.SetInt("level", 5), data);
        var newest = File.ReadAllText(data["settings.json"]);
        var older = File.ReadAllText(data["settings.json.bak"]);

        // Another program's lock refuses reading as surely as another owner's file.
        using (new FileStream(data["settings.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // Unlike a damaged file, which is moved aside, an unreadable one stops the start,
            // since its contents may be sound and a new save would take their place.
            var complaint = Assert.ThrowsAny<Exception>(() => TestEngine.Run(_ => { }, data)).Message;
            Assert.Contains("cannot be read", complaint);
            Assert.EndsWith(complaint, File.ReadAllLines(data["game.log"])[^1]);
        }

        Assert.Equal((newest, older), (File.ReadAllText(data["settings.json"]), File.ReadAllText(data["settings.json.bak"])));
        TestEngine.Run(_ => Assert.Equal(5, StoredSettings.GetInt("level")), data);
    }

    [Fact]
    public void A_game_that_changes_nothing_writes_nothing()
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        var written = File.GetLastWriteTimeUtc(data["settings.json"]);

        TestEngine.Run(engine =>
        {
            // Storing the value already held must not count as a change. A second save would also
            // create settings.json.bak, so its absence confirms that none took place.
            StoredSettings.SetInt("level", 4);
            engine.Step(10);
        }, data);

        Assert.Equal(written, File.GetLastWriteTimeUtc(data["settings.json"]));
        Assert.False(File.Exists(data["settings.json.bak"]));
    }

    [Fact]
    public void A_long_text_is_written_again_only_when_it_changes()
    {
        var sheet = new string('x', 1 << 20);
        data.Write("settings.json", """{"ints":{"level":4},"floats":{},"strings":{"sheet":""" + $"\"{sheet}\"" + "}}");

        TestEngine.Run(engine =>
        {
            Assert.Equal(sheet, StoredSettings.GetString("sheet"));
            for (var second = 0; second < 30; second++)
            {
                StoredSettings.SetInt("timeInGame", second);
                engine.Step();
                engine.WaitUntil(() => File.ReadAllText(data["settings.json"]).Contains($"\"timeInGame\": {second}"));
            }

            // The text alone is 1,048,576 characters, so a file of at most 1,024 bytes cannot hold
            // it.
            Assert.InRange(new FileInfo(data["settings.json"]).Length, 1, 1024);
            Assert.Single(Directory.GetFiles(data["settings.json.texts"]));

            StoredSettings.SetString("sheet", "y" + sheet);
        }, data);

        TestEngine.Run(engine =>
        {
            Assert.Equal(("y" + sheet, 29), (StoredSettings.GetString("sheet"), StoredSettings.GetInt("timeInGame")));
            // This further save makes the file that points at the new text the last good copy, so
            // the old text has no reference left and its file has to go.
            StoredSettings.SetInt("level", 5);
        }, data);

        // Neither the file nor its last good copy needs the first text any more.
        Assert.Single(Directory.GetFiles(data["settings.json.texts"]));
    }

    [Fact]
    public void A_long_text_whose_file_is_lost_is_lost_alone()
    {
        TestEngine.Run(_ =>
        {
            StoredSettings.SetInt("level", 4);
            StoredSettings.SetString("sheet", new string('x', 1 << 20));
        }, data);
        // Single fails the test if the text was not stored in exactly one file, so the right one
        // is deleted.
        File.Delete(Directory.GetFiles(data["settings.json.texts"]).Single());

        TestEngine.Run(engine =>
        {
            Assert.Equal((4, ""), (StoredSettings.GetInt("level"), StoredSettings.GetString("sheet")));
            Assert.Single(engine.Warnings);
        }, data);
    }

    [Fact]
    public void A_long_text_whose_file_is_a_folder_is_put_aside_and_lost_alone()
    {
        TestEngine.Run(_ =>
        {
            StoredSettings.SetInt("level", 4);
            StoredSettings.SetString("sheet", new string('x', 1 << 20));
        }, data);
        var text = Directory.GetFiles(data["settings.json.texts"]).Single();
        File.Delete(text);
        Directory.CreateDirectory(text);

        TestEngine.Run(engine =>
        {
            Assert.Equal((4, ""), (StoredSettings.GetInt("level"), StoredSettings.GetString("sheet")));
            Assert.Contains("folder", Assert.Single(engine.Warnings));
        }, data);

        Assert.True(Directory.Exists(text + ".damaged"));
    }

    [Theory]
    [InlineData("settings.json.texts", false)]
    [InlineData("settings.json.texts/TEXT", true)]
    [InlineData("settings.json.texts/TEXT.tmp", true)]
    public void A_long_text_is_saved_past_what_stands_in_its_way(string obstacle, bool isFolder)
    {
        var sheet = new string('x', 1 << 20);
        using var elsewhere = new TempFolder();
        // A trial save elsewhere reveals the file name that this text gets. The test relies on the
        // same text getting the same name in another folder.
        TestEngine.Run(_ => StoredSettings.SetString("sheet", sheet), elsewhere);
        var name = Path.GetFileName(Directory.GetFiles(elsewhere["settings.json.texts"]).Single());
        var path = data[obstacle.Replace("TEXT", name)];
        // Here isFolder describes the obstacle: a plain file stands where the texts folder
        // belongs, or a folder stands at the name of the text or of its draft.
        if (isFolder)
            data.Write(Path.Combine(path, "kept"), "what stood in the way");
        else
            data.Write(path, "what stood in the way");

        TestEngine.Run(engine =>
        {
            StoredSettings.SetString("sheet", sheet);
            engine.Step();
            engine.WaitUntil(() => File.Exists(data["settings.json"]));
            Assert.Contains("kept aside", Assert.Single(engine.Warnings));
            Assert.Empty(engine.Errors);
        }, data);

        TestEngine.Run(_ => Assert.Equal(sheet, StoredSettings.GetString("sheet")), data);
        Assert.Equal(
            "what stood in the way", File.ReadAllText(isFolder ? Path.Combine(path + ".damaged", "kept") : path + ".damaged"));
    }

    [Fact]
    public void A_save_keeps_the_long_texts_that_the_last_good_copy_points_at()
    {
        var (first, second) = (new string('x', 1 << 20), new string('y', 1 << 20));
        TestEngine.Run(engine =>
        {
            StoredSettings.SetString("sheet", first);
            engine.Step();
            engine.WaitUntil(() => File.Exists(data["settings.json"]));
            // Saved as the session ends, the second text takes over settings.json, while the copy
            // still points at the first.
            StoredSettings.SetString("sheet", second);
        }, data);
        data.Write("settings.json", "damage");

        // Restored, then saved with another text, then damaged again: the restored file is the last good copy now, and
        // the text that it points at is kept.
        TestEngine.Run(engine =>
        {
            Assert.Equal(first, StoredSettings.GetString("sheet"));
            var restored = File.ReadAllText(data["settings.json"]);
            // A clean-up that heeded only settings.json would delete the first text during this
            // save.
            StoredSettings.SetString("sheet", second);
            engine.Step();
            engine.WaitUntil(() => File.ReadAllText(data["settings.json"]) != restored);
        }, data);
        data.Write("settings.json", "second damage");

        TestEngine.Run(engine =>
        {
            Assert.Equal(first, StoredSettings.GetString("sheet"));
            Assert.DoesNotContain(engine.Warnings, line => line.Contains("sheet"));
        }, data);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_that_ends_at_a_content_error_writes_nothing_more(bool hasPlayedBefore)
    {
        if (hasPlayedBefore)
            TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);

        TestEngine.Run(engine =>
        {
            StoredSettings.SetInt("sessions", 1);
            engine.Step();
            engine.WaitUntil(() => File.Exists(data["settings.json"]));
            StoredSettings.SetInt("level", 5);
            // A ContentException from a frame ends the step with an exception, unlike the
            // InvalidOperationException in the scene tests, which is logged while the frame goes
            // on.
            var train = new Recorder { EachFrame = () => throw new ContentException("riders.json", "malformed") };
            new SceneObject("Train").Add(train);
            Assert.Contains("malformed", Assert.ThrowsAny<Exception>(() => engine.Step()).Message);
        }, data);

        if (hasPlayedBefore)
        {
            // The 1 was saved before the error and stays; the 5 was set after that save and is
            // dropped, though a normal end would have saved it.
            TestEngine.Run(
                _ => Assert.Equal((4, 1), (StoredSettings.GetInt("level"), StoredSettings.GetInt("sessions"))), data);
        }
        else
        {
            // The file awaited above existed, yet nothing whose name begins with settings.json
            // remains: a first start that fails leaves no save behind.
            Assert.Empty(Directory.GetFileSystemEntries(data.Path, "settings.json*"));
        }
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_reported_once_and_nothing_is_lost_when_it_recovers()
    {
        // As a drive that is pulled out while the game runs, and put back.
        var away = data.Path + "-away";
        TestEngine.Run(engine =>
        {
            Directory.Move(data.Path, away);
            for (var level = 1; level <= 20; level++)
            {
                StoredSettings.SetInt("level", level);
                engine.Step();
                // This waits in the first round only; once an error is logged, the later rounds
                // pass straight through, and their failed saves must add no further line.
                engine.WaitUntil(() => engine.Errors.Count > 0);
            }

            Assert.Single(engine.Errors);
            // The folder has to be back before the session ends, so that the last save can reach
            // it with level 20.
            Directory.Move(away, data.Path);
        }, data);

        TestEngine.Run(_ => Assert.Equal(20, StoredSettings.GetInt("level")), data);
    }

    /// <summary>
    /// The inner session starts while the outer one still holds the folder, so it is refused with
    /// an exception.
    /// </summary>
    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() => TestEngine.Run(_ =>
        Assert.Contains("in use", Assert.ThrowsAny<Exception>(() => TestEngine.Run(_ => { }, data)).Message), data);

    /// <summary>A copied or restored folder may hold a lock file that the player cannot write; it locks all the same.</summary>
    [Fact]
    public void A_read_only_lock_file_still_keeps_a_second_game_out()
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        var lockFile = data[".lock"];
        File.AppendAllText(lockFile, "");
        // Where nothing can be made read-only to this process, there is nothing to check and the
        // test ends here.
        if (!MakeReadOnly(lockFile))
            return;

        try
        {
            TestEngine.Run(_ =>
            {
                Assert.Equal(4, StoredSettings.GetInt("level"));
                Assert.Contains("in use", Assert.ThrowsAny<Exception>(() => TestEngine.Run(_ => { }, data)).Message);
            }, data);
        }
        finally
        {
            // The mark would keep the temporary folder from being deleted, even by an
            // administrator, so it is taken off even when an assertion fails.
            if (Environment.IsPrivilegedProcess)
                SetAttribute("-i", lockFile);
        }
    }

    /// <summary>
    /// An administrator writes past a file's permissions, though not past its mark as unchangeable; false where even
    /// that mark cannot be set, so that no file is read-only to this process.
    /// </summary>
    private static bool MakeReadOnly(string path)
    {
        File.SetAttributes(path, FileAttributes.ReadOnly);
        // An ordinary user is stopped by the attribute alone, so chattr runs only in a privileged
        // process, and its result decides.
        return !Environment.IsPrivilegedProcess || SetAttribute("+i", path);
    }

    /// <summary>
    /// Runs chattr and tells whether it worked: false for an exit code other than 0, and false
    /// where the program cannot be started, as on a system without it.
    /// </summary>
    private static bool SetAttribute(string change, string path)
    {
        try
        {
            using var marking = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            marking.WaitForExit();
            return marking.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Nested past the depth that a JSON reader takes by default.</summary>
    private static string Deep => new string('[', 70) + new string(']', 70);

    /// <summary>A save at level 5 with 9999 in money, and these entries besides.</summary>
    private static string Newer(string ints = "", string strings = "", string apart = "") =>
        $$$"""{"ints":{"level":5{{{ints}}}},"floats":{},"strings":{"money":"9999"{{{strings}}}},"apart":{{{{apart}}}}}""";

    /// <summary>Every file and folder within, with what each file holds.</summary>
    private static string[] Listing(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(entry => File.Exists(entry) ? $"{entry}: {File.ReadAllText(entry)}" : entry),
    ];
}
