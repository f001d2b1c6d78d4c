/*
 * Runs one test against the assets service, which fetches its files from a loopback HTTP server in
 * the same process. Run writes a configuration that points at a free port, starts the server,
 * launches the host and steps one frame before it hands the rig to the test. Tests register bodies
 * with Serve, and the server looks them up in Answer, on its own side of the exchange, so the
 * shared collections are concurrent. The helpers that wait for a request drive the engine until it
 * has ended.
 */
using System.Collections.Concurrent;
using System.Net;
using HoldTight.Device;

namespace Hestral.Assets.Tests;

/// <summary>The framework with its assets service, and a file server on this machine.</summary>
internal sealed class AssetsRig
{
    private readonly ConcurrentDictionary<string, (string Type, byte[] Body)> files = [];
    private readonly ConcurrentQueue<string> requests = [];
    private LoopbackServer server = null!;

    private AssetsRig(TestEngine engine) => Engine = engine;

    public TestEngine Engine { get; }

    public IAssetsService Assets => Core.Assets!;

    /// <summary>The server answers only while this is set.</summary>
    public ManualResetEventSlim Answering { get; } = new(initialState: true);

    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>Every file of the cache, relative to the data folder.</summary>
    public string[] CachedFiles =>
    [
        .. Directory.EnumerateFiles(EngineHost.PersistentDataPath, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(EngineHost.PersistentDataPath, file).Replace('\\', '/'))
            .Where(file => file.StartsWith("Temp/") || file.StartsWith("AssetBundles/"))
            .Order(StringComparer.Ordinal),
    ];

    /// <param name="resources">The configured resources, as JSON.</param>
    public static void Run(
        Action<AssetsRig> test, string resources = "[]", TempFolder? data = null, TempFolder? content = null)
    {
        var port = LoopbackServer.FindFreePort();
        using var overrides = content ?? new TempFolder();
        // The port goes into the configuration before launch, so the same number must be passed to
        // the server below.
        overrides.Write("Core/config.json",
            $$"""{ "CoreAssets": { "serverConfig": { "url": "http://127.0.0.1:{{port}}//" }, "resources": {{resources}} } }""");

        TestEngine.Run(engine =>
        {
            var rig = new AssetsRig(engine);
            // The server is up before the launch, so a request made while starting already finds
            // it.
            using var server = rig.server = new LoopbackServer(rig.Answer, port);
            VirtualPhone.Install();
            EngineHost.Launch();
            engine.Step();
            test(rig);
            // A test may return with the server still held; this releases handlers waiting in
            // Answer before the server is disposed.
            rig.Answering.Set();
        }, data, overrides, ["Hestral.Framework", "Hestral.Assets"]);
    }

    /// <summary>Returns the file's address.</summary>
    public string Serve(string path, string contentType, byte[] body)
    {
        files["/" + path] = (contentType, body);
        return Address(path);
    }

    public string Address(string path) => server.Url + path;

    public IAssetFileDownloadRequest DownloadTemporary(string url, uint version = 1) =>
        Await(ended => Assets.DownloadTemporaryResource(url, version, null, ended, ended));

    public IAssetFileDownloadRequest Download(string resource, string? variant = null) =>
        Await(ended => Assets.DownloadResource(resource, variant, null, ended, ended));

    public T Finish<T>(T request) where T : IAssetRequest
    {
        Engine.WaitUntil(() => request.IsDone);
        return request;
    }

    /// <summary>Lets transfers run to their end with no frame in which to report it.</summary>
    public void FinishTransfersUnheard(int count)
    {
        Assert.True(SpinWait.SpinUntil(() => requests.Count == count, TimeSpan.FromSeconds(30)));
        // A request is counted when it arrives, before its reply is sent, so the count alone does
        // not show that the transfer has ended.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
    }

    private IAssetFileDownloadRequest Await(Action<Action<IAssetFileDownloadRequest>> start)
    {
        // Callers pass the same callback for success and failure, so a failed download completes
        // the task too and is returned for inspection.
        var ended = new TaskCompletionSource<IAssetFileDownloadRequest>();
        start(ended.SetResult);
        return Engine.WaitFor(ended.Task);
    }

    private void Answer(HttpListenerContext exchange)
    {
        // Noting the path before the wait lets a test count requests that are still held back.
        requests.Enqueue(exchange.RequestPath());
        Answering.Wait();
        if (files.TryGetValue(exchange.RequestPath(), out var file))
        {
            exchange.Response.ContentType = file.Type;
            exchange.Reply(file.Body);
        }
        else
        {
            exchange.Reply("", exchange.RequestPath() == "/crash" ? 503 : 404);
        }
    }
}
