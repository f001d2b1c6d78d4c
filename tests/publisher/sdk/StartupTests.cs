/*
 * Checks when the SDK starts, what it waits for and how it copes with damaged settings or missing
 * plugins. Most tests read InitializationComplete just before and just after the expected moment.
 * Started has already let two seconds pass, so a wait inside such a test adds to those. Tests
 * about a second session give both runs the same TempFolder, which keeps the stored settings.
 */
using System.Globalization;
using Hestral.Privacy;

namespace Tarnwell.Sdk.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Makes the choice of provider wait for the end of the first remote fetch, so that a remote
    /// value can still decide it.
    /// </summary>
    private static readonly (string, string) AfterRemoteConfig = ("initialize_after_remote_config", "TRUE");

    [Fact]
    public void Nothing_starts_before_the_privacy_popup_is_accepted_and_adverts_are_ready_3_seconds_after() =>
        SdkRun.Started(SdkSetup.Shipped with { Consent = ConsentStatus.Unknown }, run =>
        {
            // With the two seconds from Started the popup stays unanswered for 17 seconds, and
            // neither attribution nor the remote fetch may begin in that time.
            run.Wait(15);
            Assert.False(QVSDK.InitializationComplete);
            Assert.Empty(Journal.Calls("attribution.start").Concat(Journal.Calls("remoteConfig.fetch")));

            run.Engine.Tap("Accept");
            run.Wait(3);
            Assert.NotNull(SceneObject.Find("IronSourceProvider"));
            Assert.True(QVSDK.IsInterstitialReady("here") && QVSDK.IsRewardedReady("here"));
            Assert.Equal(["true"], Journal.Details("analytics.setConsent"));
            Assert.Single(Journal.Calls("socialNetwork.setProcessingRestrictions"));
            Assert.Empty(run.Engine.Errors);
        });

    [Fact]
    public void A_denied_consent_starts_the_services_and_tells_each_of_the_denial() =>
        SdkRun.Started(new() { Consent = ConsentStatus.Denied }, run =>
        {
            string[] switches =
            [
                "analytics.setConsent", "crashes.setCrashlyticsCollectionEnabled",
                "inAppMessaging.setAutomaticDataCollectionEnabled", "placementMediation.setConsent",
            ];
            // Each service is told exactly once, and the services do start in spite of the denial.
            Assert.All(switches, call => Assert.Equal(["false"], Journal.Details(call)));
            // This flag runs the other way round: a denied consent is passed on as do_not_sell
            // being true.
            Assert.Equal(["{'key':'do_not_sell','value':'true'}"], Journal.Details("placementMediation.setMetadata"));
            Assert.Empty(Journal.Calls("socialNetwork.setProcessingRestrictions"));
            Assert.True(FirebaseRemoteConfig.FirebaseConfigReady);
        });

    [Fact]
    public void Only_the_first_session_waits_for_a_deep_link()
    {
        using var data = new TempFolder();
        // The wait "abc" is not a number, so 6 seconds apply: at 2 + 3.9 = 5.9 the SDK still
        // waits, and at 6.1 it is complete.
        var setup = new SdkSetup().WithLocal(("wait_for_deeplink", "TRUE"), ("deepling_wait_time", "abc"));
        var firstStart = "";
        SdkRun.Started(setup, run =>
        {
            run.Wait(3.9);
            Assert.False(QVSDK.InitializationComplete);
            run.Wait(0.2);
            Assert.True(QVSDK.InitializationComplete);
            firstStart = StoredSettings.GetString("QV_FIRST_START_DATE");
            // The top two bits of DateTime's binary form hold its kind, and 1 stands for UTC, so
            // the start date must not be stored in local time.
            Assert.Equal(1, long.Parse(firstStart) >> 62);
        }, data);

        SdkRun.Prepared(setup, run =>
        {
            // Time moves on before the start, so a date that was written again would differ from
            // the first one.
            run.Wait(1);
            run.Start();
            run.Wait(1);
            // One second is enough here, well short of the 6 seconds of the first session.
            Assert.True(QVSDK.InitializationComplete);
            Assert.Equal(firstStart, StoredSettings.GetString("QV_FIRST_START_DATE"));
        }, data);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_start_that_cannot_be_read_or_is_yet_to_come_is_recorded_afresh(bool isReadable)
    {
        using var data = new TempFolder();
        // The year 9999 parses but lies in the future, while "banana" does not parse at all. Both
        // must be replaced by today's date, with one error that names the setting.
        var damaged = isReadable
            ? new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc).ToBinary().ToString(CultureInfo.InvariantCulture)
            : "banana";
        // The SDK is not started in this run; it only leaves the damaged value behind for the next
        // one.
        SdkRun.Prepared(new(), _ => StoredSettings.SetString("QV_FIRST_START_DATE", damaged), data);

        SdkRun.Started(new(), run =>
        {
            var binary = long.Parse(StoredSettings.GetString("QV_FIRST_START_DATE"), CultureInfo.InvariantCulture);
            var stored = DateTime.FromBinary(binary);
            Assert.Equal(Clock.UtcNow.Date, stored.Date);
            Assert.Contains("QV_FIRST_START_DATE", Assert.Single(run.Engine.Errors));
        }, data);
    }

    /// <summary>
    /// Each value can be written as a number but not waited out: 1e309 is beyond the range of a
    /// double, and -1 is negative. The wait is again checked at 5.9 and 6.1 seconds.
    /// </summary>
    [Theory]
    [InlineData("NaN"), InlineData("Infinity"), InlineData("1e309"), InlineData("-1")]
    public void A_deep_link_wait_that_cannot_be_waited_out_waits_6_seconds_and_says_so(string seconds) => SdkRun.Started(
        new SdkSetup().WithLocal(("wait_for_deeplink", "TRUE"), ("deepling_wait_time", seconds)),
        run =>
        {
            run.Wait(3.9);
            Assert.False(QVSDK.InitializationComplete);
            run.Wait(0.2);
            Assert.True(QVSDK.InitializationComplete);
            Assert.Single(run.Engine.Warnings, line => line.Contains("deepling_wait_time", StringComparison.Ordinal));
        });

    /// <summary>
    /// A fetch that fails also ends the wait, and the choice then falls to IronSource. The tag sent
    /// to attribution must match the provider that was created.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads_mediation": "MP" }""", "MoPubProvider", "MP")]
    [InlineData("not JSON", "IronSourceProvider", "IS")]
    public void The_provider_is_chosen_when_the_first_fetch_has_ended(string remote, string provider, string tag) =>
        SdkRun.Started(new SdkSetup { Remote = remote }.WithLocal(AfterRemoteConfig), run =>
        {
            Assert.NotNull(SceneObject.Find(provider));
            Assert.Equal([$"{{'mediation':'{tag}'}}"], Journal.Details("attribution.setAdditionalData"));
        });

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Forcing_hms_holds_whether_the_framework_or_the_sdk_starts_first(bool sdkFirst) =>
        SdkRun.Prepared(new SdkSetup().WithLocal(("FORCE_HMS", "True"), AfterRemoteConfig), run =>
        {
            // In this case the SDK starts before the framework is launched, and run.Start then
            // asks for it a second time.
            if (sdkFirst)
                QVSDK.StartQVSDK();
            run.Start();
            QVSDK.SendEvent("skipped");
            run.Wait(2);

            string[] skipped =
                ["analytics.logEvent", "push.fetchToken", "inAppMessaging.initialize", "remoteConfig.initialize"];
            Assert.Empty(skipped.SelectMany(Journal.Calls));
            // Two calls are still made with HMS forced, each once: reading the analytics instance
            // id and switching crash collection.
            Assert.Single(Journal.Calls("analytics.getAppInstanceId"));
            Assert.Single(Journal.Calls("crashes.setCrashlyticsCollectionEnabled"));
            Assert.True(QVSDK.IsRewardedReady("here"));
        });

    /// <summary>
    /// The cases are no text, XML that breaks off, and well-formed XML without a dictionary. In
    /// each the app id is empty and adverts still load, with no error logged.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("<plist><dict><key>appId</key>"), InlineData("<plist><array/></plist>")]
    public void A_bad_local_file_counts_as_an_empty_one(string text) => SdkRun.Started(new() { LocalFile = text }, run =>
    {
        Assert.Equal("", QVSDK.GetAppId());
        Assert.True(QVSDK.IsRewardedReady("here"));
        Assert.Empty(run.Engine.Errors);
    });

    [Fact]
    public void With_no_plugin_or_vendor_sdk_installed_every_request_is_still_answered() => TestEngine.Run(
        engine =>
        {
            var failures = 0;
            QVSDK.InterstitialFailEvent += () => failures++;
            QVSDK.VideoFailEvent += () => failures++;
            // No VirtualPhone is installed in this test, and the backend is marked as down, so
            // neither plugins nor the network can answer.
            Network.Handler = new HoldTight.Device.Backend.BuiltInBackend(Network.Handler) { IsDown = true };
            SdkRun.StoreConsent(ConsentStatus.Granted);
            EngineHost.Launch();

            // Asked for before start-up is complete, this interstitial must still end in a fail
            // event. It is the first of the two failures counted below, and the rewarded video is
            // the second.
            QVSDK.ShowInterstitial("before the ads start");
            // Start-up stops waiting for answers after about 10 seconds: it is incomplete at 9.9
            // and complete at 10.1.
            engine.Wait(9.9);
            Assert.False(QVSDK.InitializationComplete);
            engine.Wait(0.2);
            Assert.True(QVSDK.InitializationComplete);

            QVSDK.SendEvent("lost", new() { ["level"] = 1 });
            QVSDK.ShowBanner();
            QVSDK.ShowRewarded("here");
            engine.Step();
            Assert.Equal(2, failures);
            Assert.DoesNotContain(engine.Errors, line => line.Contains("Tarnwell"));
        },
        assemblies: SdkRun.Assemblies);

    [Fact]
    public void With_adverts_switched_off_for_good_only_videos_are_offered()
    {
        using var data = new TempFolder();
        // Only the stored setting links the two runs, so the second shows that the switch outlives
        // a restart.
        SdkRun.Started(new(), _ => QVSDK.DisableAds(permanent: true), data);
        SdkRun.Started(new(), run =>
        {
            Assert.False(QVSDK.IsInterstitialReady("here"));
            QVSDK.ShowBanner();
            run.Wait(1);
            Assert.False(TestEngine.Shows("SampleBanner"));

            QVSDK.ShowRewarded("here");
            // The video has run long enough by then to earn its reward, so closing it gives
            // "reward" and not "cancel".
            run.CloseAdvertAfter(3.1);
            Assert.Equal(["video", "reward"], run.TakeEvents());
        }, data);
    }

    [Fact]
    public void Once_destroyed_the_sdk_stays_gone() => SdkRun.Started(new SdkSetup().WithLocal(("appId", "ours")), run =>
    {
        Assert.Equal("ours", QVSDK.GetAppId());
        QVSDK.Instance!.Owner.Destroy();
        // Lets the destruction take effect before the SDK is asked to start again.
        run.Wait(0.1);
        QVSDK.StartQVSDK();

        Assert.Null(QVSDK.Instance);
        Assert.Null(SceneObject.Find("QVSDK"));
        // The static calls still answer once the instance is gone, with an empty text or false,
        // although the local file holds "ours".
        Assert.Equal("", QVSDK.GetAppId());
        Assert.False(QVSDK.IsRewardedReady("here"));
    });
}
