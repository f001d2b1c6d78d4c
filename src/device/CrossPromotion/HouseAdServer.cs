/*
 * Answers advert requests from the game list in the content, under the built-in backend's address.
 * ServeFrom ties paths to handlers: a queue request gets the adverts for each format, and the
 * addresses in that reply lead back to the file and click routes. Queue and event bodies must be
 * JSON objects and go into the journal; others get a 400. Handlers can run on worker threads, and
 * the game list they share is not changed after construction.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using HoldTight.Device.Backend;

namespace HoldTight.Device.CrossPromotion;

/// <summary>The built-in ad server. It promotes the made-up games in content/house-adverts.</summary>
internal sealed class HouseAdServer(DeviceJournal journal)
{
    /// <summary>
    /// Both the content folder and the start of the public path, so a request's path can be looked
    /// up as a content name unchanged.
    /// </summary>
    private const string Folder = "house-adverts";
    private const string HostPage = Folder + "/host.html";
    private const string StorePage = "https://store.holdtight.invalid/details";

    private const string GamesPath = Folder + "/games.json";

    private readonly Game[] games = Content.ReadJson<Game[]>(GamesPath) is { Length: > 0 } all
        ? all
        : throw new ContentException(GamesPath, "it lists no game.");

    public void ServeFrom(BuiltInBackend backend)
    {
        backend.Route("api/queue", AnswerQueue);
        backend.Route("api/event", RecordEvent);
        backend.Route("test/banner.html", _ => ServeFile(HostPage));
        backend.Route(Folder + "/", request => ServeFile(request.Path));
        // The query is carried over whole, so click?id=x leads to the store page with ?id=x.
        backend.Redirect("click", request => new Uri(StorePage + request.Address.Query));
    }

    /// <summary>
    /// Only names in the content list are read; for any other, the null becomes a 404.
    /// </summary>
    private static ByteArrayContent? ServeFile(string path) => Content.List(Folder).Contains(path)
        ? new ByteArrayContent(Content.ReadBytes(path)) { Headers = { ContentType = new(MediaType(path)) } }
        : null;

    private static string MediaType(string path) => Path.GetExtension(path) switch
    {
        ".gif" => "image/gif",
        ".png" => "image/png",
        ".html" => "text/html",
        _ => "application/octet-stream",
    };

    /// <summary>
    /// The object that a request's body holds; null for a body that is none, or that holds a text, a name or a depth that
    /// the journal could not write back.
    /// </summary>
    private static JsonObject? Read(BackendRequest request)
    {
        try
        {
            // The cast turns valid JSON of another kind, such as an array or a number, into null,
            // so callers have a single case to refuse.
            return JsonDamage.Find(request.Body) is null ? JsonNode.Parse(request.Body) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static HttpResponseMessage BadRequest() => new(HttpStatusCode.BadRequest)
    {
        Content = new StringContent("The body is not a JSON object that can be read.", Encoding.UTF8, "text/plain"),
    };

    private HttpResponseMessage AnswerQueue(BackendRequest request)
    {
        if (Read(request) is not { } query)
            return BadRequest();

        journal.Record("adServer", "queue", query);

        // Each format starts with another game, so that two on one screen differ.
        var app = query["app_id"] is JsonValue id && id.TryGetValue<string>(out var named) ? named : null;
        // The member names below are the reply's keys, so renaming one changes what the client
        // reads. The value of app repeats app_id if that is a string, and is null if it is missing
        // or of another type.
        return new HttpResponseMessage
        {
            Content = JsonContent.Create(new
            {
                app,
                ad_units = new
                {
                    video = List(first: 0, "square.gif", file => new { video = file }),
                    banner = List(first: 1, "banner.png", file => new { standard = file, ipad = file }),
                    interstitial = List(first: 2, "interstitial.png", InHostPage),
                    rewarded = List(first: 0, "rewarded.gif", InHostPage),
                },
            })
        };

        static object InHostPage(string file) => new { html = BuiltInBackend.Address + HostPage, video = file };
    }

    /// <summary>
    /// Rotates the list without dropping a game: with A, B and C, a first of 1 gives B, C, A. A
    /// list no longer than first keeps its order, as Skip then yields nothing and Take everything.
    /// </summary>
    private object[] List(int first, string creative, Func<string, object> assets) =>
    [
        .. games.Skip(first).Concat(games.Take(first)).Select(game => new
        {
            app_id = game.Id,
            app_name = game.Name,
            click_url = $"{BuiltInBackend.Address}click?id={game.Id}",
            app_type = MediaType(creative),
            assets = assets($"{BuiltInBackend.Address}{Folder}/{game.Files}-{creative}"),
        }),
    ];

    private HttpResponseMessage RecordEvent(BackendRequest request)
    {
        if (Read(request) is not { } record)
            return BadRequest();

        // The journal entry is all that an event leaves behind here; the reply is an empty object
        // whatever the event was.
        journal.Record("adServer", "event", record);
        return new HttpResponseMessage { Content = new StringContent("{}", Encoding.UTF8, "application/json") };
    }

    /// <param name="Files">How the names of its creatives begin.</param>
    internal sealed record Game(string Id, string Name, string Files);
}
