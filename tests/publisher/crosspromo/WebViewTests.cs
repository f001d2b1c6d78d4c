/*
 * Follows web view adverts from the moment they are taken until they are hidden, rewarded or
 * withdrawn, and checks what the game hears and what the server is told. A test takes an advert
 * from the service, shows it through the rig and compares the names of the raised events in order.
 * Failures are staged at two points: BrokenCreatives makes the server send unusable bytes, which
 * are found out before an advert is offered, while tests that delete or overwrite files in the
 * Temp folder spoil a creative that had already passed. Withdrawals are read from the engine's
 * warnings, impressions from the events posted to the server.
 */
using HoldTight.Device.CrossPromotion;
using HoldTight.Engine.Native;

namespace Hestral.CrossPromo.Tests;

public sealed class WebViewTests
{
    [Fact]
    public void A_banner_makes_one_impression_however_often_it_shows_and_dies_when_another_covers_it() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        var first = rig.Take<Banner>();
        rig.Show(first);
        first.Hide();
        Assert.False(TestEngine.Shows("House banner"));
        // Show attaches a fresh listener, so this queue holds the second showing alone.
        Assert.Equal(["Shown"], rig.Show(first));

        rig.Show(rig.Take<Banner>());
        // The event for b is posted after those of a, so once it is here a second impression of a
        // would have been listed as well. The exact pair below therefore proves that showing a
        // again posted nothing.
        rig.Engine.WaitUntil(() => rig.Server.Events.Exists(posted => (string?)posted["promoted_app_id"] == "b"));

        Assert.Equal(["a", "b"], rig.Server.Events.Select(posted => (string?)posted["promoted_app_id"]).Order());
        // The second banner destroyed the first by covering it, and a destroyed banner refuses to
        // be shown.
        Assert.Throws<InvalidOperationException>(first.Show);
    });

    [Fact]
    public void A_banner_hidden_while_it_is_still_decoding_never_appears() => PromoRig.Run(rig =>
    {
        var banner = rig.Take<Banner>();
        var heard = PromoRig.Listen(banner);

        banner.Show();
        banner.Hide();
        // Hide is heard at once, while the view's answer to the show comes later, as a failure.
        // Both must be in before the order is compared.
        rig.Engine.WaitUntil(() => heard.Count == 2, realSecondsAllowed: 5);

        Assert.Equal(["Hidden", "ShowFailed"], heard);
        Assert.False(TestEngine.Shows("House banner"));
        // This failure comes from hiding, not from a bad file, so the creative must stay in the
        // rotation.
        Assert.DoesNotContain(rig.Engine.Warnings, line => line.Contains("is withdrawn"));
    });

    /// <summary>The view answers the overtaken show with a failure, which says nothing of the creative.</summary>
    [Fact]
    public void A_banner_shown_again_before_its_first_show_was_answered_keeps_its_creative() => PromoRig.Run(rig =>
    {
        var banner = rig.Take<Banner>();
        var heard = PromoRig.Listen(banner);

        banner.Show();
        banner.Hide();
        banner.Show();
        // Three events are due from these calls: Hidden from the hide, ShowFailed for the
        // overtaken first show and Shown for the second. Stopping at two would miss the answer
        // that matters.
        rig.Engine.WaitUntil(() => heard.Count == 3, realSecondsAllowed: 5);

        Assert.Equal(["Hidden", "ShowFailed", "Shown"], heard);
        Assert.True(TestEngine.Shows("House banner"));
        Assert.DoesNotContain(rig.Engine.Warnings, line => line.Contains("is withdrawn"));
        Assert.False(banner.IsWithdrawn);
    });

    /// <summary>The banner's keeper asks of the advert it holds whether to let it go, and may ask as the game quits.</summary>
    [Fact]
    public void A_kept_banner_can_be_asked_whether_it_is_withdrawn_after_the_service_has_shut_down() => PromoRig.Run(rig =>
    {
        var banner = rig.Take<Banner>();
        var hasShutDown = false;

        // Shutting down finishes later and reports through the callback. With the instances
        // cleared, the service can no longer be looked up, so IsWithdrawn has to answer without
        // it.
        Core.ShutDown(clearServiceInstances: true, () => hasShutDown = true);
        rig.Engine.WaitUntil(() => hasShutDown);

        Assert.Null(Core.GetService<CrossPromoService>());
        Assert.False(banner.IsWithdrawn);
    });

    [Fact]
    public void An_interstitial_pauses_the_game_and_keeps_the_back_key_from_it() => PromoRig.Run(rig =>
    {
        var heard = rig.Show(rig.Take<Interstitial>());
        Assert.True(FrameLoop.IsPaused);

        // The key is fed before a single step: in that step the advert must take it, close and
        // resume the game. BackPressed is false afterwards, so the game does not also react to the
        // press that closed the advert.
        HoldTight.Engine.Input.FeedBack();
        rig.Engine.Step();

        Assert.Equal(["Shown", "Hidden"], heard);
        Assert.Equal((false, false), (FrameLoop.IsPaused, HoldTight.Engine.Input.BackPressed));
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(WebViewRewarded.RewardSeconds, true)]
    public void A_reward_is_decided_on_another_thread_and_closing_early_forfeits_it(float watchedSeconds, bool rewarded) =>
        PromoRig.Run(rig =>
        {
            var ad = rig.Take<Rewarded>();
            var result = new TaskCompletionSource<(bool Rewarded, bool OnMainThread)>();
            // The thread has to be looked at inside the handler, since the test itself continues
            // elsewhere. The task carries both values across, and the expected false says that the
            // handler ran off the main thread.
            ad.HiddenWithResult += granted => result.SetResult((granted, MainThread.IsCurrent));
            ad.Show();
            rig.Engine.WaitUntil(() => TestEngine.Shows("House rewarded"));

            // Closing after 0 seconds forfeits the reward; closing after exactly RewardSeconds
            // earns it, so the limit itself counts as watched.
            rig.Engine.Wait(watchedSeconds);
            rig.Engine.Tap("Close");

            Assert.Equal((rewarded, false), rig.Engine.WaitFor(result.Task));
        });

    /// <param name="broken">Games whose creatives cannot be shown, at the front of the queue.</param>
    [Theory]
    [InlineData("banner.png", "page", "ab", "c")]
    [InlineData("interstitial.png", "garbage", "a", "b")]
    [InlineData("rewarded.gif", "truncated video", "a", "b")]
    public void A_creative_that_cannot_be_shown_is_withdrawn_and_the_next_advert_takes_its_place(
        string file, string body, string broken, string shown) => PromoRig.Run(rig =>
    {
        // Take waits until the service has an advert to offer, which is after the broken ones at
        // the front have been found out. The advert it returns is already the replacement.
        IAd ad = file switch
        {
            "banner.png" => rig.Take<Banner>(),
            "interstitial.png" => rig.Take<Interstitial>(),
            _ => rig.Take<Rewarded>(),
        };

        Assert.Equal(["Shown"], rig.Show(ad));
        rig.Engine.WaitUntil(() => rig.Server.Events.Count > 0);
        Assert.Equal(shown, (string?)Assert.Single(rig.Server.Events)["promoted_app_id"]);
        // One withdrawal is due for each letter, so "ab" waits for two lines. They may come after
        // the good advert has been shown, hence the wait before counting.
        rig.WaitForLog("is withdrawn", times: broken.Length);
        // The address in a warning contains the game, as "/a-" in ".../files/a-interstitial.png",
        // and each broken game may be reported once.
        Assert.All(broken, game => Assert.Single(rig.Engine.Warnings, line => line.Contains($"/{game}-")));
    }, BrokenCreatives(file, body, broken));

    [Theory]
    [InlineData("banner.png")]
    [InlineData("interstitial.png")]
    [InlineData("rewarded.gif")]
    public void A_creative_that_fails_when_it_is_shown_is_not_offered_again(string file) => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        // Taken before the files go, so the creative has already been accepted and the fault can
        // only come out in Show.
        var first = Take();
        var temp = Path.Combine(EngineHost.PersistentDataPath, "Temp");
        foreach (var cached in Directory.GetFiles(temp, "a-" + Path.GetFileNameWithoutExtension(file) + "*"))
            File.Delete(cached);

        Assert.Equal(["ShowFailed"], rig.Show(first));
        // The next Take must pass over a, whose creative has just been withdrawn, and bring b; the
        // single posted event confirms it.
        Assert.Equal(["Shown"], rig.Show(Take()));
        rig.Engine.WaitUntil(() => rig.Server.Events.Count > 0);

        Assert.Equal("b", (string?)Assert.Single(rig.Server.Events)["promoted_app_id"]);
        Assert.Single(rig.Engine.Warnings, line => line.Contains("is withdrawn") && line.Contains("/a-"));

        IAd Take() => file switch
        {
            "banner.png" => rig.Take<Banner>(),
            "interstitial.png" => rig.Take<Interstitial>(),
            _ => rig.Take<Rewarded>(),
        };
    });

    /// <summary>
    /// Each lap of the video reads its file again, which is gone by the second. The view has answered the show already,
    /// so the advert goes as a closed one does: a full-screen one is forgotten, while a banner waits to be let go.
    /// </summary>
    [Theory]
    [InlineData("banner.png", "House banner")]
    [InlineData("interstitial.png", "House interstitial")]
    [InlineData("rewarded.gif", "House rewarded")]
    public void A_creative_that_stops_playing_once_shown_is_taken_off_the_screen_and_withdrawn(string file, string view) =>
        PromoRig.Run(rig =>
        {
            rig.WaitForDownloads();
            WebViewAd ad = file switch
            {
                "banner.png" => rig.Take<Banner>(),
                "interstitial.png" => rig.Take<Interstitial>(),
                _ => rig.Take<Rewarded>(),
            };
            var heard = rig.Show(ad);
            // Deleted only after the view has answered "Shown"; any earlier, the advert would end
            // in ShowFailed instead.
            foreach (var cached in Directory.GetFiles(Path.Combine(EngineHost.PersistentDataPath, "Temp"), "a-*"))
                File.Delete(cached);

            rig.Engine.WaitUntil(() => heard.Contains("Hidden"));
            // Extra frames give a stray ShowFailed or a second Hidden time to turn up before the
            // events are compared.
            rig.Engine.Step(10);

            Assert.Equal(["Shown", "Hidden"], heard);
            Assert.False(TestEngine.Shows(view));
            Assert.False(FrameLoop.IsPaused);
            Assert.True(ad.IsWithdrawn);
            Assert.Single(rig.Engine.Warnings, line => line.Contains("is withdrawn") && line.Contains("/a-"));
            // A withdrawn banner is still held until its keeper destroys it, so a late report
            // would find it and the check below does not apply.
            if (ad is Banner)
                return;

            // A late report for it finds no advert.
            var shown = rig.Engine.Log.Single(line => line.StartsWith($"[CP] Show {ad.GetType().Name.ToLowerInvariant()} with id "));
            // The identifier stands between "with id " and the next full stop of the log line.
            var id = shown.Split("with id ")[1].Split('.')[0];
            // The two formats report by different roads: rewarded events enter through a static
            // controller, interstitial ones as a Java message to a named receiver object. Either
            // must end in a warning, not an exception.
            if (ad is Rewarded)
                RewardedController.HandleRewardedEvent(id, "click", null);
            else
                JavaBridge.SendMessage("core_CrossPromo_Interstitials", "OnAdClicked", id);
            rig.Engine.WaitUntil(() => rig.Engine.Warnings.Any(line => line.Contains("which is no longer available.")));
        });

    /// <summary>It had decoded here, and a view that fails tells no reason: its file may be blameless.</summary>
    [Fact]
    public void A_creative_that_a_view_fails_is_passed_over_for_the_run_but_not_held_against_its_file() =>
        PromoRig.Run(rig =>
        {
            rig.WaitForDownloads();
            var first = rig.Take<Interstitial>();
            var temp = Path.Combine(EngineHost.PersistentDataPath, "Temp");
            // The file keeps its name but is no longer a picture. Since it was decoded before, the
            // failure is the view's to report.
            foreach (var cached in Directory.GetFiles(temp, "a-interstitial_*.png"))
                File.WriteAllText(cached, "no picture");

            Assert.Equal(["ShowFailed"], rig.Show(first));
            rig.Engine.Step();

            Assert.Equal(["Shown"], rig.Show(rig.Take<Interstitial>()));
            // A file marked as unusable would be remembered on disk; here the advert is only
            // skipped, and the cached creative carries no such mark.
            Assert.Empty(Directory.GetFiles(temp, "*.unusable"));
        });

    [Fact]
    public void A_format_whose_only_creative_cannot_be_shown_has_no_advert_and_posts_nothing() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();
        // A withdrawal is logged first, so the lack of an advert is the result of a verdict and
        // not of a download that is still running.
        rig.WaitForLog("is withdrawn");
        rig.Engine.Step(10);

        Assert.False(rig.Service.IsAdAvailable<Rewarded>());
        Assert.Null(rig.Service.GetAd<Rewarded>());
        Assert.Empty(rig.Server.Events);
    }, BrokenCreatives("rewarded.gif", "truncated video", "a", served: ["a"]));

    /// <summary>What a broken server sends in place of a creative.</summary>
    private static byte[] Body(string broken) => broken switch
    {
        "page" => "<!DOCTYPE html><html><body>Moved</body></html>"u8.ToArray(),

        // The box that opens an MP4 file, and nothing of the video after it.
        "truncated video" => [0, 0, 0, 0x18, .. "ftypisom"u8, 0, 0, 2, 0, .. "isomiso2"u8],
        _ => "garbage"u8.ToArray(),
    };

    /// <summary>
    /// Each letter of games is one game: "banner.png" with "ab" spoils /files/a-banner.png and
    /// /files/b-banner.png. Without served, the server keeps its usual three games. The answers are
    /// in place before the launch, so the first request already meets them.
    /// </summary>
    private static PromoSetup BrokenCreatives(string file, string body, string games, string[]? served = null) => new()
    {
        Server = server =>
        {
            server.Games = served ?? server.Games;
            foreach (var game in games)
                server.Answers[$"/files/{game}-{file}"] = exchange => exchange.Reply(Body(body));
        },
    };
}
