/*
 * Checks what the SDK reports to analytics, attribution and crash services, and what it makes of
 * the data that comes back. Most tests call QVSDK on a started phone and then read the Journal,
 * often through run.Analytics, which gives each event as its name followed by its parameters'
 * values. Messages from the native side are sent over the JavaBridge, and the engine must step
 * before their effects are checked.
 */
using HoldTight.Engine.Native;

namespace Tarnwell.Sdk.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void Displays_are_reported_with_their_placement_and_counted_towards_milestones() => SdkRun.Started(new(), run =>
    {
        // Starting from 3, the interstitial is the fourth display and the rewarded video the
        // fifth, which reaches the milestone ads_5.
        StoredSettings.SetInt("qv_displayed_ads_count", 3);
        QVSDK.ShowBanner();
        run.Wait(1);
        QVSDK.ShowInterstitial("between");
        run.CloseAdvertAfter(1);
        // This also shows that the banner is not counted: otherwise the interstitial would have
        // been the fifth display and ads_5 would be here already.
        Assert.Empty(run.Analytics("ads_"));
        QVSDK.ShowRewarded("bonus");

        Assert.Equal(["ad interstitial between", "ad rewarded bonus"], run.Analytics("ad "));
        Assert.Equal(["ad_video bonus"], run.Analytics("ad_video"));
        Assert.Equal(["ads_5"], run.Analytics("ads_"));
    });

    [Fact]
    public void Parameters_that_a_bundle_cannot_hold_are_left_out() => SdkRun.Started(new(), run =>
    {
        // Of the eight entries, the null and the decimal have no place in a bundle, so six remain
        // in both the event and the Java map.
        Dictionary<string, object?> parameters = new()
        {
            ["text"] = "a",
            ["none"] = null,
            ["flag"] = true,
            ["int"] = 1,
            ["long"] = 2L,
            ["other"] = 9m,
            ["float"] = 0.5f,
            ["double"] = 0.25,
        };
        QVSDK.SendEvent("mixed", parameters);

        Assert.Equal(["mixed a true 1 2 0.5 0.25"], run.Analytics("mixed"));
        var map = AndroidUtils.CreateJavaMapFromDictionary(parameters);
        // Reading the entry back as a long shows that the number kept its width and was not
        // narrowed to an int.
        Assert.Equal((6, 2L), (map.Call<int>("size"), map.Call<long>("get", "long")));
    });

    /// <summary>
    /// The source is the network only if the status is Non-organic and a media source is named.
    /// Without a media source, or with the status Organic, it is "organic". Without a status, or
    /// with unreadable text, nothing is stored and no property is set.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "af_status": "Non-organic", "media_source": "net", "campaign": "c" }""", "net", "ad_network=net campaign=c")]
    [InlineData("""{ "af_status": "Non-organic" }""", "organic", "ad_network=organic")]
    [InlineData("""{ "af_status": "Organic", "media_source": "net" }""", "organic", "ad_network=organic")]
    [InlineData("""{ "media_source": "net" }""", "", "")]
    [InlineData("unreadable", "", "")]
    public void Conversion_data_names_the_installs_source(string text, string stored, string properties) =>
        SdkRun.Prepared(new(), run =>
        {
            run.Start();
            var attribution = SceneObject.FindAll<AppsFlyerProvider>().Single();
            attribution.onConversionDataSuccess(text);

            var set = Journal.Calls("analytics.setUserProperty").Select(line => line["details"]!);
            Assert.Equal(properties, string.Join(' ', set.Select(property => $"{property["name"]}={property["value"]}")));
            Assert.Equal(stored, StoredSettings.GetString("QVSDK_ad_source"));
            // Conversion data counts as received even when it could not be read.
            Assert.True(attribution.HasConversionData);
        });

    /// <summary>
    /// The two sizes lie on either side of the tablet limit, and only the smaller device sends
    /// no_tablet. The country is taken from the locale for de-DE, but sw-TZ comes back as US.
    /// </summary>
    [Theory]
    [InlineData("""{ "screenInches": 6.9, "locale": "de-DE" }""", 1, "DE")]
    [InlineData("""{ "screenInches": 7.1, "locale": "sw-TZ" }""", 0, "US")]
    public void The_device_is_asked_for_its_size_and_country(string device, int noTabletEvents, string region) =>
        SdkRun.Started(new() { Device = device }, run =>
        {
            Assert.Equal(noTabletEvents, run.Analytics("no_tablet").Length);
            Assert.Equal(region, QVSDK.GetDeviceRegion());
        });

    [Fact]
    public void The_calls_that_the_game_never_makes_find_their_native_methods() => SdkRun.Started(new(), run =>
    {
        // The point is that each call gets through to its service; the Journal is then checked for
        // the custom key and the opened settings screen.
        QVSDK.CrashlyticsSetCustomKey("level", 3);
        QVSDK.CrashlyticsLogMessage("message");
        QVSDK.CrashlyticsSetUserId("player");
        QVSDK.CrashlyticsLogException(new InvalidOperationException());
        QVSDK.FirebaseCrashlytics!.CrashlyticsCrash();
        QVSDK.FirebaseMessaging!.ClearNotifications();
        QVSDK.FirebaseInAppMessaging!.TriggerEvent("event");
        QVSDK.FirebaseInAppMessaging.SetMessagesSuppressed(true);
        QVSDK.ShowWifiSettings();

        Assert.Equal(["{'key':'level','value':3}"], Journal.Details("crashes.setCustomKey"));
        Assert.Equal(["'android.settings.WIFI_SETTINGS'"], Journal.Details("system.startActivity"));
        Assert.Equal(EngineHost.Device.Model, AndroidUtils.GetProp("ro.product.model"));
    });

    [Fact]
    public void Starting_or_stopping_a_service_twice_only_writes_a_plain_line() => SdkRun.Started(new(), run =>
    {
        var messaging = QVSDK.FirebaseMessaging!;
        var stops = 0;
        messaging.Deinitialized += () => stops++;

        // Messaging already runs, so this call is refused, as is the second Deinitialize. Only the
        // first Deinitialize takes effect and raises the event.
        messaging.Initialize();
        messaging.Deinitialize();
        messaging.Deinitialize();
        run.Engine.Step();

        Assert.Equal(1, stops);
        Assert.Single(Journal.Calls("push.fetchToken"));
        Assert.Null(SceneObject.Find("PushMessagingReceiver"));
        // Taking away the warnings leaves the plain lines. Except also removes duplicates, so the
        // two refusals must differ in their text to count as 2.
        Assert.Equal(2, run.Engine.Log.Except(run.Engine.Warnings).Count(line => line.StartsWith("Cannot ")));
    });

    [Fact]
    public void Push_and_in_app_messages_hand_over_their_data() => SdkRun.Started(new(), run =>
    {
        var received = 0;
        QVSDK.FirebaseMessaging!.MessageReceived += () => received++;
        QVSDK.FirebaseInAppMessaging!.MessageReceived += () => received++;
        // The broken text raises no event, so the two that are counted come from the valid push
        // and the in-app message.
        JavaBridge.SendMessage("PushMessagingReceiver", "OnMessageReceived", "{ broken");
        JavaBridge.SendMessage("PushMessagingReceiver", "OnMessageReceived", """{ "id": 1, "data": { "gift": 5 } }""");
        JavaBridge.SendMessage("InAppMessagingReceiver", "OnMessageReceived", """{ "offer": "cart" }""");
        run.Engine.Step();

        Assert.Equal(2, received);
        // A push carries its entries under "data", an in-app message at the top level. The number
        // 5 is handed over as text.
        Assert.Equal([new("gift", "5")], QVSDK.FirebaseMessaging.GetData().ToArray());
        Assert.Equal([new("offer", "cart")], QVSDK.FirebaseInAppMessaging.GetData().ToArray());
        Assert.Single(Journal.Calls("attribution.setUninstallToken"));
    });

    [Fact]
    public void The_message_that_opened_the_game_is_announced_once_with_the_publishers_keys() => SdkRun.Started(
        new() { Device = """{ "launchExtras": { "google.message_id": "7", "tarnwell.gift": "5", "other": "x" } }""" },
        _ =>
        {
            var received = 0;
            // The listener has to be in place before Fetch, which announces the message at once.
            // The second Fetch finds nothing new, so the count stays at 1.
            QVSDK.FirebaseMessaging!.MessageReceived += () => received++;
            QVSDK.FirebaseMessaging.Fetch();
            QVSDK.FirebaseMessaging.Fetch();

            Assert.Equal(1, received);
            // Of the launch extras only the key with the publisher's prefix is handed over, and
            // the prefix stays on it.
            Assert.Equal([new("tarnwell.gift", "5")], QVSDK.FirebaseMessaging.GetData().ToArray());
        });
}
