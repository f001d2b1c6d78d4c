/*
 * Downloads files from a loopback server that misbehaves on request and checks the status, events
 * and files left behind. WithServer starts the server and passes its address, and Answer chooses
 * the behaviour by the request's path. RunOnMainThread starts a request, waits for its ending
 * events and returns them as one string to compare. The pauses and timeouts are matched to each
 * other, so changing a number on one side can change what a test proves.
 */
using System.Net;
using Hestral.Utility;
using Hestral.Web;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public sealed class FileDownloadTests
{
    private const int SilenceAllowedMilliseconds = 2000;

    /// <summary>What the server announces for a file of its own.</summary>
    private const int AnnouncedBytes = 20;

    private static string Destination => Path.Combine(EngineHost.PersistentDataPath, "downloads", "file.bin");

    /// <summary>
    /// "missing" answers 404 and "broken" 500. "stalled" and "cut" send 5 of the 20 announced
    /// bytes, then hold or drop the connection. "oversized" sends 21 bytes against a limit of 20,
    /// and "endless" has no end to reach.
    /// </summary>
    [Theory]
    [InlineData("missing", FileDownloaderStatusCode.BadWebRequest)]
    [InlineData("broken", FileDownloaderStatusCode.ServerError)]
    [InlineData("stalled", FileDownloaderStatusCode.Timeout)]
    [InlineData("cut", FileDownloaderStatusCode.UnknownError)]
    [InlineData("oversized", FileDownloaderStatusCode.UnknownError)]
    [InlineData("endless", FileDownloaderStatusCode.UnknownError)]
    public void A_failure_has_its_status_and_leaves_the_old_file(string path, int status) => WithServer((engine, url) =>
    {
        FileUtility.WriteTextFile(Destination, "old", TargetDirectory.Global);
        var request = new FileDownloadRequest(url + path, Destination, SilenceAllowedMilliseconds)
        {
            OverwriteIfExists = true,
            MaximumBytes = AnnouncedBytes,
        };

        Assert.Equal("failed executed", RunOnMainThread(engine, request));
        Assert.Equal(status, request.StatusCode);
        // Finding a single file in the folder shows that no partial download was left beside the
        // old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Destination)!))));
    });

    [Fact]
    public void A_download_that_keeps_moving_outlasts_its_timeout() => WithServer((engine, url) =>
    {
        // Twenty bytes at 180 ms each take about 3.6 seconds, longer than the 2 seconds allowed.
        // No single gap comes near that limit, so the timeout must count silence and not total
        // time. The file is named after the path without its query.
        var request = new FileDownloadRequest(url + "trickle?v=1", TargetDirectory.Cache, SilenceAllowedMilliseconds);
        List<float> progress = [];
        request.DownloadProgressChangedTo += progress.Add;

        Assert.Equal("succeeded executed", RunOnMainThread(engine, request));
        Assert.Equal(new string('x', 20), FileUtility.ReadTextFile("trickle", TargetDirectory.Cache));
        Assert.Equal("Text/Plain;x=1", request.ContentType);
        // Progress never goes backwards: the sorted list equals the list as it came.
        Assert.Equal(progress.Order(), progress);
        // Needs at least two reports, the first below 1 and the last exactly 1.
        Assert.True(progress is [< 1, .., 1]);
    });

    [Fact]
    public void A_download_that_never_stops_moving_still_ends_at_its_deadline() => WithServer((engine, url) =>
    {
        // A byte comes every 100 ms, so the 1000 ms of silence never pass. The deadline of three
        // timeouts ends it after about 3 seconds, which leaves ample room for more than 10
        // reports.
        var request = new FileDownloadRequest(url + "endless-trickle", Destination, timeout: 1000);
        var reports = 0;
        request.DownloadProgressChanged += () => reports++;

        Assert.Equal("failed executed", RunOnMainThread(engine, request));
        Assert.Equal((2, "Request timed out."), (request.StatusCode, request.Error));
        Assert.True(reports > 10, $"{reports} reports of progress");
    });

    /// <summary>Without the floor it would run on until its deadline, three timeouts after it started.</summary>
    [Fact]
    public void A_download_that_stays_slower_than_its_floor_gives_up_within_seconds() => WithServer((engine, url) =>
    {
        // The server sends about 10 bytes a second against a floor of 1000. The floor is judged
        // after 10 seconds, before the deadline of 15, so the error must name the speed and not
        // the timeout.
        var request = new FileDownloadRequest(url + "endless-trickle", Destination, timeout: 5000)
        {
            SlowestBytesPerSecond = 1000,
        };

        Assert.Equal("failed executed", RunOnMainThread(engine, request));
        Assert.Equal(2, request.StatusCode);
        Assert.Matches(
            @"^Request too slow: \d+ bytes a second over 10 seconds, below the 1,000 that a download must keep to\.$",
            request.Error);
    });

    /// <summary>The floor is measured over ten seconds, so only a download that lasts longer is measured at all.</summary>
    [Fact]
    public void A_download_that_keeps_above_its_floor_past_ten_seconds_finishes() => WithServer((engine, url) =>
    {
        // Twenty bytes at 600 ms each last 12 seconds, long enough to be measured, at about 1.7
        // bytes a second against a floor of 1.
        var request = new FileDownloadRequest(url + "steady", Destination) { SlowestBytesPerSecond = 1 };

        Assert.Equal("succeeded executed", RunOnMainThread(engine, request));
        Assert.Equal(new string('x', AnnouncedBytes), File.ReadAllText(Destination));
    });

    [Fact]
    public void Cancelling_in_mid_body_leaves_nothing() => WithServer((engine, url) =>
    {
        var request = new FileDownloadRequest(url + "stalled", Destination);
        // The first report of progress cancels, so the request is stopped from inside its own
        // event while the server still holds back 15 bytes.
        request.DownloadProgressChanged += request.CancelDownload;

        Assert.Equal("failed executed", RunOnMainThread(engine, request));
        Assert.Equal((401, "Request has been cancelled."), (request.StatusCode, request.Error));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Destination)!));
    });

    [Fact]
    public void A_destination_that_is_taken_or_unwritable_fails() => WithServer((engine, url) =>
    {
        FileUtility.WriteTextFile(Destination, "old", TargetDirectory.Global);
        // OverwriteIfExists is not set, so the existing file makes the request fail with 102.
        var taken = new FileDownloadRequest(url + "whole", Destination);

        // Outside the data folder, a file in the way is nobody's to put aside.
        using var elsewhere = new TempFolder().Write("file.bin", "theirs");
        // The folder of this destination is itself a file, so it cannot be created and the request
        // fails with 100.
        var belowAFile = new FileDownloadRequest(url + "whole", elsewhere["file.bin/inner"]);

        RunOnMainThread(engine, taken);
        RunOnMainThread(engine, belowAFile);

        Assert.Equal((102, 100), (taken.StatusCode, belowAFile.StatusCode));
    });

    [Theory]
    [InlineData("not an address")]
    [InlineData("file:///etc/hostname")]
    public void Unless_asked_events_come_on_the_transfers_thread(string url) => Run(_ =>
    {
        var request = new FileDownloadRequest(url, Destination);
        // Carries the answer from the thread that raises the event to the waiting test.
        var wasOnMainThread = new TaskCompletionSource<bool>();
        request.Failed += () => wasOnMainThread.SetResult(MainThread.IsCurrent);

        request.StartDownload();

        // The test's thread is blocked here. An event that needed the main thread could not
        // arrive, and the wait would end in a timeout after 30 seconds.
        Assert.False(wasOnMainThread.Task.WaitAsync(TimeSpan.FromSeconds(30)).Result);
        Assert.Equal(FileDownloaderStatusCode.BadWebRequest, request.StatusCode);
    });

    /// <summary>The ending events in order. One that arrives off the main thread says so.</summary>
    private static string RunOnMainThread(TestEngine engine, FileDownloadRequest request)
    {
        List<string> events = [];
        // Builds a handler that notes the event's name and marks it when it comes on another
        // thread, so a wrong thread fails the string comparison.
        Action Record(string name) => () => events.Add(MainThread.IsCurrent ? name : name + "-elsewhere");
        request.Succeded += Record("succeeded");
        request.Failed += Record("failed");
        request.Executed += Record("executed");
        request.DispatchEventsInMainThread = true;

        request.StartDownload();
        // Two events are expected: the outcome, then "executed", which follows success and failure
        // alike.
        engine.WaitUntil(() => events.Count >= 2);
        return string.Join(' ', events);
    }

    private static void WithServer(Action<TestEngine, string> test) => Run(engine =>
    {
        using var testEnded = new CancellationTokenSource();
        var ended = testEnded.Token.WaitHandle;
        using var server = new LoopbackServer(exchange => Answer(exchange, ended));
        test(engine, server.Url);
        // Cancelling comes before the server is disposed, so that an answer still waiting in
        // "/stalled" is released first.
        testEnded.Cancel();
    });

    private static void Answer(HttpListenerContext exchange, WaitHandle testEnded)
    {
        switch (exchange.RequestPath())
        {
            case "/whole":
                exchange.Reply("new");
                break;
            case "/trickle":
                Send(exchange.Response, bytes: 20, pauseMilliseconds: 180);
                break;
            case "/steady":
                // Twelve seconds at nearly two bytes a second.
                Send(exchange.Response, bytes: AnnouncedBytes, pauseMilliseconds: 600);
                break;
            case "/stalled":
                Send(exchange.Response, bytes: 5);
                // Keeps the connection open with 15 bytes missing, so the client sees silence and
                // not an end.
                testEnded.WaitOne();
                break;
            case "/cut":
                Send(exchange.Response, bytes: 5);
                exchange.Response.Abort();
                break;
            case "/oversized":
                exchange.Reply(new string('x', AnnouncedBytes + 1));
                break;
            case "/endless":
                exchange.ReplyWithoutEnd();
                break;
            case "/endless-trickle":
                exchange.ReplyWithoutEnd(chunkBytes: 1, pauseMilliseconds: 100);
                break;
            default:
                // Any path without a case of its own gets 404, which is how "missing" works.
                exchange.Reply("no", exchange.RequestPath() == "/broken" ? 500 : 404);
                break;
        }
    }

    /// <summary>Announces twenty bytes, and sends some.</summary>
    private static void Send(HttpListenerResponse response, int bytes, int pauseMilliseconds = 0)
    {
        // The length is announced before the first byte, so sending fewer leaves the body visibly
        // incomplete.
        response.ContentLength64 = AnnouncedBytes;
        response.ContentType = "Text/Plain;x=1";
        for (var i = 0; i < bytes; i++)
        {
            response.OutputStream.Write("x"u8);
            Thread.Sleep(pauseMilliseconds);
        }
    }
}
