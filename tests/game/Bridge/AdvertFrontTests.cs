/*
 * Checks when the game shows interstitial and rewarded adverts and what it tells its callers
 * afterwards. Each test starts the whole game through BridgeGame.Play with its remote values,
 * calls the static advert methods directly and closes what appears with CloseMutedAdvert. The
 * results are read from callbacks, the sound setting and the journal of calls sent to the device.
 */
using Tarnwell.VarazAririv;
using static Code.QVSDKControllers.InterstitialController;
using static Code.QVSDKControllers.RewardedController;

namespace HoldTight.Game.Tests.Bridge;

public sealed class AdvertFrontTests
{
    /// <param name="shown">For each occasion, 15 seconds apart: "A" when it brings an advert.</param>
    [Theory]
    [InlineData("", "-A-A")]
    [InlineData("'interstitials_mode': 0", "--A--A")]
    [InlineData("'interstitial_frequency': 9, 'min_interstitial_interval_in_seconds': 25", "-A-A")]
    [InlineData("'minimum_interstitial_level': 3", "---")]
    [InlineData("'interstitials_disabled_i_collect': true", "---")]
    public void Interstitials_come_when_due_and_the_game_goes_on_once_each_time(string remote, string shown) =>
        BridgeGame.Play(remote, player =>
        {
            foreach (var expected in shown)
            {
                var continued = 0;
                // The clock is moved by hand instead of waiting. With an interval of 25, the first
                // occasion is at 15 and too early, the second at 30 and due, and a frequency of 9
                // does not hold it back. In mode 0 the time does not decide: the second occasion
                // stays without an advert and the third brings one. A minimum level of 3 stops
                // them all because the saved game is at level 2.
                SharedController.timeFromLastInterstitial += 15;
                ShowInterstitial(InterstitialVariant.I_COLLECT, () => continued++);
                Assert.Equal(expected == 'A', continued == 0);
                if (expected == 'A')
                    CloseMutedAdvert(player, afterSeconds: 0.2);
                Assert.Equal(1, continued);
                Assert.True(SoundManager.IsSoundEnabled());
            }
        });

    [Fact]
    public void A_collect_goes_on_when_the_sdk_has_adverts_switched_off() =>
        BridgeGame.Play("'interstitial_frequency': 1", player =>
        {
            QVSDK.DisableAds(permanent: false);
            player.RideCarefully();
            player.Collect();

            Assert.True(player.Money > 0);
        });

    [Fact]
    public void A_video_reports_whether_it_was_watched_and_leaves_the_sound_as_it_found_it() => BridgeGame.Play("", player =>
    {
        // Closing after 1 second counts as not watched, after 3.1 as watched. The last row starts
        // with the sound off, which the end of the advert must not turn on.
        foreach (var (soundOn, seconds, watched) in new[] { (true, 3.1, true), (true, 1, false), (false, 3.1, true) })
        {
            var outcomes = new List<bool>();
            SoundManager.ToggleSound(soundOn);
            ShowRewarded(RewardedVariant.RV_MENU_UPGRADE_, outcomes.Add, "riders");
            CloseMutedAdvert(player, seconds);

            Assert.Equal([watched], outcomes);
            Assert.Equal(soundOn, SoundManager.IsSoundEnabled());
        }

        Assert.Equal(["'RV_MENU_UPGRADE_riders'"], Journal.Details("placementMediation.showVideo").Distinct());
    });

    [Theory]
    [InlineData("", 6), InlineData("'check_no_fill_once_per_variant': true", 2), InlineData("'check_no_fill': false", 0)]
    public void Missing_videos_are_reported_as_often_as_the_publisher_asks(string remote, int reports) =>
        BridgeGame.Play(remote, player =>
        {
            // Six of the seven questions find no video. By default each is reported; with once per
            // variant, the three before the available video give one report and the three after it
            // another.
            foreach (var ready in (bool[])[false, false, false, true, false, false, false])
            {
                player.Phone.Adverts.Settings = new() { CappedPlacements = ready ? [] : ["RV_CLAIMCART_x"] };
                Assert.Equal(ready, IsRewardedAvailable(RewardedVariant.RV_CLAIMCART, "_x"));
            }

            Assert.Equal(reports, Journal.Details("analytics.logEvent").Count(sent => sent.Contains("'rv_claimcart'")));
        });

    [Fact]
    public void A_placement_that_is_switched_off_refuses_at_once_and_leaves_the_others() =>
        BridgeGame.Play("'rewarded_disabled_rv_collectx3': true", _ =>
        {
            var calls = new List<string>();
            ShowRewarded(RewardedVariant.RV_COLLECTX3, watched => calls.Add($"{watched}"), "", () => calls.Add("started"));

            // Nothing waits for the game here, so both callbacks must have run inside
            // ShowRewarded, the outcome before the start.
            Assert.Equal(["False", "started"], calls);
            Assert.True(IsRewardedAvailable(RewardedVariant.RV_STICKY_MODE));
        });

    /// <summary>
    /// Expects an advert to be on screen with the sound off. The last wait gives it time to close
    /// and run its callbacks, so callers can check them at once.
    /// </summary>
    private static void CloseMutedAdvert(Player player, double afterSeconds)
    {
        player.Wait(afterSeconds);
        Assert.False(SoundManager.IsSoundEnabled());
        player.Tap("Close");
        player.Wait(1.2);
    }
}
