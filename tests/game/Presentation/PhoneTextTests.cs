/*
 * Runs the game in a given language and reads the words on interstitials, rewarded videos and
 * banners. PlayIn writes the device's locale into a content folder, starts the game with the
 * advert intervals of Remote and hands over at the menu. The tests then show adverts, compare the
 * labels found by TextsOf and check that the advert mark stays on screen. Two of them change where
 * the words come from, with sheets downloaded while a banner is up and with a stored table that
 * lacks them.
 */
using System.Text.Json;
using Hestral.CrossPromo;
using HoldTight.Device;
using Tarnwell.VarazAririv;

namespace HoldTight.Game.Tests;

/// <summary>The adverts and notices that the phone draws over the game speak the game's language.</summary>
public sealed class PhoneTextTests
{
    // House adverts for every interstitial and every other banner; videos from the network, so with a countdown.
    private const string Remote = """
        { "VornInterstitialInterval": 1, "VornRewardedInterval": -1, "VornBannerInterval": 2, "BannerRefreshTime": 4 }
        """;

    /// <summary>
    /// Each row gives the words as they stand on screen, with the countdown at its first value of
    /// 3. Japanese sets the number without spaces, so the number's place has to come from the text.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Anzeige", "Beispielanzeige", "Ansehen", "Jetzt ansehen", "Belohnung in 3 s", "Belohnung verdient",
        "Auf dem Handy würde sich der Store öffnen")]
    [InlineData("tr-TR", "Reklam", "Örnek reklam", "İncele", "Göz at", "Ödüle kalan 3 sn", "Ödül kazanıldı",
        "Telefonda burada mağaza açılırdı")]
    [InlineData("ja-JP", "広告", "サンプル広告", "見る", "見てみる", "報酬まであと3秒", "報酬ゲット！", "スマホならストアが開きます")]
    public void Advert_marks_buttons_and_the_countdown_follow_the_language(
        string locale, string mark, string sampleMark, string look, string takeLook, string countdown, string earned,
        string storeNotice)
        => PlayIn(
            locale,
            player =>
            {
                // Workers download the house adverts and see that their pictures decode.
                player.WaitInRealTime(() => Core.GetService<CrossPromoService>()!.IsAdAvailable(AdUnit.Interstitial), "a house advert");

                QVSDK.ShowInterstitial("menu");
                player.WaitUntil(() => player.CanTap("Close"), "the house interstitial");
                Assert.Equal([mark], TextsOf("House interstitial"));
                AssertBadgeOnScreen("House interstitial");
                player.Tap("Close");

                QVSDK.ShowRewarded("menu");
                player.WaitUntil(() => player.CanTap("Close"), "the sample video");
                Assert.Equal([sampleMark, takeLook, countdown], TextsOf("SampleVideo"));
                AssertBadgeOnScreen("SampleVideo");
                // Slightly longer than the three seconds of the countdown, so that the reward is
                // surely earned.
                player.Wait(3.1);
                Assert.Contains(earned, TextsOf("SampleVideo"));
                player.Tap("Close");

                QVSDK.ShowBanner();
                player.WaitInRealTime(() => TestEngine.Shows("House banner"), "the house banner");
                Assert.Equal([mark], TextsOf("House banner"));
                AssertBadgeOnScreen("House banner");
                // The first banner is a house one. With an interval of 2, the next after the
                // refresh comes from the network, and it is waited for without another call to
                // ShowBanner.
                player.WaitInRealTime(() => player.CanTap("SampleBanner/Install"), "the sample banner");
                Assert.Equal([sampleMark, look], TextsOf("SampleBanner"));
                AssertBadgeOnScreen("SampleBanner");

                player.Tap("SampleBanner/Install");
                player.Step(2);
                Assert.True(player.Sees(storeNotice));
            });

    /// <summary>Banners stay up over the menu, so a sheet may well arrive while one is on screen.</summary>
    [Fact]
    public void Banners_on_screen_take_the_words_of_a_newer_sheet_as_it_arrives()
    {
        // Both sheets start from the shipped one, and the neighbouring cell in each pattern ties
        // the change to one row. The new words are longer than the old, or differ enough to tell
        // the sheets apart.
        var shipped = Content.ReadText("texts/Texts.csv");
        string[] sheets =
        [
            shipped.Replace(",Pub,Anzeige,", ",Pub,Werbeanzeige,"),
            shipped.Replace(",Beispielanzeige,", ",Musteranzeige zum Testen,").Replace(",Voir,Ansehen,", ",Voir,Anschauen,"),
        ];
        // Counts the requests for texts, not those for the version. The first gets sheets[0], the
        // second and any later one sheets[1]: a count of 5 is capped at 2, less 1. Interlocked
        // keeps the count right if requests overlap.
        var served = 0;
        using var server = new LoopbackServer(exchange => exchange.Reply(
            exchange.RequestPath() == "/park/Version.csv" ? "1" : sheets[Math.Min(Interlocked.Increment(ref served), 2) - 1]));

        PlayIn(
            "de-DE",
            player =>
            {
                var manager = LocalisationManager.instance;
                QVSDK.ShowBanner();
                player.WaitInRealTime(() => TestEngine.Shows("House banner"), "the house banner");
                // The banner is looked up once and held, so the new word has to appear on this
                // very object and not on a later banner.
                var houseBanner = SceneObject.Find("House banner")!;
                manager.Download(saveLiveData: true);
                player.WaitInRealTime(() => TextsOf(houseBanner) is ["Werbeanzeige"], "the house banner's new word");
                AssertBadgeOnScreen("House banner");

                player.WaitInRealTime(() => player.CanTap("SampleBanner/Install"), "the sample banner");
                var sampleBanner = SceneObject.Find("SampleBanner")!;
                // The second download gets the second sheet, whose changes are in the words of the
                // sample banner.
                manager.Download(saveLiveData: true);
                player.WaitInRealTime(
                    () => TextsOf(sampleBanner) is ["Musteranzeige zum Testen", "Anschauen"], "the sample banner's new words");
                AssertBadgeOnScreen("SampleBanner");
            },
            sheetServer: server.Url);
    }

    [Fact]
    public void A_stored_table_that_lacks_the_phones_texts_gives_way_to_the_shipped_one()
    {
        // As downloaded before the phone's texts were in the sheet.
        var tables = new { languages = new[] { Table(10, "English", "Ad"), Table(15, "German", "Anzeige") } };
        using var data = new TempFolder();
        // The tables are serialised twice, because the settings keep the database as a string
        // inside their own JSON. Version 99 rules out that they are dropped for their age.
        data.Write("settings.json", JsonSerializer.Serialize(new
        {
            ints = new { },
            floats = new { LanguageVersion = 99 },
            strings = new { LanguageDatabase = JsonSerializer.Serialize(tables) },
        }));

        PlayIn(
            "de-DE",
            player =>
            {
                QVSDK.ShowRewarded("menu");
                player.WaitUntil(() => player.CanTap("Close"), "the sample video");

                // The German words of the shipped table are expected, so falling back to English
                // would fail as well.
                Assert.Equal(["Beispielanzeige", "Jetzt ansehen", "Belohnung in 3 s"], TextsOf("SampleVideo"));
            },
            data);

        static object Table(int language, string name, string mark) => new
        {
            language,
            extraLanguages = Array.Empty<int>(),
            languageKey = name,
            keys = new[] { "menu.advert" },
            values = new[] { mark },
        };
    }

    /// <summary>A table downloaded before the countdown's text said where its seconds go.</summary>
    [Fact]
    public void A_countdown_text_without_a_place_for_its_seconds_is_followed_by_them() => Fresh.Run(() =>
    {
        // The text has no place for a number, so the seconds go after it with a space between. The
        // source is shared static state, which is why the test runs inside Fresh.Run.
        DeviceTexts.Source = key => key == "advert.rewardin" ? "Nagroda za" : "";

        Assert.Equal("Nagroda za 2", DeviceTexts.RewardIn(2));
    });

    /// <summary>
    /// Launches the game with its own content folder and runs the test once the menu is reached.
    /// Without a sheet server no online.json is written, and the game keeps its usual source.
    /// </summary>
    private static void PlayIn(string locale, Action<Player> test, TempFolder? data = null, string? sheetServer = null)
    {
        using var content = new TempFolder();
        content.Write("device.json", $$"""{ "locale": "{{locale}}", "adverts": { "loadSeconds": 0 } }""");
        if (sheetServer is not null)
            content.Write("texts/online.json", $$"""{ "server": "{{sheetServer}}", "sheetId": "park" }""");
        Launch.Game(
            player =>
            {
                player.ReachMenu();
                test(player);
            },
            data: data,
            content: content,
            remote: Remote);
    }

    /// <summary>A longer word than "Ad" must not push the mark off the edge.</summary>
    private static void AssertBadgeOnScreen(string overlay)
    {
        // Single fails when an overlay has no active badge or more than one, so a missing mark
        // cannot pass unnoticed.
        var badge = SceneObject.Find(overlay)!.Descendants(includeInactive: false).Single(found => found.Name == "Badge");
        var rect = badge.RectTransform;
        // Two opposite corners are enough to bound an upright rectangle.
        foreach (var corner in (Vector2[])[rect.Rect.Min, rect.Rect.Max])
        {
            var point = Canvas.ToScreen(rect.ToWorld(new Vector3(corner, 0)).AsVector2());
            // The area is one unit larger than the screen, so a corner lying exactly on the far
            // edge is accepted.
            Assert.True(new Rect(Vector2.Zero, Screen.Size + Vector2.One).Contains(point), $"{overlay}'s mark reaches {point}");
        }
    }

    /// <summary>Leaves out the made-up products' names and slogans, which are the advertiser's own.</summary>
    private static List<string> TextsOf(string overlay) => TextsOf(SceneObject.Find(overlay)!);

    /// <summary>
    /// The labels are returned in the order they are found. Callers compare the whole list, so an
    /// extra or swapped label fails the test.
    /// </summary>
    private static List<string> TextsOf(SceneObject overlay) =>
    [
        .. overlay.GetAllInChildren<Label>()
            .Where(label => label.Owner.Name is not ("Title" or "Tagline"))
            .Select(label => label.Text),
    ];
}
