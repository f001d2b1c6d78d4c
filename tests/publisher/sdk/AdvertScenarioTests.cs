/*
 * Plays the same game-side scenarios against each advert provider through the static QVSDK calls
 * and compares the events the game receives. Most tests go through On, which starts the SDK, runs
 * the scenario and then requires an error log without entries. TakeEvents hands over the events
 * gathered since the last call, so each assertion covers only the step before it. The order of
 * show, wait, close and take therefore matters.
 */
namespace Tarnwell.Sdk.Tests;

/// <summary>What the game may count on, whichever provider serves the adverts.</summary>
public sealed class AdvertScenarioTests
{
    private const string Banner = "SampleBanner";

    /// <summary>
    /// Built from the enum, so a provider added there joins these theories without further edits.
    /// </summary>
    public static TheoryData<Provider> Providers => [.. Enum.GetValues<Provider>()];

    [Theory, MemberData(nameof(Providers))]
    public void An_interstitial_can_be_tapped_and_closed_and_the_next_one_loads(Provider provider) => On(provider, run =>
    {
        QVSDK.ShowInterstitial("here");
        run.Wait(0.1);
        Assert.Equal(["display"], run.TakeEvents());

        run.Engine.Tap("Install");
        run.CloseAdvertAfter(0.1);
        Assert.Equal(["click", "close"], run.TakeEvents());
        Assert.True(QVSDK.IsInterstitialReady("here"));
    });

    [Theory, MemberData(nameof(Providers))]
    public void Only_a_video_watched_to_the_end_is_rewarded(Provider provider) => On(provider, run =>
    {
        // The sample video counts as watched somewhere between 2.7 and 3.1 seconds. The third
        // round shows that a cancelled video does not spoil the next reward.
        foreach (var (seconds, outcome) in new[] { (3.1, "reward"), (2.7, "cancel"), (3.1, "reward") })
        {
            QVSDK.ShowRewarded("here");
            Assert.True(QVSDK.IsRewardedShowed());
            run.CloseAdvertAfter(seconds);
            Assert.Equal(["video", outcome], run.TakeEvents());
            Assert.False(QVSDK.IsRewardedShowed());
        }
    });

    [Theory, MemberData(nameof(Providers))]
    public void Without_fill_each_request_fails_once_and_adverts_return_with_the_fill(Provider provider) =>
        SdkRun.Prepared(SdkSetup.For(provider), run =>
        {
            // Fill has to be off before Start, or the first load could succeed. That is why this
            // test uses Prepared and starts the run itself.
            run.Fill = false;
            run.Start();
            run.Wait(2);
            QVSDK.ShowBanner();
            QVSDK.ShowInterstitial("here");
            QVSDK.ShowRewarded("here");
            // No failure is reported within the calls themselves. Both arrive during the next
            // three seconds, and the banner adds no event of its own.
            Assert.Empty(run.TakeEvents());
            run.Wait(3);
            Assert.Equal(["fail", "video fail"], run.TakeEvents());
            Assert.False(TestEngine.Shows(Banner));

            run.Fill = true;
            // The game asks for nothing more here, so the adverts must become ready through the
            // SDK's own retries.
            run.Engine.WaitUntil(() => QVSDK.IsInterstitialReady("here") && QVSDK.IsRewardedReady("here"));
        });

    [Theory, MemberData(nameof(Providers))]
    public void An_advert_that_fails_to_show_answers_once_and_is_replaced(Provider provider) => On(provider, run =>
    {
        run.FailToShow = true;
        QVSDK.ShowBanner();
        QVSDK.ShowInterstitial("here");
        run.Wait(2);
        QVSDK.ShowRewarded("here");
        run.Wait(2);
        Assert.Equal(["fail", "video fail"], run.TakeEvents());
        Assert.True(TestEngine.Shows(Banner));
        // A video that failed to show must not be counted as a shown one.
        Assert.Equal(0, StoredSettings.GetInt("qvsdk_showed_video"));

        run.Engine.WaitUntil(() => QVSDK.IsInterstitialReady("here") && QVSDK.IsRewardedReady("here"));
    });

    [Theory, MemberData(nameof(Providers))]
    public void The_banner_makes_way_for_a_full_screen_advert_and_returns_only_if_wanted(Provider provider) =>
        On(provider, run =>
        {
            QVSDK.ShowBanner();
            run.Wait(1);
            Assert.True(TestEngine.Shows(Banner));

            QVSDK.ShowRewarded("here");
            // There is no wait before this check: the banner has to be gone by the time
            // ShowRewarded returns.
            Assert.False(TestEngine.Shows(Banner));
            run.CloseAdvertAfter(1);
            Assert.True(TestEngine.Shows(Banner));

            // The wish is withdrawn before the interstitial opens, so closing the advert must not
            // bring the banner back.
            QVSDK.HideBanner();
            QVSDK.ShowInterstitial("here");
            run.CloseAdvertAfter(1);
            Assert.False(TestEngine.Shows(Banner));
        });

    [Theory]
    [InlineData(Provider.First, false), InlineData(Provider.Second, false), InlineData(Provider.Storefront, false)]
    [InlineData(Provider.First, true), InlineData(Provider.Second, true), InlineData(Provider.Storefront, true)]
    public void The_last_wish_made_while_the_banner_loads_holds(Provider provider, bool wanted) => On(provider, run =>
    {
        // These calls follow each other without a frame between them, so the banner is still
        // loading. Show, hide must end without a banner, and show, hide, show must end with one.
        QVSDK.ShowBanner();
        QVSDK.HideBanner();
        if (wanted)
            QVSDK.ShowBanner();
        run.Wait(1);

        Assert.Equal(wanted, TestEngine.Shows(Banner));
    });

    private static void On(Provider provider, Action<SdkRun> scenario) => SdkRun.Started(SdkSetup.For(provider), run =>
    {
        scenario(run);
        Assert.Empty(run.Engine.Errors);
    });
}
