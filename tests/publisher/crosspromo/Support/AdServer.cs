/*
 * Plays the remote ad service for the tests: it hands out the queue of adverts, serves their
 * creatives and redirects clicks. Answer records a request before it replies, so QueueRequests,
 * Events and Downloads also list requests that a test's own answer then refuses. Several exchanges
 * can be in progress at once while the test reads the lists, hence the concurrent collections and
 * the interlocked counter. Games and Answers are read as requests come in, so a test sets them
 * before the game launches.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hestral.CrossPromo.Tests;

/// <summary>An ad server on this machine. Every format promotes the same games, each with creatives of its own.</summary>
internal sealed class AdServer : IDisposable
{
    private readonly LoopbackServer server;
    private readonly ConcurrentQueue<(string Path, string Body)> requests = [];
    /// <summary>
    /// Counts the file requests held at the SendingFiles gate. It goes down before the bytes are
    /// sent, so it is a steady number only while the gate is closed.
    /// </summary>
    private int runningDownloads;

    public AdServer(int port) => server = new LoopbackServer(Answer, port);

    public string Url => server.Url;

    public string[] Games { get; set; } = ["a", "b", "c"];

    /// <summary>Answers of a test's own, by path.</summary>
    public ConcurrentDictionary<string, Action<HttpListenerContext>> Answers { get; } = [];

    /// <summary>Files are sent only while this is set.</summary>
    public ManualResetEventSlim SendingFiles { get; } = new(initialState: true);

    public int RunningDownloads => runningDownloads;

    public List<JsonNode> QueueRequests => BodiesSentTo("/api/queue");

    public List<JsonNode> Events => BodiesSentTo("/api/event");

    /// <summary>
    /// In order of arrival, with repeats kept, so that a test can check both the order and that
    /// nothing was fetched twice.
    /// </summary>
    public List<string> Downloads =>
        [.. requests.Select(request => request.Path).Where(path => path.StartsWith("/files/"))];

    public int CountRequests(string path) => requests.Count(request => request.Path == path);

    /// <summary>The answer to "api/queue" that the server gives unless a test has its own.</summary>
    public JsonNode QueueAnswer() => JsonSerializer.SerializeToNode(Queue())!;

    public void Dispose()
    {
        // A test may end with the gate still closed; opening it first lets the waiting handlers
        // finish before the server goes.
        SendingFiles.Set();
        server.Dispose();
    }

    private List<JsonNode> BodiesSentTo(string path) =>
        [.. requests.Where(request => request.Path == path).Select(request => JsonNode.Parse(request.Body)!)];

    private void Answer(HttpListenerContext exchange)
    {
        var path = exchange.RequestPath();
        requests.Enqueue((path, exchange.ReadBody()));
        // A test's own answer comes before the built-in ones, even for "/api/queue". Such an
        // answer to a file also bypasses the SendingFiles gate.
        if (Answers.TryGetValue(path, out var own))
            own(exchange);
        else if (path == "/api/queue")
            exchange.Reply(JsonSerializer.Serialize(Queue()));
        else if (path == "/click")
            exchange.Response.Redirect("https://store.holdtight.invalid/details" + exchange.Request.Url!.Query);
        else if (path.StartsWith("/files/"))
            SendFile(exchange, Path.GetExtension(path));
    }

    private void SendFile(HttpListenerContext exchange, string extension)
    {
        Interlocked.Increment(ref runningDownloads);
        SendingFiles.Wait();
        Interlocked.Decrement(ref runningDownloads);

        (exchange.Response.ContentType, var file) = extension switch
        {
            ".gif" => ("image/gif", "comet-cat-square.gif"),
            ".png" => ("image/png", "comet-cat-banner.png"),
            _ => ("text/html", "host.html"),
        };
        // The picture depends on the extension alone: a-banner.png and b-banner.png carry the same
        // bytes, so tests tell games apart by address or identifier.
        exchange.Reply(Content.ReadBytes("house-adverts/" + file));
    }

    /// <summary>
    /// Properties typed as object are serialized by their runtime type, which lets every format
    /// have its own shape of assets. Interstitial and rewarded adverts share one host page.
    /// </summary>
    private object Queue() => new
    {
        app = "com.tarnwell.holdtight",
        ad_units = new
        {
            banner = Ads(files => new { standard = files + "-banner.png", ipad = files + "-wide.png" }),
            video = Ads(files => new { video = files + "-square.gif" }),
            interstitial = Ads(files => new { html = Url + "files/host.html", video = files + "-interstitial.png" }),
            rewarded = Ads(files => new { html = Url + "files/host.html", video = files + "-rewarded.gif" }),
        },
    };

    /// <summary>
    /// Passes on an address without its ending: for game a, the banner's function turns
    /// ".../files/a" into ".../files/a-banner.png" and ".../files/a-wide.png".
    /// </summary>
    private IEnumerable<object> Ads(Func<string, object> assets) => Games.Select(game => new
    {
        app_id = game,
        app_name = game.ToUpperInvariant(),
        click_url = $"{Url}click?id={game}",
        app_type = "picture",
        assets = assets($"{Url}files/{game}"),
    });
}
