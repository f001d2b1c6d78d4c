using HoldTight.Device.CrossPromotion;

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
        Assert.Equal(["Shown"], rig.Show(first));

        rig.Show(rig.Take<Banner>());
        rig.Engine.WaitUntil(() => rig.Server.Events.Exists(posted => (string?)posted["promoted_app_id"] == "b"));

        Assert.Equal(["a", "b"], rig.Server.Events.Select(posted => (string?)posted["promoted_app_id"]).Order());
        Assert.Throws<InvalidOperationException>(first.Show);
    });

    [Fact]
    public void A_banner_hidden_while_it_is_still_decoding_never_appears() => PromoRig.Run(rig =>
    {
        var banner = rig.Take<Banner>();
        var heard = PromoRig.Listen(banner);

        banner.Show();
        banner.Hide();
        rig.Engine.WaitUntil(() => heard.Count == 2, realSecondsAllowed: 5);

        Assert.Equal(["Hidden", "ShowFailed"], heard);
        Assert.False(TestEngine.Shows("House banner"));
    });

    [Fact]
    public void An_interstitial_pauses_the_game_and_keeps_the_back_key_from_it() => PromoRig.Run(rig =>
    {
        var heard = rig.Show(rig.Take<Interstitial>());
        Assert.True(FrameLoop.IsPaused);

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
            ad.HiddenWithResult += granted => result.SetResult((granted, MainThread.IsCurrent));
            ad.Show();
            rig.Engine.WaitUntil(() => TestEngine.Shows("House rewarded"));

            rig.Engine.Wait(watchedSeconds);
            rig.Engine.Tap("Close");

            Assert.Equal((rewarded, false), rig.Engine.WaitFor(result.Task));
        });

    [Fact]
    public void A_creative_that_does_not_decode_is_not_shown_and_play_goes_on() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();

        foreach (var ad in (IAd[])[rig.Take<Banner>(), rig.Take<Interstitial>(), rig.Take<Rewarded>()])
            Assert.Equal(["ShowFailed"], rig.Show(ad));

        Assert.False(FrameLoop.IsPaused);
        Assert.Null(HoldTight.Engine.UI.EventSystem.HitAt(Screen.Size / 2));
        Assert.Empty(rig.Server.Events);
    }, new()
    {
        Server = server =>
        {
            foreach (var file in (string[])["banner.png", "interstitial.png", "rewarded.gif"])
                server.Answers["/files/a-" + file] = exchange => exchange.Reply("garbage");
        },
    });
}
