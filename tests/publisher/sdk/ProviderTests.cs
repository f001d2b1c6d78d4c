/*
 * Checks what each mediation does with failed loads, start-up settings, the player's segment and
 * capped placements. A test describes its phone in an SdkSetup, runs through SdkRun and reads the
 * calls that reached the vendors from the Journal. Prepared leaves the start to the test, so
 * settings can still change first; Started hands over a phone that has already run for two
 * seconds.
 */
namespace Tarnwell.Sdk.Tests;

public sealed class ProviderTests
{
    [Theory]
    [InlineData(Provider.First, "adUnitMediation.loadVideo", new[] { 0, 2, 4, 6 })]
    [InlineData(Provider.First, "adUnitMediation.loadInterstitial", new[] { 0, 2, 4, 6 })]
    [InlineData(Provider.Storefront, "storefrontAds.loadRewardedVideo", new[] { 1, 2, 4, 8 })]
    public void Failed_loads_are_retried_ever_more_slowly(Provider provider, string call, int[] waits) =>
        SdkRun.Prepared(SdkSetup.For(provider), run =>
        {
            run.Phone.Adverts.Settings = new() { Fill = false, LoadSeconds = 0 };
            run.Start();
            // Long enough for five loads in either pattern: 0+2+4+6 ends at 12 seconds and 1+2+4+8
            // at 15. A sixth load after a still longer wait falls outside.
            run.Wait(17);

            var times = Journal.Calls(call).ConvertAll(line => (DateTime)line["time"]!);
            Assert.Equal(waits, times.Zip(times.Skip(1), (last, next) => (int)Math.Round((next - last).TotalSeconds)));
        });

    [Fact]
    public void The_first_provider_starts_with_the_networks_whose_parameters_are_all_set() => SdkRun.Started(
        new SdkSetup().WithLocal(
            ("ads_mediation", "MP"), ("MoPub_rewarded", "r"), ("MP_LOG_LEVEL", "info"),
            ("manual_interstitial_caching", "TRUE"),
            ("Vungle_id", "v"), ("ChartBoost_id", "without its signature"), ("AppLovin_id", "a")),
        run =>
        {
            // ChartBoost is missing because only its id is set, and AppLovin comes first although
            // the setup names Vungle first.
            const string Networks =
                "'com.mopub.mobileads.AppLovinAdapterConfiguration','com.mopub.mobileads.VungleAdapterConfiguration'";
            Assert.Equal(
                [$"{{'adUnitId':'r','logLevel':'None','networks':[{Networks}]}}"], Journal.Details("adUnitMediation.start"));
            // Manual caching is on, so no interstitial loads until StartCachingInterstitial asks
            // for one.
            Assert.Empty(Journal.Calls("adUnitMediation.loadInterstitial"));

            QVSDK.StartCachingInterstitial();
            run.Wait(1);
            Assert.True(QVSDK.IsInterstitialReady("here"));
        });

    /// <summary>
    /// The percentage is cancelled over shown: 1 of 4 gives 25, 5 of 4 would give 125 but is held
    /// at 100, and nothing shown gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "25"), InlineData(0, 3, "0"), InlineData(4, 5, "100")]
    public void The_second_provider_describes_the_player(int shown, int cancelled, string percent) => SdkRun.Prepared(
        new() { Device = """{ "installSource": "big-net_work 2", "installedApps": ["com.facebook.lite"] }""" },
        run =>
        {
            StoredSettings.SetInt("qvsdk_showed_video", shown);
            StoredSettings.SetInt("qvsdk_canceled_video", cancelled);
            run.Start();
            run.Wait(1);

            var segment = Journal.Calls("placementMediation.setSegment").Single()["details"]!;
            string[] keys = ["CancelPercent", "QVSDKVersion", "AdSource", "FbInstalled"];
            // Dots in the version are spelled out, the source loses its hyphen, underscore and
            // space, and the lite app alone counts as Facebook being installed.
            Assert.Equal([percent, "1dot24dot5", "bignetwork2", "TRUE"], keys.Select(key => $"{segment[key]}"));
        });

    [Fact]
    public void The_second_provider_has_nothing_for_a_capped_placement() => SdkRun.Started(
        new() { Device = """{ "adverts": { "cappedPlacements": ["capped"] } }""" },
        _ =>
        {
            Assert.False(QVSDK.IsInterstitialReady("capped") || QVSDK.IsRewardedReady("capped"));
            Assert.True(QVSDK.IsInterstitialReady("open") && QVSDK.IsRewardedReady("open"));
        });
}
