/*
 * Checks how the SDK mixes the provider's adverts with house adverts according to remote
 * intervals, and what happens when a house creative or a remote value is unusable. Each test
 * passes its remote JSON to With, which sets the provider's fill, starts the SDK and lets two
 * seconds pass before the test body runs. The body usually waits for a house advert to be ready,
 * so that the interval and not loading time decides the source. What was shown is then read from
 * the screen, from the events, or from the Journal of calls to the cross promotion view.
 */
using Hestral.CrossPromo;

namespace Tarnwell.Sdk.Tests;

public sealed class CrossPromoMixingTests
{
    private const string HouseBanner = "House banner";
    private const string SampleBanner = "SampleBanner";

    /// <summary>The box that opens an MP4 file, and nothing of the video after it.</summary>
    private const string TruncatedMp4 = "\0\0\0\u0018ftypisom\0\0\u0002\0isomiso2";

    /// <summary>
    /// An interval of 3 makes each third interstitial a house one: provider, provider, house,
    /// provider. With 1 all are house adverts. With 0 the house serves only when the provider has
    /// no fill, and with -1 not even then. The unparsable "x" behaves as -1.
    /// </summary>
    [Theory]
    [InlineData("3", true, "provider provider house provider")]
    [InlineData("1", true, "house house")]
    [InlineData("0", true, "provider provider")]
    [InlineData("0", false, "house house")]
    [InlineData("-1", false, "nothing")]
    [InlineData("x", false, "nothing")]
    public void The_interval_decides_whose_interstitial_is_shown(string interval, bool fill, string sources) =>
        With($$"""{ "VornInterstitialInterval": "{{interval}}" }""", fill, run =>
        {
            foreach (var source in sources.Split(' '))
            {
                // Waiting even before a provider's turn proves that the house advert was passed
                // over by choice and not because it was still loading.
                WaitForHouseAdvert(run, AdUnit.Interstitial);
                QVSDK.ShowInterstitial("here");
                Assert.Equal(source, WaitForSource(run, "SampleInterstitial", "House interstitial"));
                if (source != "nothing")
                    run.CloseAdvertAfter(0.5);
                // When nothing was shown there is no advert to close, and the game gets a single
                // "fail" in place of "display" and "close".
                Assert.Equal(source == "nothing" ? ["fail"] : ["display", "close"], run.TakeEvents());
            }

            Assert.All(run.Analytics("ad "), sent => Assert.Equal("ad interstitial here", sent));
            var refusal = $"The remote \"VornInterstitialInterval\" is refused: '{interval}' is not a number. "
                + "-1 is used instead.";
            var refusals = run.Engine.Warnings.Where(line => line.Contains("is refused"));
            Assert.Equal(interval == "x" ? [refusal] : [], refusals);
        });

    /// <summary>
    /// An interval of 2 gives the house videos two and four. Six seconds earn the reward from
    /// either source and one second cancels, so both outcomes are checked for both.
    /// </summary>
    [Fact]
    public void Videos_take_turns_and_every_event_comes_on_the_main_thread() =>
        With("""{ "VornRewardedInterval": 2 }""", fill: true, run =>
        {
            (string, int, string)[] turns =
                [("provider", 6, "reward"), ("house", 6, "reward"), ("provider", 1, "cancel"), ("house", 1, "cancel")];
            foreach (var (source, seconds, outcome) in turns)
            {
                WaitForHouseAdvert(run, AdUnit.Rewarded);
                QVSDK.ShowRewarded("here");
                Assert.Equal(source, WaitForSource(run, "SampleVideo", "House rewarded"));
                run.Wait(0.1);
                // Taking "video" here empties the list, so the HasEvents wait below can end only
                // on the outcome.
                Assert.Equal(["video"], run.TakeEvents());

                run.CloseAdvertAfter(seconds);
                run.Engine.WaitUntil(() => run.HasEvents);
                Assert.Equal([outcome], run.TakeEvents());
            }
        });

    [Fact]
    public void A_house_video_is_shown_when_asked_for_but_does_not_make_one_ready() =>
        With("""{ "VornRewardedInterval": 0 }""", fill: false, run =>
        {
            WaitForHouseAdvert(run, AdUnit.Rewarded);
            // The house video is ready by now, yet readiness answers for the provider alone, which
            // has no fill. ShowRewarded still falls back to the house video.
            Assert.False(QVSDK.IsRewardedReady("here"));

            QVSDK.ShowRewarded("here");
            Assert.Equal("house", WaitForSource(run, "SampleVideo", "House rewarded"));
        });

    [Fact]
    public void A_video_asked_for_as_a_house_video_ends_is_a_new_one() =>
        With("""{ "VornRewardedInterval": 1 }""", fill: true, run =>
        {
            WaitForHouseAdvert(run, AdUnit.Rewarded);
            // The new request is made from inside the cancel event, while the first video is still
            // being wound up. It must be reported under its own placement, "again", and not be
            // swallowed by the ending one.
            QVSDK.VideoCancelEvent += () => QVSDK.ShowRewarded("again");
            QVSDK.ShowRewarded("here");
            run.Engine.WaitUntil(() => run.HasEvents);

            run.CloseAdvertAfter(1);
            run.Engine.WaitUntil(() => run.Analytics("ad_video").Contains("ad_video again"));
        });

    /// <summary>
    /// With one game broken another house video takes its place. With all three broken none is
    /// left, and the provider serves although an interval of 1 gives every turn to the house.
    /// </summary>
    [Theory]
    [InlineData("comet-cat", "house")]
    [InlineData("comet-cat pancake-peak puffer-pop", "provider")]
    public void A_house_video_that_cannot_play_is_passed_over_for_the_next_or_the_providers(string broken, string source)
    {
        var games = broken.Split(' ');
        With("""{ "VornRewardedInterval": 1 }""", fill: true, run =>
        {
            // A broken creative is found out only after the start. Showing a video before every
            // withdrawal is logged could still pick one of them.
            run.Engine.WaitUntil(() => run.Engine.Warnings.Count(line => line.Contains("is withdrawn")) == games.Length);
            // In the provider case no house video is left, so this wait would not end.
            if (source == "house")
                WaitForHouseAdvert(run, AdUnit.Rewarded);

            QVSDK.ShowRewarded("here");
            Assert.Equal(source, WaitForSource(run, "SampleVideo", "House rewarded"));
            run.Wait(0.1);
            Assert.Equal(["video"], run.TakeEvents());
            Assert.All(
                Journal.Details("crossPromotion.showRewarded"),
                call => Assert.All(games, game => Assert.DoesNotContain(game, call)));
        }, Broken(games, "rewarded.gif", TruncatedMp4));
    }

    [Fact]
    public void A_house_banner_that_cannot_be_shown_gives_way_to_the_next_at_once() =>
        With("""{ "VornBannerInterval": 1, "BannerRefreshTime": 5 }""", fill: true, run =>
        {
            WaitForHouseAdvert(run, AdUnit.Banner);
            QVSDK.ShowBanner();
            // No game time passes during this wait, so the replacement cannot be owed to a
            // refresh.
            WaitWithTheClockStill(run, () => TestEngine.Shows(HouseBanner));
            // Goes past the 5 second refresh, so that a second banner is chosen, which must not be
            // the broken one either.
            run.Wait(5.5);
            WaitWithTheClockStill(run, () => TestEngine.Shows(HouseBanner));

            Assert.All(
                Journal.Details("crossPromotion.showBanner"), call => Assert.DoesNotContain("pancake-peak", call));
        }, Broken(["pancake-peak"], "banner.png", "<!DOCTYPE html><html><body>Moved</body></html>"));

    /// <summary>
    /// The first house banner passes its check, and its file is then lost: the view fails it when it is shown. The next
    /// banner, ready by then or fetched only then, must take the strip long before the refresh period is over, and the
    /// lost one must stay off it, after a full-screen advert too.
    /// </summary>
    [Theory]
    [InlineData(2), InlineData(1)]
    public void A_house_banner_that_the_view_fails_gives_way_to_the_next_and_never_comes_back(int inAdvance) =>
        With("""{ "VornBannerInterval": 1, "BannerRefreshTime": 45 }""", fill: true, run =>
        {
            var creatives = Core.GetService<CrossPromoService>()!.AssetsDownloadManager.Creatives;
            var temp = Path.Combine(EngineHost.PersistentDataPath, "Temp");
            var first = "";
            // The condition also stores the path it finds. The file may be deleted only once
            // IsPlayable accepts it: removed earlier, it would fail the check and never reach the
            // view.
            run.Engine.WaitUntil(() => Directory.Exists(temp)
                && Directory.GetFiles(temp, "pancake-peak-banner_*.png") is [var file] && creatives.IsPlayable(first = file));
            File.Delete(first);

            QVSDK.ShowBanner();
            WaitWithTheClockStill(run, () => TestEngine.Shows(HouseBanner));
            // One call for the lost banner and one for the banner that took its place.
            Assert.Equal(2, Journal.Calls("crossPromotion.showBanner").Count);

            QVSDK.ShowInterstitial("here");
            run.Wait(0.5);
            Assert.False(TestEngine.Shows(HouseBanner));
            run.CloseAdvertAfter(0.5);
            WaitWithTheClockStill(run, () => TestEngine.Shows(HouseBanner));

            var shows = Journal.Details("crossPromotion.showBanner");
            Assert.Equal(3, shows.Length);
            Assert.Single(shows, call => call.Contains("pancake-peak"));
            // After the interstitial the replacement is shown again with the same details, and the
            // lost banner is not tried a second time.
            Assert.Equal(shows[1], shows[2]);
        }, [("Core/config.json", BannersInAdvance(inAdvance))]);

    /// <summary>
    /// A full-screen advert that ends at once takes the banner off and puts it back before the view has answered its
    /// first show. That answer is a failure which says nothing of the banner, so the banner stays.
    /// </summary>
    [Fact]
    public void A_house_banner_put_back_before_the_view_answered_is_kept() =>
        With("""{ "VornBannerInterval": 1, "BannerRefreshTime": 45 }""", fill: true, run =>
        {
            WaitForHouseAdvert(run, AdUnit.Banner);
            QVSDK.ShowBanner();
            // Both calls run within one frame, so the view has had no chance to answer the first
            // show.
            BannerMechanism.Instance!.FullscreenAdShowed();
            BannerMechanism.Instance.AfterFullscreenAd();
            WaitWithTheClockStill(run, () => TestEngine.Shows(HouseBanner));
            // Ten frames without game time let the late failure arrive while the refresh period
            // stands still.
            run.Engine.Step(frames: 10, secondsEach: 0);

            var shows = Journal.Details("crossPromotion.showBanner");
            Assert.Equal(2, shows.Length);
            Assert.Equal(shows[0], shows[1]);
            Assert.True(TestEngine.Shows(HouseBanner));
        });

    /// <summary>
    /// Banners count from the first one: with an interval of 3 the order is house, provider,
    /// provider, house, whereas interstitials start with the provider.
    /// </summary>
    [Fact]
    public void Banners_take_turns_at_each_refresh_and_never_overlap() =>
        With("""{ "VornBannerInterval": 3, "BannerRefreshTime": 5 }""", fill: true, run =>
        {
            WaitForHouseAdvert(run, AdUnit.Banner);
            QVSDK.ShowBanner();
            foreach (var (shown, hidden) in new[]
                     {
                         (HouseBanner, SampleBanner), (SampleBanner, HouseBanner), (SampleBanner, HouseBanner),
                         (HouseBanner, SampleBanner),
                     })
            {
                WaitWithTheClockStill(run, () => TestEngine.Shows(shown));
                Assert.False(TestEngine.Shows(hidden));
                // After 4.5 seconds the 5 second period is not yet over and the banner must still
                // be there. The 0.6 seconds below bring the total to 5.1 and trigger the change.
                run.Wait(4.5);
                Assert.True(TestEngine.Shows(shown));
                run.Wait(0.6);
            }
        });

    /// <summary>
    /// Both values fall back on their own: the interval to 0, which leaves all turns to the
    /// provider, and the refresh period to 20 seconds.
    /// </summary>
    [Theory]
    [InlineData("often", "soon"), InlineData("-2", "-5")]
    public void Unparsable_or_negative_banner_values_warn_once_and_leave_the_providers_banner(string interval, string seconds) =>
        With($$"""{ "VornBannerInterval": "{{interval}}", "BannerRefreshTime": "{{seconds}}" }""", fill: true, run =>
        {
            QVSDK.ShowBanner();
            // Longer than the 20 second fallback, so a refresh takes place and must not repeat the
            // warnings.
            run.Wait(25);

            Assert.True(TestEngine.Shows(SampleBanner));
            // Sorting makes the positions below independent of the order in which the two values
            // are read.
            var warnings = run.Engine.Warnings.Where(line => line.Contains("parse error")).Order().ToArray();
            Assert.Equal(2, warnings.Length);
            Assert.StartsWith($"vorn banner time refresh parse error: '{seconds}' is ", warnings[0]);
            Assert.EndsWith(" 20 is used instead.", warnings[0]);
            Assert.StartsWith($"wuv banner config parse error: '{interval}' is ", warnings[1]);
            Assert.EndsWith(" 0 is used instead.", warnings[1]);
        });

    /// <summary>
    /// 1e309 is too large for a double and parses as infinity, so it gets the same range message as
    /// "Infinity". NaN is refused before any range applies.
    /// </summary>
    [Theory]
    [InlineData("NaN", "is not a number.")]
    [InlineData("Infinity", "is outside its range, at least 5 and at most 3.4028235E+38.")]
    [InlineData("1e309", "is outside its range, at least 5 and at most 3.4028235E+38.")]
    public void A_refresh_period_that_never_ends_warns_and_the_banners_still_take_turns(string seconds, string problem) =>
        With($$"""{ "VornBannerInterval": 2, "BannerRefreshTime": "{{seconds}}" }""", fill: true, run =>
        {
            WaitForHouseAdvert(run, AdUnit.Banner);
            QVSDK.ShowBanner();
            foreach (var shown in (string[])[HouseBanner, SampleBanner, HouseBanner])
            {
                WaitWithTheClockStill(run, () => TestEngine.Shows(shown));
                // Just over the 20 second fallback, so every round of the loop sees exactly one
                // change.
                run.Wait(20.5);
            }

            Assert.Single(run.Engine.Warnings, line => line.StartsWith(
                $"vorn banner time refresh parse error: '{seconds}' {problem} 20 is used instead."));
        });

    /// <summary>A period too short for any network would swap banners in every frame and flood the log.</summary>
    [Theory]
    [InlineData("-1"), InlineData("0.001"), InlineData("1e-30"), InlineData("4.9")]
    public void A_negative_or_tiny_refresh_period_is_refused_and_the_banners_keep_the_usual_pace(string seconds) =>
        With($$"""{ "VornBannerInterval": 1, "BannerRefreshTime": "{{seconds}}" }""", fill: true, run =>
        {
            // The value 4.9 lies just under the minimum of 5. With the fallback of 20 only one
            // banner is shown in the first 19 seconds. After 79 seconds the changes at 20, 40 and
            // 60 make four, and a fifth, due at about 80, may just fall inside.
            WaitForHouseAdvert(run, AdUnit.Banner);
            QVSDK.ShowBanner();
            run.Wait(19);
            Assert.Single(Journal.Calls("crossPromotion.showBanner"));
            run.Wait(60);

            Assert.InRange(Journal.Calls("crossPromotion.showBanner").Count, 4, 5);
            Assert.Single(run.Engine.Warnings, line => line.StartsWith("vorn banner time refresh parse error: "));
        });

    /// <summary>
    /// Runs a test on a started SDK with these remote values, replacing the content files named in
    /// the list, and fails it if any error was logged. Null replaces nothing.
    /// </summary>
    private static void With(string remote, bool fill, Action<SdkRun> test, (string, string)[]? files = null) =>
        SdkRun.Prepared(new() { Remote = remote, Files = files ?? [] }, run =>
        {
            // Set before Start so that the SDK's first requests already meet this fill. Zero load
            // seconds keep the provider's loading from blurring whose turn it is.
            run.Phone.Adverts.Settings = new() { Fill = fill, LoadSeconds = 0 };
            run.Start();
            run.Wait(2);
            test(run);
            Assert.Empty(run.Engine.Errors);
        });

    /// <summary>
    /// Returns the shipped configuration with one number changed, so the other settings stay as the
    /// game has them. A missing section on the way to that number ends in an exception.
    /// </summary>
    private static string BannersInAdvance(int count)
    {
        var config = System.Text.Json.Nodes.JsonNode.Parse(Content.ReadText("Core/config.json"))!;
        config["CrossPromo"]!["bannerConfiguration"]!["adsDownloadedInAdvance"] = count;
        return config.ToJsonString();
    }

    /// <summary>The house adverts' creatives of these games, each replaced by what cannot be shown.</summary>
    private static (string, string)[] Broken(string[] games, string creative, string text) =>
        [.. games.Select(game => ($"house-adverts/{game}-{creative}", text))];

    private static void WaitForHouseAdvert(SdkRun run, AdUnit format) =>
        run.Engine.WaitUntil(() => Core.GetService<CrossPromoService>()!.IsAdAvailable(format));

    /// <summary>
    /// Waits for the first event, be it a show or a failure, and then looks at the screen. It
    /// leaves the event in place for the caller's TakeEvents, so earlier events must have been
    /// taken first.
    /// </summary>
    private static string WaitForSource(SdkRun run, string sample, string house)
    {
        run.Engine.WaitUntil(() => run.HasEvents);
        return TestEngine.Shows(sample) ? "provider" : TestEngine.Shows(house) ? "house" : "nothing";
    }

    /// <summary>A creative decodes on another thread, which must not use up the refresh period.</summary>
    private static void WaitWithTheClockStill(SdkRun run, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Frames run but game time does not, while the limit of 30 seconds below is real time.
            run.Engine.Step(secondsEach: 0);
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
