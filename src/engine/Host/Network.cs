namespace HoldTight.Engine;

/// <summary>The way to the network: real HTTP, unless the device answers an address itself.</summary>
public static class Network
{
    public static HttpMessageHandler Handler { get; set; } = new SocketsHttpHandler();

    /// <summary>Clients are cheap: they share one handler and its connections.</summary>
    public static HttpClient CreateClient() => new(Handler, disposeHandler: false);
}
