/*
 * Runs the embedded square advert end to end in PromoRig.Run: a test sets up the server and the
 * configuration, waits for downloads, takes the square, shows it, and compares what was heard,
 * shown, requested and warned of. ShownSquares spells the games in the order they were shown, so
 * "ab" is game a and then game b. Tests about restarts run the rig several times on one
 * TempFolder, so that what an earlier run cached is there for the next. A creative is spoilt
 * either in the server's answer or in the cached file between runs, and the two cases must end
 * differently.
 */
namespace Hestral.CrossPromo.Tests;

public sealed class EmbeddedSquareTests
{
    private const string BehaviourOnClick = "CrossPromo/embeddedSquareConfiguration/behaviourOnClick";

    [Theory]
    [InlineData("ShowNextVideo", "Shown Shown Clicked", 1)]
    [InlineData("Hide", "Shown Slot emptied Hidden Clicked", 1)]
    [InlineData("DoNothing", "Shown", 0)]
    public void A_tap_does_what_is_configured_and_counts_for_the_game_that_was_tapped(
        string behaviour, string events, int clicks) =>
        PromoRig.Run(rig =>
        {
            rig.WaitForDownloads();
            var square = rig.Take<EmbeddedSquare>();
            var heard = rig.Show(square);
            PromoRig.FreezeSquare();

            square.Click();
            square.Click();
            // With DoNothing the awaited count is 0, which holds from the start, so that case goes
            // straight on to the assertions.
            rig.Engine.WaitUntil(() => heard.Count(name => name == "Clicked") == clicks);

            // Two taps give at most one Clicked. The joined text also fixes the order: with Hide
            // the click is heard after the square has gone, with ShowNextVideo after the next one
            // is up.
            Assert.Equal(events, string.Join(' ', heard));
            // The address must name game a even when the square has already moved on to the next
            // game by the time Clicked is heard. For 0 clicks the repeated sequence is empty, so
            // no address may have been opened.
            Assert.Equal(Enumerable.Repeat("market://details?id=a", clicks), rig.Opened);
        }, new() { Config = [(BehaviourOnClick, behaviour)] });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_manual_mode_a_creative_loops_or_ends_and_only_the_caller_reports_impressions(bool loops) => PromoRig.Run(rig =>
    {
        const int FramesInCreative = 80;
        var square = rig.Take<EmbeddedSquare>();
        (square.AutoDisplayNextCreation, square.AutoExecuteImpression, square.LoopCreationInManualMode) =
            (false, false, loops);
        var heard = rig.Show(square);

        // With automatic impressions off, this one call must account for the single event the
        // server has at the end. Looping or ending must add none.
        square.Impress();
        rig.Engine.WaitUntil(() => rig.Server.Events.Count > 0);
        // A looping creative raises no event to wait for, so its texture has to pass version 85,
        // five frames beyond one run of 80. The other case ends with Hidden.
        rig.Engine.WaitUntil(() => heard.Contains("Hidden") || rig.SquareTexture.Version > FramesInCreative + 5);

        Assert.Equal(loops ? ["Shown"] : ["Shown", "Slot emptied", "Hidden"], heard);
        Assert.Single(rig.Server.Events);
    });

    [Fact]
    public void A_creative_that_does_not_decode_is_never_shown() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        rig.Show(rig.Take<EmbeddedSquare>());

        // Showing a square and its event reaching the server are separate steps, so both counts
        // are awaited before either is compared.
        rig.Engine.WaitUntil(() => rig.ShownSquares.Length == 3 && rig.Server.Events.Count == 3);

        // Game a comes first in the queue but its creative is broken, so b fills all three turns.
        // The broken one must cost no impression and only one warning.
        Assert.Equal("bbb", rig.ShownSquares);
        Assert.All(rig.Server.Events, posted => Assert.Equal("b", (string?)posted["promoted_app_id"]));
        Assert.Contains("a-square", Assert.Single(rig.Engine.Warnings));
    }, WithBrokenFirstCreative("a", "b"));

    [Fact]
    public void A_creative_of_too_many_pixels_is_withdrawn_with_one_line_that_gives_its_size_and_the_limit() =>
        PromoRig.Run(rig =>
        {
            rig.WaitForDownloads();
            rig.Show(rig.Take<EmbeddedSquare>());
            rig.Engine.WaitUntil(() => rig.ShownSquares.Length == 2);

            Assert.Equal("bb", rig.ShownSquares);
            var line = Assert.Single(rig.Engine.Warnings);
            Assert.Contains("a-square", line);
            Assert.EndsWith(
                "It is 8192×8192 pixels, more than the 16,777,216 (4096×4096) that a picture or video may have.", line);
        }, new()
        {
            Server = server =>
            {
                server.Games = ["a", "b"];
                // The advert is sound but for its stated size, so the size is what it is refused
                // for. 8192 is 0x2000, written as 0 and then 0x20, and 8192×8192 is 67,108,864
                // pixels, four times the limit.
                var huge = Content.ReadBytes("house-adverts/comet-cat-square.gif");

                // Its logical screen, low byte first: 8192 by 8192.
                (huge[6], huge[7], huge[8], huge[9]) = (0, 0x20, 0, 0x20);
                server.Answers["/files/a-square.gif"] = exchange => exchange.Reply(huge);
            },
        });

    [Fact]
    public void A_creative_found_broken_is_neither_fetched_nor_decoded_again_after_a_restart()
    {
        // Both runs use this folder, which makes the second one a restart that finds what the
        // first one left.
        using var data = new TempFolder();
        var setup = WithBrokenFirstCreative("a", "b") with { Data = data };
        PromoRig.Run(
            rig =>
            {
                rig.WaitForDownloads();
                rig.WaitForLog("is withdrawn");
                rig.Engine.Step();
            },
            setup);

        // Were it decoded again, it would pass now.
        var cached = Directory.GetFiles(data["Temp"], "a-square_*").Single(file => !Path.HasExtension(file));
        // The pattern can also match the note that marks a creative as unusable, which has an
        // extension, so the file without one is picked. Single throws unless there is exactly one.
        File.WriteAllBytes(cached, Content.ReadBytes("house-adverts/comet-cat-square.gif"));

        PromoRig.Run(rig =>
        {
            rig.WaitForDownloads();
            rig.Show(rig.Take<EmbeddedSquare>());
            rig.Engine.WaitUntil(() => rig.ShownSquares.Length == 2);

            Assert.Equal("bb", rig.ShownSquares);
            // Neither game is downloaded in this run: b is still cached, and a is ruled out by
            // what the first run left on disk, although its file would now decode.
            Assert.Empty(rig.Server.Downloads);
            Assert.EndsWith("is withdrawn. An earlier start found it broken.", Assert.Single(rig.Engine.Warnings));
        }, setup);
    }

    /// <summary>It had arrived sound, so the server's copy is good: only the one on this disk is at fault.</summary>
    [Fact]
    public void A_cached_creative_damaged_on_this_disk_is_removed_and_fetched_again_at_the_next_start()
    {
        using var data = new TempFolder();
        var setup = new PromoSetup { Data = data, Server = server => server.Games = ["a", "b"] };
        PromoRig.Run(rig => rig.WaitForDownloads(), setup);
        var cached = Assert.Single(Directory.GetFiles(data["Temp"], "a-square_*.gif"));
        // The text keeps the GIF signature, so the damage lies in what follows it.
        File.WriteAllText(cached, "GIF89a and then damage");

        PromoRig.Run(
            rig =>
            {
                rig.WaitForDownloads();
                rig.WaitForLog("is withdrawn");
                rig.Show(rig.Take<EmbeddedSquare>());
                rig.Engine.WaitUntil(() => rig.ShownSquares.Length == 2);

                Assert.Equal("bb", rig.ShownSquares);
                Assert.Empty(rig.Server.Downloads);
                // Nothing of a may be left, not even a note that it is unusable. Such a note would
                // keep the next start from fetching it again, as in the test above.
                Assert.Empty(Directory.GetFiles(data["Temp"], "a-square_*"));
            },
            setup);

        PromoRig.Run(
            rig =>
            {
                // The cached creative is checked first, and the square would open on it if it were the only one ready.
                rig.WaitForDownloads();
                var checks = rig.Service.AssetsDownloadManager.Creatives;
                // Without this wait the order below would depend on which check ended first. All
                // is true for an empty list, but the downloads are over by now, so the files are
                // there to be checked.
                rig.Engine.WaitUntil(() => Directory.GetFiles(data["Temp"], "?-square_*.gif").All(checks.IsPlayable));
                rig.Show(rig.Take<EmbeddedSquare>());
                rig.Engine.WaitUntil(() => rig.ShownSquares.Length == 2);

                Assert.Equal("ab", rig.ShownSquares);
                // Game b still comes from the cache of the first run, so a is the only download.
                Assert.Equal(["/files/a-square.gif"], rig.Server.Downloads);
                Assert.Empty(rig.Engine.Warnings);
            },
            setup);
    }

    /// <summary>The second ad shares the first one's creative, which it is handed at once, already withdrawn.</summary>
    [Fact]
    public void Ads_whose_creative_has_been_found_broken_are_passed_by_for_the_next_one_to_download() =>
        PromoRig.Run(rig =>
        {
            // One advert at a time is kept in advance. When a fails, b is next, but it points to
            // the same file and falls with it without a download, so c is fetched.
            rig.WaitForDownloads();
            rig.Show(rig.Take<EmbeddedSquare>());
            rig.Engine.WaitUntil(() => rig.ShownSquares.Length == 2);

            Assert.Equal("cc", rig.ShownSquares);
            Assert.Equal(["/files/a-square.gif", "/files/c-square.gif"], rig.Server.Downloads);
        }, new()
        {
            Config = [("CrossPromo/embeddedSquareConfiguration/adsDownloadedInAdvance", 1)],
            Server = server =>
            {
                server.Answers["/files/a-square.gif"] = exchange => exchange.Reply("GIF89a and then garbage");
                server.Answers["/api/queue"] = exchange => exchange.Reply($$"""
                    { "app": "com.tarnwell.holdtight", "ad_units": { "video": [
                        {{SquareAd(server, "a", "a")}}, {{SquareAd(server, "b", "a")}}, {{SquareAd(server, "c", "c")}}] } }
                    """);
            },
        });

    /// <summary>As on a full or read-only disk: the note's place is taken by a folder.</summary>
    [Fact]
    public void A_note_that_cannot_be_written_is_said_once_and_the_next_advert_is_still_fetched()
    {
        using var data = new TempFolder();
        var setup = WithBrokenFirstCreative("a", "b") with
        {
            Data = data,
            Config = [("CrossPromo/embeddedSquareConfiguration/adsDownloadedInAdvance", 1)],
        };
        // The cache path is derived from the whole address, port included, so the port must be
        // known before the rig starts.
        var creative = $"http://127.0.0.1:{setup.Port}/files/a-square.gif";
        var note = Hestral.Assets.AssetsUtility.GetTemporaryBasePath(creative);
        // A file cannot be written where a folder of that name stands, so writing the note fails.
        Directory.CreateDirectory(data[note + ".unusable"]);

        PromoRig.Run(rig =>
        {
            rig.Engine.WaitUntil(() => rig.Server.Downloads.Contains("/files/b-square.gif"));
            rig.WaitForDownloads();
            // The extra steps give a repeated warning time to appear. Assert.Collection then
            // accepts exactly two, in this order.
            rig.Engine.Step(10);

            Assert.Empty(rig.Engine.Errors);
            Assert.Collection(
                rig.Engine.Warnings,
                line => Assert.Contains("a-square", line),
                line => Assert.StartsWith($"Could not note that '{note}' is unusable", line));
        }, setup);
    }

    /// <summary>As when the ad server answers again: the new square's creative is here and has decoded.</summary>
    [Fact]
    public void A_square_handed_a_creative_that_has_passed_its_check_is_announced_as_showable() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        rig.Engine.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        rig.Engine.Step();
        var announced = 0;
        // The handler is added only once a square is available and a further step has run, so that
        // earlier announcements are not counted.
        rig.Service.CreativeBecameShowable += () => announced++;
        var placement = rig.Service.GetAdUnitConfiguration(AdUnit.EmbeddedSquare)!.defaultPlacementIdentifier!;

        var creative = new Dictionary<string, string?>
        {
            [WaterfallEntry.CreativeKey] = rig.Server.Url + "files/a-square.gif",
        };
        // The new entry points to a file that was downloaded at the start, so no download will
        // come to trigger the announcement.
        rig.Service.GetAdUnitController(AdUnit.EmbeddedSquare).SetWaterfallsData(
        [
            new()
            {
                internalId = "a",
                targetPlacement = placement,
                contentAssetsUrl = creative,
            },
        ]);
        rig.Engine.Step();

        Assert.Equal(1, announced);
        Assert.True(rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        // Other files may be in the list, but a-square must be there exactly once, which shows
        // that the new entry did not fetch it again.
        Assert.Single(rig.Server.Downloads, "/files/a-square.gif");
    });

    [Fact]
    public void A_square_whose_creative_has_gone_shows_nothing_counts_nothing_and_goes_away_for_good() =>
        PromoRig.Run(rig =>
        {
            rig.WaitForDownloads();
            var square = rig.Take<EmbeddedSquare>();
            // The files go after the square has been taken and before it is shown, so the loss
            // comes to light only when playback begins.
            foreach (var cached in Directory.GetFiles(Path.Combine(EngineHost.PersistentDataPath, "Temp"), "a-square*"))
                File.Delete(cached);
            var heard = rig.Show(square);

            rig.Engine.WaitUntil(() => heard.Contains("Hidden"));
            rig.Engine.Step(10);

            // Shown is still heard although nothing can be played, but no impression may reach the
            // server. The queue holds game a alone, so no other advert can step in.
            Assert.Equal(["Shown", "Slot emptied", "Hidden"], heard);
            Assert.False(rig.Service.IsAdAvailable<EmbeddedSquare>());
            Assert.Empty(rig.Server.Events);
            Assert.StartsWith("This ad is disposed", Assert.Throws<InvalidOperationException>(square.Next).Message);

            // The withdrawal gives the reason that the playback stopped for, as a check's does.
            var played = Assert.Single(rig.Engine.Warnings, line => line.Contains("cannot be played: "));
            var withdrawn = Assert.Single(rig.Engine.Warnings, line => line.Contains("is withdrawn."));
            // "cannot be played: " is 18 characters long, so the slice starts at the reason
            // itself, which must end the withdrawal line word for word.
            Assert.EndsWith("is withdrawn. " + played[(played.IndexOf("cannot be played: ") + 18)..], withdrawn);
        }, new() { Server = server => server.Games = ["a"] });

    /// <summary>
    /// Game and creative are given apart so that two adverts can share a file: ("b", "a") makes an
    /// advert for game b that points to files/a-square.gif.
    /// </summary>
    private static string SquareAd(AdServer server, string game, string creative) => $$"""
        { "app_id": "{{game}}", "app_name": "{{game.ToUpperInvariant()}}", "click_url": "{{server.Url}}click?id={{game}}",
          "app_type": "video", "assets": { "video": "{{server.Url}}files/{{creative}}-square.gif" } }
        """;

    /// <summary>
    /// Only the file of game a is replaced, so the name holds when "a" comes first in the list. The
    /// body has a GIF signature but no picture. Callers add a data folder or configuration using
    /// "with".
    /// </summary>
    private static PromoSetup WithBrokenFirstCreative(params string[] games) => new()
    {
        Server = server =>
        {
            server.Games = games;
            server.Answers["/files/a-square.gif"] = exchange => exchange.Reply("GIF89a and then garbage");
        },
    };
}
