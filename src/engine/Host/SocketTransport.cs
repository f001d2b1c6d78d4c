namespace HoldTight.Engine;

/// <summary>Real HTTP. Following redirects is a setting of a whole connection pool, so there is a pool for each way.</summary>
internal sealed class SocketTransport : HttpMessageHandler
{
    public static readonly HttpRequestOptionsKey<bool> StopsAtRedirect = new(nameof(StopsAtRedirect));

    private readonly HttpMessageInvoker following = new(new SocketsHttpHandler());
    private readonly HttpMessageInvoker stopping = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        PoolFor(request).SendAsync(request, cancellation);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        PoolFor(request).Send(request, cancellation);

    private HttpMessageInvoker PoolFor(HttpRequestMessage request) =>
        request.Options.TryGetValue(StopsAtRedirect, out var stops) && stops ? stopping : following;
}
