namespace HoldTight.Engine;

/// <summary>The way to the network: real HTTP, unless the device answers an address itself.</summary>
public static class Network
{
    public static HttpMessageHandler Handler { get; set; } = new SocketTransport();

    /// <summary>Clients are cheap: they share one handler and its connections.</summary>
    /// <param name="maximumAnswerBytes">
    /// The most that a body read whole may hold (one of <see cref="NetworkLimits"/>). A longer one fails the request as
    /// it arrives, with an <see cref="HttpRequestException"/>; a body read as a stream is its reader's to count.
    /// </param>
    public static HttpClient CreateClient(long maximumAnswerBytes) =>
        new(Handler, disposeHandler: false) { MaxResponseContentBufferSize = maximumAnswerBytes };

    /// <summary>Makes a redirect the answer to this request, instead of being followed.</summary>
    public static HttpRequestMessage WithoutRedirects(this HttpRequestMessage request)
    {
        request.Options.Set(SocketTransport.StopsAtRedirect, true);
        return request;
    }
}
