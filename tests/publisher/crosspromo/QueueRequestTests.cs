/*
 * Checks how the queue request copes with answers that are empty, malformed, oversized or missing,
 * and with settings that narrow or prevent it. Most tests replace the server's answer to
 * /api/queue, wait for a log line and then look at the log, the requests received and the adverts
 * on offer. Whatever the answer, the framework must keep running and explain itself in the log.
 * AssertNoTrace holds the entries for unusable answers to one form of two lines.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Hestral.CrossPromo.Tests;

public sealed class QueueRequestTests
{
    /// <summary>
    /// The prefix has 22 characters, so the whole address has 200,022, the length that the log must
    /// give in its place.
    /// </summary>
    private static readonly string DataAddress = "data:image/png;base64," + new string('A', 200_000);

    /// <summary>Stands for an answer that never ends.</summary>
    private const string Endless = "endless";

    [Theory]
    [InlineData(500, "", 3, "after 3 failed attempts")]
    [InlineData(200, Endless, 1, "No retry attempts will be made.")]
    [InlineData(400, "who are you?", 1, "\"app_id\":\"com.tarnwell.holdtight\"")]
    [InlineData(204, "", 1, "no content is available")]
    [InlineData(200, "<html>\"captive portal\"</html>", 1, "[vorn] Exception during communication")]
    [InlineData(200, """{ "app": "other" }""", 1, "[vorn] Exception during communication")]
    [InlineData(200, """{ "ad_units": { "banner": [{ "app_id": "a" }] } }""", 1, "[vorn] Exception during communication")]
    [InlineData(
        200, """{ "ad_units": { "rewarded": [] } }""", 1, "Response for rewarded was successful, but the queue is empty")]
    [InlineData(200, """[{ "app": "com.tarnwell.holdtight" }]""", 1, "the response body is null!")]
    [InlineData(200, """{ "ad_units": [{ "banner": [] }] }""", 1, "[vorn] Exception during communication")]
    [InlineData(200, """{ "ad_units": { "banner": [{ "app_id": "a", "assets": 5 }] } }""", 1, "[vorn] Exception")]
    [InlineData(200, """{ "ad_units": { "rewarded": { "app_id": "a" } } }""", 1, "for rewarded was successful, but")]
    [InlineData(200, """{ "ad_units": { "rewarded": [null, 7] } }""", 1, "for rewarded was successful, but")]
    public void A_server_with_nothing_usable_to_say_leaves_every_format_empty(
        int status, string body, int attempts, string logged) =>
        PromoRig.Run(rig =>
        {
            rig.WaitForLog(logged);
            // Attempts are 3 seconds apart, so 10 seconds are enough for an unwanted further one
            // to show in the counts below.
            rig.Engine.Wait(seconds: 10);

            // Rows that log no such entry pass here, since Assert.All accepts an empty list.
            Assert.All(rig.Engine.Log.Where(line => line.StartsWith("[vorn] Exception")), AssertNoTrace);

            // The requests that the server received and those that the client logged must both
            // match, so an attempt that is logged but not sent, or sent but not logged, is
            // noticed.
            Assert.Equal(attempts, rig.Server.QueueRequests.Count);
            Assert.Equal(attempts, rig.Engine.Log.Count(line => line.StartsWith("Querying api/queue")));
            Assert.All(Enum.GetValues<AdUnit>(), format => Assert.Null(rig.Service.GetAd(format)));
        }, new() { Server = server => server.Answers["/api/queue"] = exchange => Answer(exchange, status, body) });

    [Fact]
    public void Entries_that_are_not_objects_are_passed_over_and_the_ads_around_them_served() => PromoRig.Run(rig =>
    {
        rig.Engine.WaitUntil(() => Enum.GetValues<AdUnit>().All(rig.Service.IsAdAvailable));

        Assert.Empty(rig.Engine.Errors);
        var passedOver = rig.Engine.Warnings.Where(line => line.Contains("are not objects")).Order();
        // From "[vorn] 6 of the 9 entries for banners are not objects" the two splits leave
        // "banners". Each format must be named once.
        Assert.Equal(
            ["banners", "embedded squares", "interstitials", "rewarded"],
            passedOver.Select(line => line.Split(" for ")[1].Split(" are ")[0]).Order());
        Assert.All(passedOver, line => Assert.StartsWith("[vorn] 6 of the 9 entries for ", line));
    }, new()
    {
        Server = server => server.Answers["/api/queue"] = exchange =>
        {
            var answer = server.QueueAnswer();
            foreach (var (_, list) in answer["ad_units"]!.AsObject())
            {
                var ads = list!.AsArray();
                // Built anew for each list, because a JsonNode can have only one parent and a
                // second insertion of the same node would throw.
                JsonNode?[] junk = [null, 5, "b", new JsonArray(), true, null];
                // Three adverts A, B, C become null, A, 5, B, "b", C, [], true, null: junk goes in
                // at 0, 2 and 4, and from then on Min places it at the end. That makes the 9
                // entries of the warning.
                foreach (var (entry, i) in junk.Select((entry, i) => (entry, i)))
                    ads.Insert(Math.Min(2 * i, ads.Count), entry);
            }

            exchange.Reply(answer.ToJsonString());
        },
    });

    [Fact]
    public void An_answer_nested_too_deep_is_refused_in_one_line() => PromoRig.Run(rig =>
    {
        // The body has 600 arrays inside one object, well past the limit.
        rig.WaitForLog("nested more than 512 deep");

        AssertNoTrace(Assert.Single(rig.Engine.Errors));
        Assert.Null(rig.Service.GetAd(AdUnit.Rewarded));
    }, new() { Server = server => server.Answers["/api/queue"] = exchange => exchange.Reply(NestedArrays(600)) });

    [Fact]
    public void An_app_id_of_control_characters_is_cut_between_its_escapes() => PromoRig.Run(rig =>
    {
        rig.WaitForLog("The answer cannot be used");

        var entry = Assert.Single(rig.Engine.Errors);
        AssertNoTrace(entry);
        // Every backslash must begin a complete escape. A cut in the middle of \x01 would leave a
        // backslash without its two digits, and the pattern would not match.
        Assert.Matches(@"^(?:[^\\]|\\[nrt]|\\x[0-9A-F]{2}|\\u[0-9A-F]{4})*$", entry[(entry.IndexOf('\n') + 1)..]);
        Assert.Contains(@"`a\x01\x01", entry);
        // The count is of characters before escaping: the id alone has 500, and its 499 control
        // characters would take four each once escaped.
        Assert.EndsWith(@"\x01... (530 characters)", entry);
    }, new()
    {
        Server = server => server.Answers["/api/queue"] = exchange => exchange.Reply(
            $$"""{ "ad_units": { "banner": [{ "app_id": "a{{string.Concat(Enumerable.Repeat("\\u0001", 499))}}" }] } }"""),
    });

    [Fact]
    public void A_data_address_is_logged_as_its_scheme_and_length() => PromoRig.Run(rig =>
    {
        rig.WaitForLog("[CP] Could not download asset");

        // The address is almost nothing but the letter A, so four in a row in any entry would mean
        // that part of it was logged.
        Assert.DoesNotContain(rig.Engine.Log, line => line.Contains("AAAA"));
        Assert.Contains(rig.Engine.Log, line => line.Contains($"data: address of {DataAddress.Length} characters"));
    }, new()
    {
        Server = server => server.Answers["/api/queue"] = exchange => exchange.Reply($$"""
            { "app": "com.tarnwell.holdtight", "ad_units": { "banner": [{
                "app_id": "a", "app_name": "A", "click_url": "{{server.Url}}click?id=a", "app_type": "picture",
                "assets": { "standard": "{{DataAddress}}", "ipad": "{{DataAddress}}" } }] } }
            """),
    });

    [Fact]
    public void A_server_that_is_down_is_tried_again_three_seconds_later()
    {
        // Nothing listens on this port at first, so the first attempt gets no answer and is logged
        // with code 0.
        var port = LoopbackServer.FindFreePort();
        PromoRig.Run(rig =>
        {
            rig.WaitForLog("on attempt 1 of 3. Http return code: 0.");
            // The server comes up on the same port during the pause, ready for the second attempt.
            using var revived = new AdServer(port);

            // Just short of the 3 seconds, so a retry that comes too early is caught. The square
            // taken afterwards can come only from a later attempt.
            rig.Engine.Wait(seconds: 2.9);
            Assert.DoesNotContain("Querying api/queue on attempt 2 of 3", rig.Engine.Log);
            rig.Take<EmbeddedSquare>();
        }, new() { Config = [("CrossPromo.Vorn/serviceUrl", $"http://127.0.0.1:{port}/")] });
    }

    [Fact]
    public void A_format_that_is_switched_off_is_neither_asked_for_nor_taken_from_the_answer() => PromoRig.Run(rig =>
    {
        rig.WaitForDownloads();

        // The embedded square is asked for as "video", so these three names cover every format but
        // the banner.
        Assert.Equal(
            """["video","interstitial","rewarded"]""", rig.Server.QueueRequests.Single()["ad_units"]!.ToJsonString());
        Assert.Equal([AdUnit.Banner], Enum.GetValues<AdUnit>().Where(format => !rig.Service.IsAdAvailable(format)));
    }, new() { Config = [("CrossPromo.Vorn/queryForBanners", false)] });

    [Theory]
    [InlineData("", "The waterfall source is not set!")]
    [InlineData("Hestral.CrossPromo.EditorAdFilter", "is not assignable to IWaterfallsSource!")]
    public void Without_a_waterfall_source_the_framework_starts_and_offers_no_adverts(string source, string error) =>
        PromoRig.Run(rig =>
        {
            Assert.EndsWith(error, Assert.Single(rig.Engine.Errors));
            // The missing source stops the advert service alone: the core is initialized, and
            // asking the service for an advert gives null instead of throwing.
            Assert.Equal((true, false), (Core.IsInitialized, rig.Service.IsInitialized));
            Assert.Null(rig.Service.GetAd(AdUnit.Rewarded));
        }, new() { Config = [("CrossPromo/waterfallsSource", source)] });

    /// <summary>
    /// A depth of 2 gives {"ad_units":[[]]}. The object around the arrays adds one more level.
    /// </summary>
    private static string NestedArrays(int depth) => $"{{\"ad_units\":{new string('[', depth)}{new string(']', depth)}}}";

    private static void Answer(HttpListenerContext exchange, int status, string body)
    {
        // The marker selects an answer that opens a JSON string and never ends. The row's status
        // is not used in that case.
        if (body == Endless)
            exchange.ReplyWithoutEnd(start: "{ \"app\": \"");
        else
            exchange.Reply(body, status);
    }

    /// <summary>An answer that cannot be used is told in the entry's own two lines, without a trace of our code.</summary>
    private static void AssertNoTrace(string entry)
    {
        // The entry is split at its first line break. One without a break fails here, as the index
        // is then -1, and a second break fails the check for control characters below.
        var (head, reason) = (entry[..entry.IndexOf('\n')], entry[(entry.IndexOf('\n') + 1)..]);
        Assert.Equal("[vorn] Exception during communication with server.", head);
        Assert.StartsWith("The answer cannot be used: ", reason);
        Assert.DoesNotContain(reason, char.IsControl);
    }
}
