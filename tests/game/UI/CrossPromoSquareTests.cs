/*
 * Plays the game against a local ad server that offers one square but holds back its image, to see
 * what the menu does when the image comes late. AfterTheFirstAttempt points the game's config at
 * the server, reaches the menu and waits until the first attempt has failed. Only then does it run
 * the test, handing it an action that lets the image go. The image travels over a real connection,
 * so waits for it run in real time and not in game time.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hestral.CrossPromo;

namespace HoldTight.Game.Tests;

public sealed class CrossPromoSquareTests
{
    [Fact]
    public void A_menu_that_found_no_square_shows_one_as_soon_as_its_creative_can_be_shown() => AfterTheFirstAttempt(
        (player, letCreativeGo) =>
        {
            var square = UIMainScreen.instance.crossPromoController;
            Assert.False(square.Owner.Active);

            letCreativeGo();
            player.WaitInRealTime(() => square.Owner.Active, "the square");
            Assert.True(square.HasAd);
        });

    [Fact]
    public void A_square_switched_off_is_not_asked_for_again_when_its_creative_can_be_shown() => AfterTheFirstAttempt(
        (player, letCreativeGo) =>
        {
            letCreativeGo();
            var service = Core.GetService<CrossPromoService>()!;
            // Until the creative can be shown, the absence of a second attempt would prove
            // nothing. The ten steps that follow give the menu its chance to ask again.
            player.WaitInRealTime(() => service.IsAdAvailable(AdUnit.EmbeddedSquare), "the creative's check");
            player.Step(10);

            // The one attempt is the one made when the menu opened.
            Assert.Equal(1, Count("cross_promo_attempt"));
            Assert.False(UIMainScreen.instance.crossPromoController.Owner.Active);
        },
        remote: """{ "vorn_active": false }""");

    /// <summary>
    /// Opens the menu against an ad server whose one square creative is held back, so that the menu's first attempt
    /// finds nothing; the test lets the creative go when it is ready.
    /// </summary>
    private static void AfterTheFirstAttempt(Action<Player, Action> test, string remote = "{}")
    {
        // Declared before the server and so disposed after it, since the server's answers wait on
        // this event.
        using var creativeHeld = new ManualResetEventSlim();
        using var server = new LoopbackServer(exchange => Answer(exchange, creativeHeld));
        using var content = new TempFolder().Write("Core/config.json", ConfigFor(server.Url));

        Launch.Game(
            player =>
            {
                player.Tap("Close");
                player.WaitFor("Start");
                // The failure must be logged before the creative is let go, or the first attempt
                // might find the square after all.
                player.WaitInRealTime(() => Tracked("cross_promo_ad_fail"), "the menu's first attempt");
                test(player, creativeHeld.Set);
            },
            content: content,
            remote: remote);
    }

    private static bool Tracked(string name) => Count(name) > 0;

    /// <summary>
    /// The quotes are part of the search, so a name does not also count longer names that begin
    /// with it.
    /// </summary>
    private static int Count(string name) =>
        Journal.Details("analytics.logEvent").Count(sent => sent.Contains($"'name':'{name}'"));

    private static string ConfigFor(string url)
    {
        // Starts from the game's own config and replaces only the two addresses. The server's
        // address has to end in a slash, because a relative path is appended to it.
        var config = JsonNode.Parse(Content.ReadText("Core/config.json"))!;
        config["CrossPromo.Vorn"]!["serviceUrl"] = url;
        config["CrossPromo.Vorn"]!["bannerHtmlContainer"] = url + "files/host.html";
        return config.ToJsonString();
    }

    /// <summary>An ad server with one square, whose creative waits until it is let go.</summary>
    private static void Answer(HttpListenerContext exchange, ManualResetEventSlim creativeHeld)
    {
        switch (exchange.RequestPath())
        {
            case "/api/queue":
                // The member names become the JSON names as they stand, so renaming one changes
                // the answer the game receives.
                var square = new
                {
                    app_id = "com.tarnwell.cometcat",
                    app_name = "Comet Cat",
                    click_url = "",
                    app_type = "picture",
                    assets = new { video = exchange.Request.Url!.GetLeftPart(UriPartial.Authority) + "/files/sq.gif" },
                };
                exchange.Reply(JsonSerializer.Serialize(new
                {
                    app = "com.tarnwell.holdtight",
                    ad_units = new { video = new[] { square }, banner = Array.Empty<object>() },
                }));
                break;
            case "/files/sq.gif":
                // Once set, the event stays set, so later requests are answered at once. The time
                // limit keeps a request from hanging if the test never lets the creative go.
                creativeHeld.Wait(TimeSpan.FromMinutes(1));
                exchange.Response.ContentType = "image/gif";
                exchange.Reply(Content.ReadBytes("house-adverts/comet-cat-square.gif"));
                break;
            default:
                exchange.Reply("{}");
                break;
        }
    }
}
