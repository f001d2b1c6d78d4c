/*
 * Runs the whole framework from the server's answer to the screen, the store and the cache. The
 * first test plays the game twice over one data folder: the first run downloads and checks every
 * request, the second must show the same formats without fetching a file. The others use the
 * built-in backend, or shut the service down while downloads wait. ShowEveryFormat is the shared
 * walk through the four formats, and it also demands that no error or warning was logged.
 */
using System.Text.Json.Nodes;
using HoldTight.Device.CrossPromotion;

namespace Hestral.CrossPromo.Tests;

public sealed class WholeRoadTests
{
    [Fact]
    public void Adverts_come_from_a_real_server_to_the_screen_and_from_the_cache_after_a_restart()
    {
        using var data = new TempFolder();
        // The port is chosen once, when this record is made, and "with" copies it. Both runs
        // therefore see the same addresses, without which the files cached by the first would not
        // match in the second.
        var setup = new PromoSetup { Data = data };

        PromoRig.Run(rig =>
        {
            // The gate is closed from the start, so requests pile up at the server. Three are
            // expected; the pause and the extra frames give a fourth the chance to show itself
            // before the count is checked again.
            rig.Engine.WaitUntil(() => rig.Server.RunningDownloads == 3);
            Thread.Sleep(200);
            rig.Engine.Step(10);
            Assert.Equal(3, rig.Server.RunningDownloads);
            rig.Server.SendingFiles.Set();

            ShowEveryFormat(rig);

            var identifier = File.ReadAllText(Path.Combine(EngineHost.PersistentDataPath, "advertising-id.txt"));
            AssertJson($$"""
                { "idfa": "{{identifier}}", "idfv": null, "app_id": "com.tarnwell.holdtight",
                  "ad_units": ["banner", "video", "interstitial", "rewarded"] }
                """, Assert.Single(rig.Server.QueueRequests));
            AssertJson($$"""
                { "tracking_idfa": "{{identifier}}", "tracking_idfv": null, "app_id": "com.tarnwell.holdtight",
                  "event_type": "display", "placement_name": "banner", "promoted_app_name": "A", "promoted_app_id": "a",
                  "promoted_app_type": "picture", "url": "{{rig.Server.Url}}click?id=a",
                  "asset": "{{rig.Server.Url}}files/a-banner.png" }
                """, rig.Server.Events.Single(posted => (string?)posted["placement_name"] == "banner"));
            // The square appears as "video" among the requested ad units but posts its impressions
            // under the placement "default". The names are sorted because posts may arrive in any
            // order.
            Assert.Equal(
                ["banner", "default", "interstitial", "rewarded"],
                rig.Server.Events.Select(posted => (string?)posted["placement_name"]).Order());
            // One click in each of the four formats, all on game a: the server's redirect keeps
            // the query "?id=a", and the phone is asked to open it as a market address.
            Assert.Equal(Enumerable.Repeat("market://details?id=a", 4), rig.Opened);

            var downloads = rig.Server.Downloads;
            var cached = Directory.GetFiles(Path.Combine(EngineHost.PersistentDataPath, "Temp"))
                .ToLookup(file => file.EndsWith(".meta"));
            // The host page is shared by two formats and several games, yet must be fetched once.
            // After that, every download has one cached file, and every cached file one .meta of
            // the same name.
            Assert.Distinct(downloads);
            Assert.Equal(downloads.Count, cached[false].Count());
            Assert.Equal(cached[true].Order(), cached[false].Select(file => Path.ChangeExtension(file, ".meta")).Order());
        }, setup with { Server = server => server.SendingFiles.Reset() });

        PromoRig.Run(rig =>
        {
            ShowEveryFormat(rig);

            // Each run has a new server with empty lists. The queue is asked for again after a
            // restart, but the creatives come from disk.
            Assert.Single(rig.Server.QueueRequests);
            Assert.Empty(rig.Server.Downloads);
        }, setup);
    }

    [Fact]
    public void The_built_in_server_fills_every_format_and_its_clicks_end_at_the_store_notice() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        // Each showing is an impression that moves its format on, so one pass shows one game in
        // all three formats. The list is the order in which the backend promotes them.
        foreach (var game in (string[])["pancakepeak", "pufferpop", "cometcat"])
        {
            Assert.Equal(["Shown"], rig.Show(rig.Take<Interstitial>()));
            rig.Engine.Tap("Close");
            Assert.Equal(["Shown"], rig.Show(rig.Take<Rewarded>()));
            rig.Engine.Tap("Close");

            var banner = rig.Take<Banner>();
            var heard = rig.Show(banner);
            rig.Engine.Tap("Creative");
            rig.Engine.WaitUntil(() => heard.Contains("Clicked") && TestEngine.Shows("Notice"));
            Assert.Equal($"market://details?id=com.tarnwell.{game}", rig.Opened.Last());
            // The banner goes before the next is taken, and the wait lets the creatives that the
            // impressions called for arrive.
            banner.Destroy();
            rig.WaitForDownloads();
        }

        rig.Show(rig.Take<EmbeddedSquare>());
        // ShownSquares keeps the last letter of each identifier: t for cometcat, k for
        // pancakepeak, p for pufferpop. "tkpt" is thus a full round of three and the return to its
        // start.
        rig.Engine.WaitUntil(() => rig.ShownSquares == "tkpt");
        Assert.Empty(rig.Engine.Errors.Concat(rig.Engine.Warnings));
    }, new() { UsesBuiltInServer = true });

    // Each of these at 0 or below kept every creative of its formats from downloading, and said nothing.
    [Theory]
    [InlineData("maximumConcurrentDownloads", 0, 3)]
    [InlineData("embeddedSquareConfiguration/adsDownloadedInAdvance", -1, 2)]
    [InlineData("bannerConfiguration/adsDownloadedInAdvance", 0, 1)]
    [InlineData("interstitialConfiguration/adsDownloadedInAdvance", 0, 1)]
    [InlineData("rewardedConfiguration/adsDownloadedInAdvance", -1, 1)]
    public void A_download_count_below_one_is_told_once_and_its_default_brings_every_format(
        string path, int count, int usual) => PromoRig.Run(rig =>
    {
        // Each Take returns only once its format has a usable advert, so passing all four shows
        // that the default was really applied.
        rig.Take<EmbeddedSquare>();
        rig.Take<Banner>();
        rig.Take<Interstitial>();
        rig.Take<Rewarded>();

        // The configuration path uses slashes and the warning dots:
        // "bannerConfiguration/adsDownloadedInAdvance" is reported as
        // "CrossPromo.bannerConfiguration.adsDownloadedInAdvance". Comparing the whole list also
        // rules out a second warning.
        var name = "CrossPromo." + path.Replace('/', '.');
        Assert.Equal(
            [$"[CP] {name} is {count}, which would download no creative; {usual} is used instead."], rig.Engine.Warnings);
    }, new() { UsesBuiltInServer = true, Config = [("CrossPromo/" + path, count)] });

    [Fact]
    public void Shutting_down_drops_the_waiting_downloads_and_the_receivers() => PromoRig.Run(rig =>
    {
        // The service is kept in a local, so that its download manager can still be asked after
        // the shutdown.
        var (service, waiting) = (rig.Service, rig.Server.Url + "files/a-rewarded.gif");
        // The closed gate holds the running downloads, which keeps this one waiting in the queue.
        // Without a waiting download, the check after the shutdown would prove nothing.
        rig.Engine.WaitUntil(() => service.AssetsDownloadManager.IsQueued(waiting));

        Core.ShutDown(clearServiceInstances: false);
        rig.Engine.Step();

        Assert.False(service.AssetsDownloadManager.IsQueued(waiting));
        // The second receiver is looked up only if the first is gone, so null means that both are.
        Assert.Null(SceneObject.Find("core_CrossPromo_banners") ?? SceneObject.Find("core_CrossPromo_Interstitials"));
        Assert.Empty(rig.Engine.Errors);
    }, new() { Server = server => server.SendingFiles.Reset() });

    /// <summary>
    /// Shows, clicks and closes one advert of each format. The square's tap brings on a creative that is hidden before
    /// its first frame, and so makes no impression.
    /// </summary>
    private static void ShowEveryFormat(PromoRig rig)
    {
        rig.WaitForDownloads();

        var square = rig.Take<EmbeddedSquare>();
        var heard = rig.Show(square);
        // A channel other than 0 means that a frame has been drawn. The square is then frozen, so
        // that its rotation does not move on before the click has been answered.
        rig.Engine.WaitUntil(() => rig.SquareTexture.Pixels.Any(channel => channel != 0));
        PromoRig.FreezeSquare();
        square.Click();
        rig.Engine.WaitUntil(() => heard.Contains("Clicked"));
        square.Hide();

        var banner = rig.Take<Banner>();
        heard = rig.Show(banner);
        Assert.True(TestEngine.Shows("House banner"));
        rig.Engine.Tap("Creative");
        rig.Engine.WaitUntil(() => heard.Contains("Clicked"));
        banner.Destroy();

        heard = rig.Show(rig.Take<Interstitial>());
        Assert.True(TestEngine.Shows("House interstitial"));
        rig.Engine.Tap("Creative");
        // A tap on an interstitial also closes it, so both events are awaited and "Close" is not
        // tapped. The rewarded advert below stays open after its click and has to be watched and
        // closed.
        rig.Engine.WaitUntil(() => heard.Contains("Clicked") && heard.Contains("Hidden"));

        var rewarded = rig.Take<Rewarded>();
        heard = rig.Show(rewarded);
        rig.Engine.Tap("Creative");
        rig.Engine.WaitUntil(() => heard.Contains("Clicked"));
        rig.Engine.Wait(WebViewRewarded.RewardSeconds);
        rig.Engine.Tap("Close");
        rig.Engine.WaitUntil(() => heard.Contains("Hidden"));
        Assert.True(rewarded.GrantReward);

        // Impressions are posted in the background; callers compare the list of events right after
        // this method, so all four must have arrived.
        rig.Engine.WaitUntil(() => rig.Server.Events.Count >= 4);
        rig.WaitForDownloads();
        Assert.Empty(rig.Engine.Errors.Concat(rig.Engine.Warnings));
    }

    /// <summary>
    /// DeepEquals ignores the order of an object's properties but not that of an array, and a
    /// property that is null must be present, as "idfv" is. The actual JSON becomes the failure
    /// message.
    /// </summary>
    private static void AssertJson(string expected, JsonNode actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual.ToJsonString());
}
