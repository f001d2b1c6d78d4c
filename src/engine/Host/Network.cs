namespace HoldTight.Engine;

/// <summary>The way to the network: real HTTP, unless the device answers an address itself.</summary>
public static class Network
{
    public static HttpMessageHandler Handler { get; set; } = new SocketTransport();

    /// <summary>Clients are cheap: they share one handler and its connections.</summary>
    public static HttpClient CreateClient() => new(Handler, disposeHandler: false);

    /// <summary>Makes a redirect the answer to this request, instead of being followed.</summary>
    public static HttpRequestMessage WithoutRedirects(this HttpRequestMessage request)
    {
        request.Options.Set(SocketTransport.StopsAtRedirect, true);
        return request;
    }
}
