/*
 * Checks the way of a revenue record from the tracker into the stored queue, up to the server and
 * out of the queue again. Tests wait for the Queue setting to disappear, which means that no
 * record is left to send. A LoopbackServer answers over real HTTP, a ScriptedServer answers inside
 * the process for exact timing, and otherwise the phone's built-in server replies. Two runs that
 * share a TempFolder act as one install that is restarted.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwell.Sdk.Tests;

public sealed class RevenueTests
{
    private const string Queue = "MP_IMP_LIST";
    private const string Ok = """{ "status": "ok" }""";

    [Fact]
    public void Records_queued_while_the_server_is_down_survive_a_restart_and_arrive_in_order()
    {
        using var data = new TempFolder();
        // Nothing listens on this port during the first run, so its uploads fail. The server of
        // the second run takes the same port, and the address in the setup stays valid.
        var port = LoopbackServer.FindFreePort();
        var setup = ServerAt($"http://127.0.0.1:{port}");
        SdkRun.Started(setup, run =>
        {
            QVSDK.ShowRewarded("here");
            run.CloseAdvertAfter(3.1);
            QVSDK.ShowInterstitial("here");
            run.CloseAdvertAfter(1);
            // The record brings its own app_id, but the server must receive "ours", the one from
            // the local file.
            Track("MoPub", revenue: null, new() { ["format"] = "unpaid", ["app_id"] = "theirs" });
        }, data);

        var received = new ConcurrentQueue<string>();
        using var server = new LoopbackServer(exchange =>
        {
            var record = JsonNode.Parse(exchange.ReadBody())!;
            // True if the upload was stamped later than the advert. The clock is moved on by 60
            // seconds before the second start, so a record that was restamped on loading would
            // show up as False.
            var waited = long.Parse($"{record["request_timestamp"]}") > long.Parse($"{record["event_timestamp"]}");
            received.Enqueue($"{exchange.RequestPath()} {record["format"]} {record["app_id"]} {waited}");
            // With another content type each upload would be refused, the queue would never empty
            // and the wait below would fail.
            exchange.Reply(Ok, status: exchange.Request.ContentType == "application/json" ? 200 : 415);
        }, port);
        SdkRun.Prepared(setup, run =>
        {
            run.Engine.Time.Advance(60);
            run.Start();
            run.Engine.WaitUntil(() => !StoredSettings.Has(Queue));
        }, data);

        // Records arrive in the order in which they were tracked, and the path depends on the
        // mediation: the adverts that were shown use the ironsource path, the MoPub record the
        // general one.
        Assert.Equal(
            [
                "/send-data/ironsource/v1 rewarded ours True",
                "/send-data/ironsource/v1 interstitial ours True",
                "/send-data/v1 unpaid ours True",
            ],
            received);
    }

    [Fact]
    public void Failed_uploads_wait_ever_longer_until_one_succeeds() => SdkRun.Started(new(), run =>
    {
        // The first record uses four answers, with waits of 1, 8 and 27 seconds, the cubes of 1, 2
        // and 3; a 204 counts as a failure. Its success sends the second record at once, a wait of
        // 0, and resets the count, so that record's retry again comes after 1 second.
        var server = new ScriptedServer(503, 503, 204, 200, 503, 200);
        Network.Handler = server;
        Track("MoPub", revenue: 0);
        Track("MoPub", revenue: 0);
        // The expected waits add up to 37 seconds, so both records are through by then.
        run.Wait(40);

        var waits = server.Attempts.Zip(server.Attempts.Skip(1), (last, next) => MathF.Round(next - last));
        Assert.Equal([1, 8, 27, 0, 1], waits);
        Assert.False(StoredSettings.Has(Queue));
    });

    /// <summary>
    /// These answers arrive with a successful status but report an error or cannot be read. Sending
    /// the record again is not tried: it leaves the queue and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "status": "error", "message": "x" }""", "Server Error :: x")]
    [InlineData("<html>", "Can't Deserialize server response")]
    [InlineData("""{ "status": "error", "message": "\ud800x" }""", "Can't Deserialize server response :: \"message\" holds a broken character escape (line 1).")]
    public void A_record_that_the_server_answers_badly_is_logged_and_dropped(string answer, string error)
    {
        using var server = new LoopbackServer(exchange => exchange.Reply(answer));
        SdkRun.Started(ServerAt(server.Url), run =>
        {
            Track("MoPub", revenue: 0);
            run.Engine.WaitUntil(() => !StoredSettings.Has(Queue));
            Assert.Contains(error, Assert.Single(run.Engine.Errors));
        });
    }

    [Theory]
    [InlineData(500, "the server answered 500 Internal Server Error")]
    [InlineData(302, "the server answered 302 Found, a redirect that was not followed to its end")]
    public void An_upload_that_the_server_refuses_is_logged_in_one_line_and_sent_again(int status, string why)
    {
        // The client follows 50 redirects, so the first attempt is refused 51 times over when it is redirected.
        var refusals = status == 302 ? 51 : 1;
        var requests = 0;
        using var server = new LoopbackServer(exchange =>
        {
            // Requests may be handled off the test's thread, hence the interlocked count. When
            // redirected, the first request and the 50 that follow it make up the 51 refusals, and
            // the next attempt is accepted.
            if (Interlocked.Increment(ref requests) > refusals)
                exchange.Reply(Ok);
            else if (status == 302)
                exchange.Response.Redirect(exchange.Request.Url!.AbsoluteUri);
            else
                exchange.Reply("<html>" + new string('x', 60_000), status);
        });
        SdkRun.Started(ServerAt(server.Url), run =>
        {
            Track("MoPub", revenue: 0);
            run.Engine.WaitUntil(() => !StoredSettings.Has(Queue));

            // The comparison is exact, so none of the 60,000 characters of the refused page may
            // reach the log, and a chain of redirects still counts as one failure.
            Assert.Equal(
                "AdImpressionTracker :: SendingImpressionData :: Upload failed :: " + why,
                Assert.Single(run.Engine.Log, line => line.Contains("Upload failed")));
        });
    }

    [Fact]
    public void An_answer_that_never_ends_is_cut_off_and_the_record_is_sent_again()
    {
        var attempts = 0;
        using var server = new LoopbackServer(exchange =>
        {
            // The first answer stops inside a JSON string and stays open, so the upload ends only
            // if the client gives up on it.
            if (Interlocked.Increment(ref attempts) == 1)
                exchange.ReplyWithoutEnd(start: "{ \"status\": \"ok\", \"message\": \"");
            else
                exchange.Reply(Ok);
        });
        SdkRun.Started(ServerAt(server.Url), run =>
        {
            Track("MoPub", revenue: 0);
            run.Engine.WaitUntil(() => !StoredSettings.Has(Queue));
            Assert.Empty(run.Engine.Errors);
        });

        Assert.Equal(2, attempts);
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("""[{ "ad_mediation": "\ud800" }]""")]
    [InlineData("[{ \"ad_mediation\": tru\u2028 }]")]
    public void A_damaged_queue_is_dropped_and_new_records_reach_the_built_in_server(string queue) => SdkRun.Prepared(new(), run =>
    {
        // The damaged text must be stored before the start, since the queue is read then.
        StoredSettings.SetString(Queue, queue);
        run.Start();
        run.Wait(2);
        QVSDK.ShowBanner();
        run.Engine.WaitUntil(() => !StoredSettings.Has(Queue));

        var error = Assert.Single(run.Engine.Errors);
        Assert.Contains("Can't Deserialize impression list", error);
        // U+2028 is a line separator, so the error must not quote it raw from the damaged text.
        Assert.DoesNotContain('\u2028', error);
        Assert.Single(Journal.Calls("revenueServer.send-data/ironsource/v1"));
    });

    [Fact]
    public void Each_revenue_floor_is_announced_once_per_install()
    {
        using var data = new TempFolder();
        SdkRun.Started(new(), _ => Track("MoPub", revenue: 0.25), data);
        SdkRun.Started(new(), run =>
        {
            Track("MoPub", revenue: 0.25);
            // A single 0.25 is not over 0.3 or 0.4, so the total must carry over the restart: 0.25
            // + 0.25 = 0.5. The floors passed in the first run are not announced again.
            Assert.Equal(
                ["ad_revenue_over_0_1", "ad_revenue_over_0_2", "ad_revenue_over_0_3", "ad_revenue_over_0_4"],
                run.Analytics("ad_revenue"));
        }, data);
    }

    [Fact]
    public void The_second_providers_upload_can_be_switched_off_without_its_analytics() => SdkRun.Started(
        new() { Remote = """{ "QVSDK_DISABLE_SENDING_IMPRESSION_DATA_IS": "TRUE" }""" },
        run =>
        {
            QVSDK.ShowInterstitial("here");
            // With the upload switched off the record is not even queued, while the analytics
            // event below is still sent.
            Assert.False(StoredSettings.Has(Queue));
            Assert.Equal(
                ["ad_impression ironSource sample interstitial sample-interstitial USD 0.01"],
                run.Analytics("ad_impression"));
        });

    private static SdkSetup ServerAt(string url) =>
        new SdkSetup().WithLocal(("RevenueServerUrl", url), ("appId", "ours"));

    /// <summary>
    /// Hands a record straight to the tracker without showing an advert. The SDK must be running,
    /// because exactly one tracker has to be found in the scene.
    /// </summary>
    private static void Track(string mediation, double? revenue, Dictionary<string, object?>? data = null) =>
        SceneObject.FindAll<AdImpressionTracker>().Single().TrackImpression(data ?? [], mediation, revenue);

    /// <summary>Answers uploads at once, so that all the time between two of them is the tracker's own wait.</summary>
    private sealed class ScriptedServer(params int[] statuses) : DelegatingHandler(Network.Handler)
    {
        public List<float> Attempts { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Other requests go on to the handler that was installed when this one was made, so it
            // must be created before it takes that handler's place.
            if (!request.RequestUri!.AbsolutePath.StartsWith("/send-data/"))
                return base.SendAsync(request, cancellation);

            // The number of attempts so far picks the answer, so it is read before this attempt is
            // added. More uploads than scripted statuses would throw.
            var status = (HttpStatusCode)statuses[Attempts.Count];
            Attempts.Add(Clock.Time);
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(Ok) });
        }
    }
}
