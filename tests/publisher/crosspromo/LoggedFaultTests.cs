/*
 * Lets a server fail in many ways and checks that the log gives the reason once for each fault,
 * shortened and with control characters escaped. A test passes the name of a failure to
 * ReplyWithErrorPage or ReplyBadly, which act it out on the server's side while the rig waits for
 * a log line. The test then takes the entry apart. Failures of the queue request share
 * AssertQueueFailures, which tells those that are tried again from those that are not.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hestral.CrossPromo.Tests;

/// <summary>What the log keeps of a server that fails: one entry for each fault, saying why, and nothing raw.</summary>
public sealed class LoggedFaultTests
{
    /// <summary>
    /// The fixed head of the entry, with its own line breaks. What comes after it is the quoted
    /// excerpt, which must have none.
    /// </summary>
    private const string EventError = "[vorn] Impression event failed server-side.\nHttp code:500\nMessage:\n";

    /// <summary>
    /// 27 characters and 2200 paragraphs of 28 make 61,627, enough for the cuts at 60,000 below. It
    /// is plain ASCII, so characters and bytes are equal in number.
    /// </summary>
    private static readonly string ErrorPage =
        "<!DOCTYPE html><html><body>" + string.Concat(Enumerable.Repeat("<p>Something went wrong.</p>", 2200));

    [Theory]
    [InlineData("page", "60000 bytes")]
    [InlineData("long page", "200000 bytes")]
    [InlineData("gzip", "bytes)")]
    [InlineData("stalled", "(the body did not arrive within 5 seconds)")]
    [InlineData("forged", @"oops\n2026-12-30 03:00:00.000 Info    [CP] Received asset forged\r\x1B[31mred\x07")]
    public void An_error_page_of_the_event_server_is_quoted_short_and_escaped(string answer, string quoted) =>
        PromoRig.Run(rig =>
        {
            rig.Server.Answers["/api/event"] = exchange => ReplyWithErrorPage(exchange, answer);
            // Showing the banner is what sends the impression event that the server then refuses.
            rig.Show(rig.Take<Banner>());
            rig.WaitForLog("Impression event failed");

            var entry = Assert.Single(rig.Engine.Errors);
            Assert.StartsWith(EventError, entry);
            var excerpt = entry[EventError.Length..];
            Assert.Contains(quoted, excerpt);
            Assert.InRange(excerpt.Length, 1, 1000);
            // A line break or escape sent by the server must appear as visible text such as \n or
            // \x1B, or it could pass for an entry of its own.
            Assert.DoesNotContain(excerpt, char.IsControl);
        });

    [Fact]
    public void A_refusal_of_the_queue_request_quotes_only_the_start_of_its_page() => PromoRig.Run(rig =>
    {
        rig.WaitForLog("400 Bad Request");

        var entry = Assert.Single(rig.Engine.Errors);
        // The searched text is 19 characters long with its line break, so the slice begins at the
        // first character of the quoted page.
        var received = entry[(entry.IndexOf("\nResponse received:", StringComparison.Ordinal) + 19)..];
        Assert.StartsWith("<!DOCTYPE html>", received);
        // The number is the length of the whole page, not of the part that is quoted.
        Assert.EndsWith("... (60000 characters)", received);
        Assert.InRange(received.Length, 1, 300);
    }, new() { Server = server => server.Answers["/api/queue"] = exchange => exchange.Reply(ErrorPage[..60_000], 400) });

    [Theory]
    [InlineData("announced", "announces 209715200 bytes, more than the 16777216 allowed")]
    [InlineData("silent", "Request timed out.")]
    [InlineData("trickle", "Request too slow: ")]
    [InlineData("broken", "500 (Internal Server Error)")]
    [InlineData("file:///etc/hostname", "not file: ones")]
    [InlineData("data:image/png;base64,AAAA", "not data: ones")]
    public void A_creative_that_cannot_be_downloaded_is_logged_with_why(string creative, string reason) =>
        PromoRig.Run(rig =>
        {
            rig.WaitForLog("[CP] Could not download asset");

            // A creative with a colon is a complete address and is used as it stands. Others name
            // a failure under "bad/" on the server. The setup below builds the address by the same
            // rule, and the two must agree.
            var address = creative.Contains(':') ? creative : rig.Server.Url + "bad/" + creative;
            // The base64 row has 26 characters, so the log must say "data: address of 26
            // characters" and not repeat the address.
            var shown = address.StartsWith("data:") ? $"data: address of {address.Length} characters" : address;
            var error = Assert.Single(rig.Engine.Errors);
            Assert.StartsWith($"[CP] Could not download asset {shown} (", error);
            Assert.Contains(reason, error);
        }, new()
        {
            // A trickle that outlasts three of these is ended by its deadline before its rate is judged.
            Config = creative == "silent" ? [("CoreAssets/timeout", 1000)] : [],
            Server = server =>
            {
                var address = creative.Contains(':') ? creative : server.Url + "bad/" + creative;
                server.Answers["/api/queue"] = exchange => exchange.Reply(BannerQueue(server, address));
                // The row "broken" has no case of its own in ReplyBadly and gets the default, a
                // page with status 500.
                server.Answers["/bad/" + creative] = exchange => ReplyBadly(exchange, creative);
            },
        });

    [Theory]
    [InlineData("announced", "too large: Cannot write more bytes to the buffer than the configured maximum buffer size")]
    [InlineData("endless", "too large: Cannot write more bytes to the buffer than the configured maximum buffer size")]
    [InlineData("cut", "cut off: Error while copying content to a stream. The response ended prematurely.")]
    public void A_queue_that_cannot_be_fetched_is_logged_with_why(string answer, string reason) =>
        PromoRig.Run(
            rig => AssertQueueFailures(rig, reason),
            new() { Server = server => server.Answers["/api/queue"] = exchange => ReplyBadly(exchange, answer) });

    [Fact]
    public void A_status_line_that_tries_to_forge_a_log_entry_is_quoted_escaped()
    {
        // A raw listener lets the test write the status line byte by byte. Port 0 has the system
        // choose a free port, which is read back below once the listener has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The lone \r and the escape sequence are part of the status phrase, as only \r\n ends the
        // line.
        var forged = "HTTP/1.1 503 Busy\rInfo    [vorn] forged\u001b[2J\r\nContent-Length: 0\r\n\r\n"u8.ToArray();
        // Each attempt of the client gets a connection of its own, so the loop must outlast the
        // first. Disposing the listener at the end of the test makes the pending accept throw, and
        // the catch ends the task quietly.
        _ = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    using var client = await server.AcceptTcpClientAsync();
                    var stream = client.GetStream();
                    // The request is read before the answer goes out, because closing a socket
                    // with unread input can reset the connection and lose the answer.
                    _ = await stream.ReadAsync(new byte[64 * 1024]);
                    await stream.WriteAsync(forged);
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
            {
            }
        });

        var url = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";
        PromoRig.Run(
            rig => AssertQueueFailures(rig, @"invalid answer: Received status phrase could not be decoded with "
                + @"iso-8859-1: 'Busy\rInfo    [vorn] forged\x1B[2J'."),
            new() { Config = [("CrossPromo.Vorn/serviceUrl", url)] });
    }

    /// <summary>A refusal of the answer's size is not tried again; other failures are, and the last waits for none.</summary>
    private static void AssertQueueFailures(PromoRig rig, string reason)
    {
        if (reason.StartsWith("too large"))
        {
            rig.WaitForLog("No retry attempts will be made.");
            // Longer than the 3 seconds between attempts, so a wrongly made second attempt would
            // show in the request count below.
            rig.Engine.Wait(4);

            // Errors and warnings are taken together, so the refusal must be the only entry of
            // either kind.
            var refusal = Assert.Single(rig.Engine.Errors.Concat(rig.Engine.Warnings));
            Assert.StartsWith("[vorn] Could not fetch data from api/queue on attempt 1 of 3.", refusal);
            Assert.Contains("Http return code: 0. No retry attempts will be made. Reason: " + reason, refusal);
            Assert.Equal(1, rig.Server.CountRequests("/api/queue"));
            return;
        }

        rig.WaitForLog("after 3 failed attempts");

        var warnings = rig.Engine.Warnings.Where(line => line.StartsWith("[vorn] Could not fetch data")).ToList();
        Assert.Equal(3, warnings.Count);
        // The first two attempts announce a pause of 3 seconds. The third must go straight from
        // the return code to the reason, as nothing follows it.
        Assert.All(warnings[..2], line => Assert.Contains("Waiting 3 seconds to retry. Reason: " + reason, line));
        Assert.Contains("on attempt 3 of 3. Http return code: 0. Reason: " + reason, warnings[2]);
        Assert.All(warnings, line => Assert.DoesNotContain(line, char.IsControl));
    }

    /// <summary>
    /// Both picture sizes get the same address, so the failing one is used whichever of them is
    /// chosen.
    /// </summary>
    private static string BannerQueue(AdServer server, string creative) => $$"""
        { "app": "com.tarnwell.holdtight", "ad_units": { "banner": [{
            "app_id": "a", "app_name": "A", "click_url": "{{server.Url}}click?id=a", "app_type": "picture",
            "assets": { "standard": "{{creative}}", "ipad": "{{creative}}" } }] } }
        """;

    private static void ReplyWithErrorPage(HttpListenerContext exchange, string answer)
    {
        switch (answer)
        {
            case "page":
                exchange.Reply(ErrorPage[..60_000], 500);
                break;
            case "long page":
                // Four pages make 246,508 characters, enough for a cut at 200,000.
                exchange.Reply(string.Concat(Enumerable.Repeat(ErrorPage, 4))[..200_000], 500);
                break;
            case "gzip":
                using (var packed = new MemoryStream())
                {
                    // The packer has to be disposed before the bytes are taken, since only then is
                    // the end of the gzip data written.
                    using (var packer = new GZipStream(packed, CompressionLevel.Fastest))
                        packer.Write(Encoding.UTF8.GetBytes(ErrorPage[..60_000]));
                    exchange.Response.AddHeader("Content-Encoding", "gzip");
                    exchange.Reply(packed.ToArray(), 500);
                }

                break;
            case "stalled":
                exchange.Response.StatusCode = 500;
                // 1000 bytes are announced and one is sent. The pause of 15 seconds outlasts the 5
                // that the client gives the body.
                exchange.Response.ContentLength64 = 1000;
                exchange.Response.OutputStream.Write("<"u8);
                Thread.Sleep(TimeSpan.FromSeconds(15));
                break;
            default:
                exchange.Reply("oops\n2026-12-30 03:00:00.000 Info    [CP] Received asset forged\r\u001b[31mred\u0007", 500);
                break;
        }
    }

    /// <summary>Answers that the client must give up on, each for a reason of its own.</summary>
    private static void ReplyBadly(HttpListenerContext exchange, string answer)
    {
        switch (answer)
        {
            case "announced":
                // 200 × 1024 × 1024 is the 209715200 of the expected message. Only 64 KB are sent,
                // so a refusal that quotes this number rests on the header.
                exchange.Response.ContentLength64 = 200L * 1024 * 1024;
                exchange.Response.OutputStream.Write(new byte[64 * 1024]);
                Thread.Sleep(TimeSpan.FromSeconds(10));
                break;
            case "endless":
                exchange.ReplyWithoutEnd();
                break;
            case "cut":
                // Nine of the 1000 announced bytes are sent before the connection is broken off,
                // so the client can tell that the body is incomplete.
                exchange.Response.ContentLength64 = 1000;
                exchange.Response.OutputStream.Write("{ \"app\": "u8);
                exchange.Response.Abort();
                break;
            case "silent":
                exchange.Response.ContentLength64 = 100;
                // One byte arrives and then nothing, so this ends by the timeout, which the test
                // shortens for this row.
                exchange.Response.OutputStream.Write("x"u8);
                Thread.Sleep(TimeSpan.FromSeconds(10));
                break;
            case "trickle":
                // 2048 bytes every 250 milliseconds are about 8 KB a second: the body never falls
                // silent for long, so it has to be judged by its rate.
                exchange.ReplyWithoutEnd(chunkBytes: 2048, pauseMilliseconds: 250);
                break;
            default:
                exchange.Reply("<html>" + new string('e', 60_000), 500);
                break;
        }
    }
}
