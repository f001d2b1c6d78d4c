/*
 * Checks which text a key gets from the tables the game ships, the tables stored on the device and
 * the sheet downloaded from a server. Most tests set the device's locale, add a manager through
 * AddManager with shipped version 3, and let it meet a local server or a dead address. They then
 * read LocaliseText, the warnings and the stored settings. Tests that pass the same TempFolder to
 * two runs check what survives a restart. The last ones launch the whole game, to see its own
 * sheet and screens follow the same rules.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace HoldTight.Game.Tests;

public class LocalisationTests
{
    /// <summary>The Thai text is a character that no font has.</summary>
    private const string Shipped = "Key,English,French,Hindi,Thai\nhello,Hello,Salut,Namaste,\u0E7E";
    /// <summary>
    /// The quoted cell holds a comma, so a reader that merely splits on commas would give "Well.
    /// There is no column but English, which matters where the player's language is another.
    /// </summary>
    private const string Newer = "Key,English\nhello,\"Well, hello\"";

    /// <summary>
    /// French is found from the language part of fr-CA alone. Hindi has a column and still falls
    /// back, while Thai has one whose only text cannot be drawn, so it gets a different reason.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "Salut", null)]
    [InlineData("de-DE", "Hello", "Can't find system language, defaulting to English")]
    [InlineData("eu-ES", "Hello", "Can't find system language, defaulting to English")]
    [InlineData("hi-IN", "Hello", "Can't find system language, defaulting to English")]
    [InlineData("th-TH", "Hello", "No font can draw the Thai texts, defaulting to English")]
    public void Texts_come_in_the_devices_language_or_in_English(string locale, string expected, string? why) =>
        TestEngine.Run(engine =>
        {
            EngineHost.Device = new DeviceInfo { Locale = locale };
            // With nothing answering at this address, the texts can come from the shipped table
            // only.
            AddManager(DeadServer());

            Assert.Equal(expected, LocalisationManager.LocaliseText("hello"));
            Assert.Equal("", LocalisationManager.LocaliseText("goodbye"));
            // SingleOrDefault gives null when no line matches, which is the French case, and
            // throws on two, so the reason is also logged no more than once.
            Assert.Equal(why, engine.Log.SingleOrDefault(line => line.Contains("defaulting to English")));
        });

    [Fact]
    public void A_text_missing_or_blank_in_the_devices_language_is_shown_in_English_and_named_once() =>
        TestEngine.Run(engine =>
        {
            EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
            // Each row falls short in its own way: bye has a blank French cell, later has no
            // French cell, and none is empty in both languages.
            AddManager(DeadServer(), "Key,English,French\nhello,Hello,Salut\nbye,Bye, \nlater,See you\nnone,,");

            // The key bye is asked for twice, to show that a second lookup adds no second warning.
            string[] keys = ["hello", "bye", "later", "none", "bye"];
            string[] shown = [.. keys.Select(LocalisationManager.LocaliseText)];

            Assert.Equal(["Salut", "Bye", "See you", "", "Bye"], shown);
            var warning = Assert.Single(engine.Warnings);
            // The row none is absent from the list, because there is no English text to leave it
            // to.
            Assert.Contains("French texts leave these rows to English: 'bye', 'later'", warning);
        });

    [Fact]
    public void A_newer_sheet_changes_labels_at_once_and_after_a_restart()
    {
        // Both runs get this folder, so the second can read what the first one stored.
        using var data = new TempFolder();
        using var server = Serve("3.1", Newer);
        var address = server.Url;
        TestEngine.Run(
            engine =>
            {
                // German writes decimals with a comma and groups with a dot, so reading "3.1" by
                // the current culture would give 31. The check for 3.1 below shows that the
                // culture plays no part.
                CultureInfo.CurrentCulture = new CultureInfo("de-DE");
                var manager = AddManager(address);
                // The label is hidden and starts empty, yet must take the new text: "Well, hello"
                // in upper case with the appended mark becomes "WELL, HELLO!".
                var label = Canvas.OnScreen("Screen").AddLabel("Greeting", "", 40).Hidden().With(new UILocalisedText
                {
                    localisationKey = "hello",
                    style = UILocalisedText.TextStyle.UPPERCASE,
                    append = "!",
                });

                engine.WaitUntil(() => label.Text == "WELL, HELLO!");
                Assert.Equal(3.1f, manager.languageVersion);
            },
            data);

        TestEngine.Run(
            _ =>
            {
                // The server is gone in the second run, so the newer text can come only from the
                // stored copy.
                AddManager(DeadServer());
                Assert.Equal("Well, hello", LocalisationManager.LocaliseText("hello"));
            },
            data);
    }

    /// <summary>
    /// In order: an empty sheet, a heading without rows, no English column, a quote that never
    /// closes, rows with keys alone, a blank English text, and a sheet without the shipped key
    /// hello.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Key,English")]
    [InlineData("Key,French\nhello,Bonjour")]
    [InlineData("Key,English\nhello,\"Cut sho")]
    [InlineData("Key,English,French\nhello\nbye")]
    [InlineData("Key,English,French\nhello, ,Salut")]
    [InlineData("Key,English\nbye,Bye")]
    public void A_broken_sheet_is_refused_with_one_warning_and_the_tables_stay(string sheet)
    {
        // Version 4 is above the shipped 3, so the sheet is refused for its content and not for
        // its age.
        using var server = Serve("4", sheet);
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            var manager = AddManager(address);

            engine.WaitUntil(() => engine.Warnings.Count > 0);
            // The extra second gives a repeated attempt or a second warning time to show up before
            // the count is checked.
            engine.Wait(seconds: 1);

            Assert.Single(engine.Warnings);
            Assert.Equal(("Hello", 3), (LocalisationManager.LocaliseText("hello"), manager.languageVersion));
            // A refused sheet must not be stored either, or the next start would read it back.
            Assert.False(StoredSettings.Has("LanguageDatabase"));
        });
    }

    // The first as a sheet with only its English filled in would come: every column there, the player's empty.
    [Theory]
    [InlineData("Key,English,French,Thai\nhello,Hi,,\nbye,Bye,,\nlater,Later,,", false)]
    [InlineData("Key,English\nhello,Hi\nbye,Bye\nlater,Later", false)]
    [InlineData("Key,English,French\nhello,Hi,Coucou\nbye,Bye, \nlater,Later,", false)]
    [InlineData("Key,English,French\nhello,Hi,\u200B\nbye,Bye,\uFEFF \u2060\nlater,Later,Plus tard", false)]
    [InlineData("Key,English,French\nhello,Hi,\u0301\u0308\nbye,Bye,\u0300 \u0327\nlater,Later,Plus tard", false)]
    [InlineData("Key,English,French\nhello,Hi,\u20DD\u200B\nbye,Bye,\u0327\u0301\u00A0\nlater,Later,Plus tard", false)]
    [InlineData("Key,English,French\nhello,Hi,Coucou\nbye,Bye,Ciao\nlater,Later,", true)]
    public void A_sheet_that_leaves_the_players_language_mostly_blank_is_refused(string sheet, bool taken)
    {
        // The sheets are judged by their French cells. One text out of three is refused, as in the
        // rows with only "Plus tard", while two out of three are taken. Spaces, zero-width
        // characters and combining marks with no letter to sit on count as blank.
        using var server = Serve("99", sheet);
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
            var manager = AddManager(address, "Key,English,French\nhello,Hello,Salut\nbye,Bye,Salut\nlater,Later,Tantôt");

            // A refusal shows only as a warning and an accepted sheet is stored, so either one
            // ends the wait. The second after it lets the other appear, if it is going to.
            engine.WaitUntil(() => engine.Warnings.Count > 0 || StoredSettings.Has("LanguageDatabase"));
            engine.Wait(seconds: 1);

            var texts = (LocalisationManager.LocaliseText("hello"), LocalisationManager.LocaliseText("later"));
            // The accepted sheet has no French text for later, so that row keeps the shipped
            // "Tantôt" while hello changes to "Coucou".
            Assert.Equal(taken ? ("Coucou", "Tantôt") : ("Salut", "Tantôt"), texts);
            Assert.Equal((taken ? 99 : 3, taken), (manager.languageVersion, StoredSettings.Has("LanguageDatabase")));
            Assert.Contains(taken ? "give way to the game's own: French 'later' (blank)" : "French", Assert.Single(engine.Warnings));
        });
    }

    /// <summary>A French text that draws nothing or would swamp its label, and what is shown in its place.</summary>
    public static TheoryData<string, string, string, string> TextsThatCannotBeShown => new()
    {
        { "hello", "\u200B\u2060", "Salut", "French 'hello' (blank)" },
        { "hello", "\u0301\u0308\u0300\u0327", "Salut", "French 'hello' (blank)" },
        { "hello", "Cou\u0301cou", "Cou\u0301cou", "" },
        { "hello", "\u093E\u0940 \u0903", "Salut", "French 'hello' (blank)" },
        { "hello", new string('a', 2001), "Salut", "French 'hello' (2001 characters)" },
        { "hello", new string('a', 120), "Salut", "French 'hello' (120 characters, to 2 in English)" },
        { "new", new string('a', 120), "New", "French 'new' (120 characters, to 3 in English)" },
        { "hello", new string('a', 100), new string('a', 100), "" },
    };

    /// <summary>
    /// A combining accent inside a word is kept, but marks alone are blank. A text of 2001
    /// characters is refused for its length alone, and one of 120 for its length beside an English
    /// text of 2 or 3. With 100 characters beside "Hi" it is still shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextsThatCannotBeShown))]
    public void A_downloaded_text_that_cannot_be_shown_keeps_the_shipped_text_of_its_row(
        string key, string text, string shown, string warning)
    {
        using var data = new TempFolder();
        // The text goes into two rows: hello, which the shipped table has, and new, which it
        // lacks. A refused text therefore falls back to the shipped French "Salut" in the first
        // and to the sheet's English "New" in the second.
        using var server = Serve("99", $"Key,English,French\nhello,Hi,{text}\nbye,Bye,Ciao\nlater,Later,Plus tard\nnew,New,{text}");
        var address = server.Url;
        // The second pass starts again on the same data folder, where the tables of the first are
        // stored.
        foreach (var isRestart in new[] { false, true })
        {
            TestEngine.Run(
                engine =>
                {
                    EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
                    AddManager(address, "Key,English,French\nhello,Hello,Salut\nbye,Bye,Salut\nlater,Later,Tantôt");

                    // The row under test may never change, so the wait watches bye, whose new text
                    // shows that the sheet is in use.
                    engine.WaitUntil(() => LocalisationManager.LocaliseText("bye") == "Ciao");

                    Assert.Equal(shown, LocalisationManager.LocaliseText(key));
                    var given = engine.Warnings.Where(line => line.Contains("cannot be shown")).ToList();
                    // Both rows share one warning, so the count is 1 and not 2. It comes with the
                    // download only: after a restart the same text is shown without a word.
                    Assert.Equal(isRestart || warning == "" ? 0 : 1, given.Count);
                    Assert.All(given, line => Assert.Contains(warning, line));
                },
                data);
        }
    }

    [Theory]
    [InlineData("en-GB", "Well hello")]
    [InlineData("de-DE", "Well hello")]
    [InlineData("fr-FR", "Salut")]
    public void Stored_tables_without_the_players_language_are_dropped_at_start(string locale, string expected) =>
        TestEngine.Run(engine =>
        {
            EngineHost.Device = new DeviceInfo { Locale = locale };
            // The second table holds the key with an empty text, so the stored copy is of no use
            // to a player who needs that language. The English and German players both end up with
            // its English, and for them it is kept.
            StoredSettings.SetString("LanguageDatabase", """
                {"languages":[{"language":10,"keys":["hello"],"values":["Well hello"]},
                    {"language":14,"keys":["hello"],"values":[""]}]}
                """);
            // Version 99 is far above the shipped 3, so age cannot be the reason for dropping the
            // tables.
            StoredSettings.SetFloat("LanguageVersion", 99);

            AddManager(DeadServer());

            Assert.Equal(expected, LocalisationManager.LocaliseText("hello"));
            var kept = locale != "fr-FR";
            Assert.Equal(kept, StoredSettings.Has("LanguageDatabase"));
            Assert.Equal(kept ? 0 : 1, engine.Warnings.Count(line => line.Contains("Dropping the stored")));
        });

    /// <summary>Thousands of columns and keys cost a line each, and a stored copy of every key for each column.</summary>
    [Fact]
    public void A_sheet_of_many_columns_and_keys_is_told_in_a_few_short_lines_and_stored_at_its_own_size()
    {
        // German is named twice, and 4000 more columns, C0 to C3999, have names that match no
        // language. Only English, French and German may come out as tables.
        var heading = "Key,English,French,German,German," + string.Join(',', Enumerable.Range(0, 4000).Select(i => $"C{i}"));
        // These rows have an English cell and nothing after it. French thus fills one row of
        // 29,002, and the sheet is taken nonetheless.
        var extra = Enumerable.Range(0, 29_000).Select(i => $"\nextra.{i},Extra");
        // The quoted key contains a line break, which a warning must print as \n to stay on one
        // line.
        var sheet = heading + "\nhello,Hi,Coucou,Hallo,Hallo\n\"line\nbreak\",Break" + string.Concat(extra);
        using var data = new TempFolder();
        using var server = Serve("4", sheet);
        var address = server.Url;
        foreach (var isRestart in new[] { false, true })
        {
            TestEngine.Run(
                engine =>
                {
                    EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
                    var manager = AddManager(address);

                    // This is the last row of the sheet, so finding it means that the whole sheet
                    // was read.
                    engine.WaitUntil(() => LocalisationManager.LocaliseText("extra.28999") == "Extra");

                    Assert.Equal(["English", "French", "German"], manager.database.languages.Select(table => table.languageKey));
                    var stored = StoredSettings.GetString("LanguageDatabase", "");
                    // The bounds follow the sheet's own length. A copy of the keys for each of the
                    // thousands of columns would exceed the upper one many times over.
                    Assert.InRange(stored.Length, sheet.Length / 2, sheet.Length * 5 / 4);
                    Assert.All(engine.Warnings, line => Assert.InRange(line.Length, 1, 2000));
                    // The unknown and repeated columns are told when the sheet is downloaded.
                    // After a restart only the French gaps are told again.
                    string[] told = isRestart
                        ? ["French texts leave these rows to English: 'line\\nbreak', 'extra.0'"]
                        : ["WARNING: Could not auto detect language for the column 'C0'! You can manually enter it in the "
                            + "database (and for 3999 more: 'C1', 'C2'", "these come more than once: 'German' (2 times)",
                            "French texts leave these rows to English: 'line\\nbreak', 'extra.0'"];
                    // The counts are compared first, because Zip stops at the shorter list and
                    // would hide a surplus warning.
                    Assert.Equal(told.Length, engine.Warnings.Count);
                    Assert.All(told.Zip(engine.Warnings), pair => Assert.Contains(pair.First, pair.Second));
                    // French lacks the row with the line break and the 29,000 extra ones, 29,001
                    // in all. Ten are named, which leaves 28,991.
                    Assert.EndsWith("… and 28991 more", engine.Warnings[^1]);
                },
                data);
        }
    }

    /// <summary>U+0E7E is a character that no font has, which would be drawn as a box.</summary>
    [Fact]
    public void A_downloaded_text_that_no_font_can_draw_is_shown_as_the_game_ships_it()
    {
        // A single character without a glyph spoils the whole text, as in bye. The row new is in
        // no shipped table, so it cannot fall back to shipped French.
        using var server = Serve("4", "Key,English,French\nhello,Hi,Coucou\nbye,Bye,Ciao \u0E7E\nnew,New,\u0E7E\u0E7E\nlater,Later,Plus tard");
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
            AddManager(address, "Key,English,French\nhello,Hello,Salut\nbye,Bye,Salut\nlater,Later,Tantôt");

            engine.WaitUntil(() => LocalisationManager.LocaliseText("hello") == "Coucou");

            // The fallback goes row by row: bye takes the shipped French, new the sheet's English,
            // and later keeps its downloaded text.
            Assert.Equal(["Salut", "New", "Plus tard"], new[] { "bye", "new", "later" }.Select(LocalisationManager.LocaliseText));
            Assert.Equal("No font can draw the French texts of these rows, which are shown as the game ships them: 'bye', 'new'",
                Assert.Single(engine.Warnings));
        });
    }

    /// <summary>French texts, of the rows hello, bye and later, in which U+0E7E is a character that no font has.</summary>
    [Theory]
    [InlineData("Coucou \u0E7E|Ciao \u0E7E|Plus tard", "Salut|Au revoir|Tantôt", "Salut|Au revoir|Plus tard",
        "No font can draw the French texts of these rows, which are shown as the game ships them: 'hello', 'bye'")]
    [InlineData("Coucou \u0E7E|Ciao \u0E7E|Plus \u0E7E", "Salut|Au revoir|Tantôt", "Salut|Au revoir|Tantôt",
        "No font can draw the French texts of these rows, which are shown as the game ships them: 'hello', 'bye', 'later'")]
    [InlineData("Coucou \u0E7E|Ciao \u0E7E|Plus \u0E7E", "Salut \u0E7E|Au revoir \u0E7E|Tantôt", "Hi|Bye|Later",
        "No font can draw the French texts, defaulting to English")]
    public void The_players_language_stays_at_every_start_while_its_shipped_texts_can_be_drawn(
        string downloaded, string shipped, string shown, string warning)
    {
        // Builds a sheet from texts separated by bars, in the order hello, bye, later.
        // "Hi|Bye|Later" with "Salut|Au revoir|Tantôt" gives the rows "hello,Hi,Salut",
        // "bye,Bye,Au revoir" and "later,Later,Tantôt".
        static string Sheet(string english, string french) => "Key,English,French" + string.Concat(
            new[] { "hello", "bye", "later" }.Zip(english.Split('|'), french.Split('|'))
                .Select(row => $"\n{row.First},{row.Second},{row.Third}"));

        using var data = new TempFolder();
        using var server = Serve("4", Sheet("Hi|Bye|Later", downloaded));
        var address = server.Url;
        // Both starts must show the same texts and give the same warning, although the second
        // finds the tables already stored.
        foreach (var _ in new[] { "first start", "restart" })
        {
            TestEngine.Run(
                engine =>
                {
                    EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
                    AddManager(address, Sheet("Hello|Bye|Later", shipped));

                    // On the restart this holds at once, because the setting comes from the shared
                    // folder.
                    engine.WaitUntil(() => StoredSettings.Has("LanguageDatabase"));

                    string[] keys = ["hello", "bye", "later"];
                    // Even with no downloaded French text that can be drawn, the shipped ones keep
                    // the player in French. When two of the three shipped texts fail as well, the
                    // language is given up as a whole, and later shows "Later" although "Tantôt"
                    // could be drawn.
                    Assert.Equal(shown, string.Join('|', keys.Select(LocalisationManager.LocaliseText)));
                    Assert.Equal(warning, Assert.Single(engine.Warnings, line => line.StartsWith("No font can draw")));
                },
                data);
        }
    }

    /// <summary>The Chinese texts break their lines by hand: a line break has no glyph, and needs none.</summary>
    [Fact]
    public void A_text_broken_by_hand_is_drawn_as_it_stands() => TestEngine.Run(engine =>
    {
        EngineHost.Device = new DeviceInfo { Locale = "fr-FR" };
        // The text has a line break and a zero-width space. Neither may count as a character
        // without a glyph, and neither may be stripped.
        AddManager(DeadServer(), "Key,English,French\nhello,Hello,\"Sa\nlut\u200B\"");

        Assert.Equal("Sa\nlut\u200B", LocalisationManager.LocaliseText("hello"));
        Assert.Empty(engine.Warnings);
    });

    /// <summary>Hindi is among the shipped columns, but no device reports it as its language.</summary>
    [Fact]
    public void A_sheet_is_taken_for_a_player_whose_language_the_game_cannot_name()
    {
        // For a French player a sheet with English alone is refused, since it would take away a
        // language the game has. Here no such language is known, so nothing is lost.
        using var server = Serve("4", Newer);
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            EngineHost.Device = new DeviceInfo { Locale = "hi-IN" };
            AddManager(address);

            engine.WaitUntil(() => LocalisationManager.LocaliseText("hello") == "Well, hello");
            // The log line about the missing system language is therefore not among the warnings.
            Assert.Empty(engine.Warnings);
        });
    }

    /// <summary>
    /// Either request may be the endless one: the version, which is then never known, or the texts,
    /// after a good version has been read.
    /// </summary>
    [Theory]
    [InlineData("Version")]
    [InlineData("Texts")]
    public void A_worksheet_that_never_ends_is_refused_as_it_arrives(string endless)
    {
        using var server = new LoopbackServer(exchange =>
        {
            // The start looks like a proper sheet and the answer then never ends, so waiting for
            // the end before judging it would hang.
            if (exchange.RequestPath() == $"/park/{endless}.csv")
                exchange.ReplyWithoutEnd(start: "Key,English\nhello,");
            else
                exchange.Reply(exchange.RequestPath() == "/park/Version.csv" ? "4" : Newer);
        });
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            var manager = AddManager(address);

            engine.WaitUntil(() => engine.Warnings.Count > 0);

            Assert.Contains($"Could not read the worksheet '{endless}'", Assert.Single(engine.Warnings));
            // A half-read answer must leave no trace: the text, the version and the stored
            // settings are as before.
            Assert.Equal(("Hello", 3), (LocalisationManager.LocaliseText("hello"), manager.languageVersion));
            Assert.False(StoredSettings.Has("LanguageDatabase"));
        });
    }

    /// <summary>
    /// The answers are sent byte for byte. The first has terminal escape codes in its status line.
    /// The second has a lone carriage return in a header, after which the rest could pass for a log
    /// line of its own. The third promises 50 bytes and sends one.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Oops\u001b[31m\u001b]0;owned\u0007\u001b[2J\r\nContent-Length: 0\r\n\r\n", @"Oops\x1B[31m\x1B]0;owned\x07\x1B[2J")]
    [InlineData("HTTP/1.1 200 OK\r\nX-Note a\r2027-01-01 00:00:00.000 Error forged\r\nContent-Length: 1\r\n\r\n4", @"a\r2027-01-01")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n4", "cut off: ")]
    public void A_worksheet_answer_that_cannot_be_read_is_named_in_one_escaped_line(string answer, string quoted)
    {
        // A bare listener is used because the answers include malformed HTTP. Port 0 lets the
        // system choose a free one, which is read back for the address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The loop answers any number of connections, and ends when disposing the listener makes
        // the pending accept throw one of the exceptions caught below.
        _ = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    using var client = await server.AcceptTcpClientAsync();
                    // The request is read before answering, since closing a connection with unread
                    // data can reset it and lose the answer.
                    _ = await client.GetStream().ReadAsync(new byte[64 * 1024]);
                    // Latin1 turns each of these characters into one byte, so the control codes
                    // arrive unchanged. The client is then closed, which is what cuts the third
                    // answer short.
                    await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(answer));
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
            {
            }
        });
        var address = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";
        TestEngine.Run(engine =>
        {
            AddManager(address);

            engine.WaitUntil(() => engine.Warnings.Count > 0);

            var warning = Assert.Single(engine.Warnings);
            Assert.StartsWith("Could not read the worksheet 'Version': ", warning);
            Assert.Contains(quoted, warning);
            Assert.DoesNotContain(warning, char.IsControl);
        });
    }

    /// <summary>
    /// In order: JSON that breaks off, a key without a value, an empty English text, and a table
    /// without the shipped key hello.
    /// </summary>
    [Theory]
    [InlineData("{\"languages\":[")]
    [InlineData("{\"languages\":[{\"language\":10,\"keys\":[\"hello\"],\"values\":[]}]}")]
    [InlineData("{\"languages\":[{\"language\":10,\"keys\":[\"hello\"],\"values\":[\"\"]}]}")]
    [InlineData("{\"languages\":[{\"language\":10,\"keys\":[\"bye\"],\"values\":[\"Bye\"]}]}")]
    public void Damaged_stored_tables_count_as_absent_and_are_downloaded_again(string stored)
    {
        using var server = Serve("4", Newer);
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            StoredSettings.SetString("LanguageDatabase", stored);
            // The stored version equals the online one. The download happens only if the version
            // is discarded along with the damaged tables; if it were kept, the sheet would not
            // seem newer.
            StoredSettings.SetFloat("LanguageVersion", 4);

            AddManager(address);

            // The shipped text must be there at once, before any download is waited for.
            Assert.Equal("Hello", LocalisationManager.LocaliseText("hello"));
            engine.WaitUntil(() => LocalisationManager.LocaliseText("hello") == "Well, hello");
        });
    }

    /// <summary>
    /// 1e39 is beyond the range of a float, whose largest value is about 3.4e38, and 1000001 is one
    /// above the highest version allowed.
    /// </summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("NaN")]
    [InlineData("-4")]
    [InlineData("1000001")]
    public void An_online_version_that_no_table_can_have_is_refused_in_one_line(string version)
    {
        using var server = Serve(version, Newer);
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            var manager = AddManager(address);

            engine.WaitUntil(() => engine.Warnings.Count > 0);
            engine.Wait(seconds: 1);

            // The warning quotes the version as the server wrote it, so 1e39 does not turn into
            // infinity in the message.
            Assert.Equal($"The online Localisation version '{version}' is refused: a version is a number from 0 to 1000000",
                Assert.Single(engine.Warnings));
            Assert.Equal(("Hello", 3), (LocalisationManager.LocaliseText("hello"), manager.languageVersion));
        });
    }

    /// <summary>Such a version kept a stored table for ever, or let an older one replace it.</summary>
    [Theory]
    [InlineData(float.PositiveInfinity, "Infinity")]
    [InlineData(float.NaN, "NaN")]
    [InlineData(1e30f, "1E+30")]
    [InlineData(-1f, "-1")]
    public void A_stored_version_out_of_range_is_damaged_and_the_shipped_tables_are_used(float stored, string shown)
    {
        using var server = Serve("4", Newer);
        var address = server.Url;
        TestEngine.Run(engine =>
        {
            // The stored table is sound and has its own text, "Hi". If "Hello" is shown instead,
            // the version alone was the reason for refusing it.
            StoredSettings.SetString("LanguageDatabase", """{"languages":[{"language":10,"keys":["hello"],"values":["Hi"]}]}""");
            StoredSettings.SetFloat("LanguageVersion", stored);

            var manager = AddManager(address);

            Assert.Equal("Hello", LocalisationManager.LocaliseText("hello"));
            Assert.StartsWith($"The stored \"LanguageVersion\" {shown} is damaged", Assert.Single(engine.Warnings));
            engine.WaitUntil(() => LocalisationManager.LocaliseText("hello") == "Well, hello");
            // A bad stored version must not block later downloads: the online 4 is compared with
            // the shipped 3 and wins.
            Assert.Equal(4, manager.languageVersion);
        });
    }

    /// <summary>The game now ships version 3, whose tables may have keys that the stored ones lack.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(2.5f)]
    public void Stored_tables_no_newer_than_the_shipped_ones_are_dropped(float storedVersion) => TestEngine.Run(_ =>
    {
        // A stored version equal to the shipped one is dropped too, not only an older one. "Hi"
        // differs from the shipped "Hello", which shows the table in use.
        StoredSettings.SetString("LanguageDatabase", """{"languages":[{"language":10,"keys":["hello"],"values":["Hi"]}]}""");
        StoredSettings.SetFloat("LanguageVersion", storedVersion);

        var manager = AddManager(DeadServer());

        Assert.Equal("Hello", LocalisationManager.LocaliseText("hello"));
        Assert.Equal((false, 3), (StoredSettings.Has("LanguageDatabase"), manager.languageVersion));
    });

    /// <summary>The row is cut to its first cells, or given one more; each such row is named once.</summary>
    [Theory]
    [InlineData("general.laps", 1, "en-GB", "'general.laps' has no English text")]
    [InlineData("menu.start", 3, "da-DK", "'menu.start' lacks the cells of its last 20 columns")]
    [InlineData("menu.start", 2, "de-DE", "(ChineseSimplified to Vietnamese); those languages fall back to English")]
    [InlineData("menu.advert", 24, "de-DE", "'menu.advert' has 1 cells past the last column, Vietnamese, which are")]
    public void A_row_of_texts_csv_out_of_step_with_its_columns_is_named_in_a_warning(
        string key, int cells, string locale, string warning)
    {
        using var data = new TempFolder();
        using var content = new TempFolder();
        var texts = Content.ReadText("texts/Texts.csv").Split('\n');
        // The comma after the key keeps a longer key with the same beginning from matching. A key
        // that is gone gives -1, and the next line then throws.
        var index = Array.FindIndex(texts, line => line.StartsWith(key + ","));
        // One cell is added and the row is then cut to the wanted number. With 23 columns, 3 cells
        // leave 20 missing, while 24 keep the added one, which is the single cell too many.
        texts[index] = string.Join(',', texts[index].Split(',').Append("Werbung").Take(cells));
        content.Write("texts/Texts.csv", string.Join('\n', texts));
        content.Write("device.json", $$"""{ "locale": "{{locale}}" }""");

        var shown = "";
        Launch.Game(
            player =>
            {
                player.WaitFor("Close");
                shown = LocalisationManager.LocaliseText("menu.start");
            },
            data: data,
            content: content);

        var log = File.ReadAllLines(data["game.log"]);
        // Assert.Single also demands that the row is named in no second warning of this kind.
        var named = Assert.Single(log, line => line.Contains("Warning texts/Texts.csv") && line.Contains($"'{key}'"));
        Assert.Contains(warning, named);
        // Danish and German have both lost this text, so the English one is shown and a second
        // warning tells of the lookup that fell back.
        if (key == "menu.start")
        {
            Assert.Equal("Tap to start", shown);
            Assert.Single(log, line => line.Contains("texts leave these rows to English: 'menu.start'"));
        }
    }

    /// <summary>The calendar, open over the menu at the first start, names its days and the coaster under it itself.</summary>
    [Fact]
    public void A_newer_sheet_rewrites_the_texts_that_the_open_screens_wrote_themselves()
    {
        // The line break before each key and the comma after each English text tie the replacement
        // to that row and cell. The other rows stay as shipped.
        var sheet = Content.ReadText("texts/Texts.csv")
            .Replace("\nDailyReward.Day,Day,", "\nDailyReward.Day,Round,")
            .Replace("\nlevel.1,Daisy Dash,", "\nlevel.1,Daisy Sprint,");
        using var server = Serve("99", sheet);
        using var content = new TempFolder();
        content.Write("texts/online.json", $$"""{ "server": "{{server.Url}}", "sheetId": "park" }""");
        Launch.Game(
            player =>
            {
                // The old words must be on screen before the sheet arrives, or the test would not
                // show that they are rewritten.
                player.WaitFor("Day 1");
                player.WaitInRealTime(() => LocalisationManager.instance.languageVersion == 99, "the newer sheet");
                player.Wait(seconds: 1);

                Assert.Equal((true, false), (player.Sees("Round 1"), player.Sees("Day ")));
                Assert.Equal((true, false), (player.Sees("Daisy Sprint"), player.Sees("Daisy Dash")));
            },
            content: content);
    }

    [Fact]
    public void The_built_in_backend_serves_the_shipped_table() => Launch.Game(player =>
    {
        var manager = LocalisationManager.instance;
        var shipped = manager.database;
        // Halving the version makes the table served by the backend newer than the one in use, so
        // that it is downloaded.
        manager.languageVersion = manager.shippedVersionNumber / 2;

        // The new table has the same content, so the download is recognised by the database being
        // another object.
        player.WaitInRealTime(() => manager.database != shipped, "the download");

        Assert.Equal(shipped.languages[0].values, manager.database.languages[0].values);
    });

    [Fact]
    public void Every_label_and_name_in_the_game_has_a_text() => Launch.Menu(_ =>
    {
        var effects = FXManager.instance;
        // Collects the keys from the labels of the loaded objects, the names of levels and cart
        // items, and the three stages of speech. Labels with an empty key are passed over below.
        string[] keys =
        [
            .. SceneLoader.AllObjects.SelectMany(found => found.GetAll<UILocalisedText>())
                .Select(label => label.localisationKey),
            .. LevelManager.instance.levels.Concat(LevelManager.instance.vipLevels).Select(level => level.name),
            .. CartShopManager.instance.cartItems.Select(item => item.itemName),
            .. effects.speechStage1.Concat(effects.speechStage2).Concat(effects.speechStage3),
        ];

        // An empty result means that the lookup found nothing, in the player's language or in
        // English. A text missing in one language alone is not caught here.
        Assert.DoesNotContain(keys, key => key != "" && LocalisationManager.LocaliseText(key) == "");
    });

    /// <summary>
    /// The port was free a moment ago, so a connection to it is expected to fail.
    /// </summary>
    private static string DeadServer() => $"http://127.0.0.1:{LoopbackServer.FindFreePort()}/";

    /// <summary>
    /// The version's path gets the version and any other request gets the texts, so one server
    /// plays both worksheets.
    /// </summary>
    private static LoopbackServer Serve(string version, string texts) =>
        new(exchange => exchange.Reply(exchange.RequestPath() == "/park/Version.csv" ? version : texts));

    /// <summary>
    /// Versions in the tests are to be read against the shipped 3. The sheet's ID is the folder in
    /// the paths served, as in /park/Version.csv.
    /// </summary>
    private static LocalisationManager AddManager(string server, string shipped = Shipped) =>
        new SceneObject("Localisation").Add(new LocalisationManager
        {
            database = LocalisationDatabase.From(Worksheet.FromCsv(shipped)),
            shippedVersionNumber = 3,
            sheetReader = new SpreadsheetReader(server),
            sheetID = "park",
            sheetName = "Texts",
        });
}
