/*
 * Checks which advert is offered next and how creatives reach the disk, with the bodies run on the
 * virtual phone of PromoRig.Run. Some tests build an AssetsDownloadManager of their own and hand
 * it adverts directly; the others let the service fetch what the loopback server promotes and read
 * the outcome from the server's request list and the engine's log. Where a test's own manager is
 * measured by its requests or cached files, the server's Games are emptied first, so that the
 * service's downloads do not mix with the test's.
 */
namespace Hestral.CrossPromo.Tests;

public sealed class RotationTests
{
    [Fact]
    public void An_ad_is_offered_until_its_impression_and_one_that_missed_its_turn_goes_first() => PromoRig.Run(rig =>
    {
        // With no slot for a download, an advert has a local file only when the test assigns one.
        var downloads = new AssetsDownloadManager { MaximumActiveDownloads = 0 };
        var file = Path.Combine(EngineHost.PersistentDataPath, "creative.png");
        File.WriteAllBytes(file, Content.ReadBytes("house-adverts/comet-cat-banner.png"));
        // The verdict on a file arrives some time after Check and belongs to its path, so the test
        // waits here; the same bytes copied to another path below still count as unchecked.
        downloads.Creatives.Check(file);
        rig.Engine.WaitUntil(() => downloads.Creatives.IsPlayable(file));

        // The filter turns "installed" away whenever an advert is chosen, so it stays out of every
        // answer below although it is given a playable file too.
        var queue = new AdQueue("menu", args => args.bundleId != "installed", downloads);
        var ads = ((string[])["a", "installed", "b", "c"]).ToDictionary(
            name => name, name => new AdData { internalIdentifier = name, remoteContentAssetUrl = name });
        ads.Values.ToList().ForEach(queue.Add);
        Assert.Null(Next());

        // Its file is here, but nobody has seen it decode.
        var unseen = Path.Combine(EngineHost.PersistentDataPath, "unchecked.png");
        File.Copy(file, unseen);
        ads["c"].localContentAssetUrl = unseen;
        Assert.Null(Next());
        ads["c"].localContentAssetUrl = null;

        // The first advert, a, still has no file, so the turn falls to b. Asking twice gives b
        // twice, because asking does not use up a turn; Advance does.
        ads["installed"].localContentAssetUrl = ads["b"].localContentAssetUrl = ads["c"].localContentAssetUrl = file;
        Assert.Equal(("b", "b"), (Next(), Next()));
        // These adverts were given no host page, so asking for one as well leaves nothing to
        // offer.
        Assert.Null(queue.GetNextReadyQueueElement(requireHostContent: true, requireAssetContent: true));

        // Once its file is there, a is offered one time ahead of b, whose turn is still open, and
        // the next call returns to b. Three impressions then give c, a and b: the round wraps past
        // the end and steps over "installed".
        ads["a"].localContentAssetUrl = file;
        Assert.Equal(("a", "b"), (Next(), Next()));
        Assert.Equal(("c", "a", "b"), (AfterImpression(), AfterImpression(), AfterImpression()));

        string? Next() =>
            queue.GetNextReadyQueueElement(requireHostContent: false, requireAssetContent: true)?.internalIdentifier;

        string? AfterImpression()
        {
            queue.Advance();
            return Next();
        }
    });

    [Fact]
    public void A_game_that_is_installed_is_never_promoted() => PromoRig.Run(rig =>
    {
        // The phone's device.json lists a as installed. As c is last in the server's order, seeing
        // its square means that the rotation has gone past the place where a would have stood.
        rig.WaitForDownloads();
        rig.Show(rig.Take<EmbeddedSquare>());

        rig.Engine.WaitUntil(() => rig.ShownSquares.Contains('c'));
        Assert.DoesNotContain('a', rig.ShownSquares);
    }, new() { DeviceJson = """{ "installedApps": ["a"] }""" });

    [Fact]
    public void Downloads_start_by_priority_and_a_failed_one_is_not_tried_again() => PromoRig.Run(rig =>
    {
        var downloads = new AssetsDownloadManager { MaximumActiveDownloads = 1 };
        rig.Server.Answers["/files/broken"] = exchange => exchange.Reply("", 404);

        // The single slot is free when this is asked for, so it starts at once despite its 9. The
        // rest must wait, and then the lower number goes first: "last" at 2 follows those at 1,
        // though it was asked for before them.
        Ask("broken", priority: 9);
        var last = Ask("last", priority: 2);
        Ask("second", priority: 1);
        Ask("third", priority: 1);
        // Two adverts want one address at different priorities. It is fetched once, in the place
        // that the better priority earns, and both adverts receive the file.
        AdData[] wantedTwice = [Ask("first", priority: 1), Ask("first", priority: 5)];
        rig.Engine.WaitUntil(() => last.localContentAssetUrl is not null);

        Assert.Equal(["broken", "first", "second", "third", "last"], rig.Server.Downloads.Select(Path.GetFileName));
        Assert.All(wantedTwice, ad => Assert.True(File.Exists(ad.localContentAssetUrl)));
        // A file that is already here is assigned within the call, so no wait is needed before
        // reading it.
        Assert.Equal(last.localContentAssetUrl, Ask("last", priority: 0).localContentAssetUrl);
        Ask("broken", priority: 0);
        Assert.Equal(5, rig.Engine.Log.Count(line => line.StartsWith("Downloading resource")));

        AdData Ask(string file, int priority)
        {
            var ad = new AdData();
            downloads.QueueAssetDownload($"{rig.Server.Url}files/{file}", isContent: true, ad, priority);
            return ad;
        }
    }, new() { Server = server => server.Games = [] });

    /// <param name="broken">Games whose creatives the server does not have, at the front of the queue.</param>
    [Theory]
    [InlineData("rewarded.gif", "ab")]
    [InlineData("square.gif", "a")]
    public void Ads_whose_files_cannot_be_downloaded_do_not_keep_the_next_from_being_fetched(
        string file, string broken) =>
        PromoRig.Run(rig =>
        {
            // The rewarded placement makes no impression; the square's impressions move its rotation on.
            if (file == "square.gif")
            {
                rig.WaitForLog("Finished setting waterfalls data for EmbeddedSquare");
                rig.Show(rig.Take<EmbeddedSquare>());
            }

            // WaitForDownloads looks only at downloads that have been logged as started, and could
            // return between a failure and the start of the next. Waiting first for the request
            // for c closes that gap.
            rig.Engine.WaitUntil(() => rig.Server.Downloads.Contains($"/files/c-{file}"));
            rig.WaitForDownloads();

            // The string is read letter by letter: "ab" means that games a and b each had one
            // request and were not tried again.
            Assert.All(broken, game => Assert.Single(rig.Server.Downloads, $"/files/{game}-{file}"));
            Assert.Equal(
                broken.Length, rig.Engine.Errors.Count(line => line.StartsWith("[CP] Could not download asset")));
        }, new()
        {
            Server = server =>
            {
                foreach (var game in broken)
                    server.Answers[$"/files/{game}-{file}"] = exchange => exchange.Reply("", 404);
            },
        });

    /// <summary>A screen that hears the news may fail; the listeners after it, a queue among them, still hear it.</summary>
    [Theory]
    [InlineData("a download failed")]
    [InlineData("a creative became showable")]
    public void A_listener_that_throws_keeps_none_after_it_from_hearing_the_news(string news) => PromoRig.Run(rig =>
    {
        var heard = 0;
        // It subscribes before the counting listener. A plain call of the event would end at this
        // exception and leave the count at 0.
        Listen(() => throw new InvalidOperationException("The screen has gone."));
        Listen(() => heard++);

        rig.WaitForDownloads();
        rig.Engine.WaitUntil(() => heard > 0, realSecondsAllowed: 10);

        void Listen(Action listener)
        {
            if (news == "a download failed")
                rig.Service.AssetsDownloadManager.DownloadFailed += listener;
            else
                rig.Service.CreativeBecameShowable += listener;
        }
    }, new() { Server = server => server.Answers["/files/a-square.gif"] = exchange => exchange.Reply("", 404) });

    [Fact]
    public void Creatives_that_trickle_or_never_end_give_up_their_slots_to_the_others() => PromoRig.Run(rig =>
    {
        var downloads = new AssetsDownloadManager();
        // Both trickling addresses share this path and differ in their query, so they count as two
        // files. A byte every 200 ms means that the connection is never silent for long, so a
        // limit on silence alone would not end it.
        rig.Server.Answers["/files/trickling"] =
            exchange => exchange.ReplyWithoutEnd(chunkBytes: 1, pauseMilliseconds: 200);
        rig.Server.Answers["/files/endless"] = exchange => exchange.ReplyWithoutEnd(chunkBytes: 256 * 1024);
        string[] files = ["trickling?1", "trickling?2", "endless", "a-square.gif", "b-banner.png"];
        var ads = files.Select(file => new AdData()).ToArray();
        foreach (var (file, ad) in files.Zip(ads))
            downloads.QueueAssetDownload($"{rig.Server.Url}files/{file}", isContent: true, ad, priority: 0);

        // The last two files are good ones, and they arrive only if the three endless ones before
        // them let go of their slots.
        rig.Engine.WaitUntil(() => ads[3..].All(ad => ad.localContentAssetUrl is not null));

        rig.WaitForLog("[CP] Could not download asset", times: 3);
        Assert.All(ads[..3], ad => Assert.Null(ad.localContentAssetUrl));
        var temp = Path.Combine(EngineHost.PersistentDataPath, "Temp");
        // Two creatives with a .meta file beside each make four; the three abandoned downloads
        // leave nothing behind.
        Assert.Equal(4, Directory.GetFiles(temp, "*", SearchOption.AllDirectories).Length);
    }, new() { Server = server => server.Games = [], Config = [("CoreAssets/timeout", 1000)] });
}
