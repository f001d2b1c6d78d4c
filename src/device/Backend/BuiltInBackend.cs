using System.Net;

namespace HoldTight.Device.Backend;

/// <summary>
/// Answers the reserved host that the shipped configuration names, without opening a socket. Any other address goes
/// to the real network.
/// </summary>
public sealed class BuiltInBackend(HttpMessageHandler network) : DelegatingHandler(network)
{
    public const string Host = "backend.holdtight.invalid";
    public const string Address = $"https://{Host}/";

    private readonly List<(string Prefix, Func<BackendRequest, HttpResponseMessage?> Answer)> routes = [];

    /// <summary>While set, every request to the built-in host fails as it would with no connection.</summary>
    public bool IsDown { get; set; }

    /// <summary>Answers the paths that begin with a prefix, on a worker thread. An answer of null is "not found".</summary>
    public void Route(string prefix, Func<BackendRequest, HttpContent?> answer) =>
        routes.Add((prefix, request => answer(request) is { } content ? new() { Content = content } : null));

    /// <summary>As the other <see cref="Route(string, Func{BackendRequest, HttpContent?})"/>, with a status of its own.</summary>
    public void Route(string prefix, Func<BackendRequest, HttpResponseMessage?> answer) => routes.Add((prefix, answer));

    /// <summary>Answers the paths that begin with a prefix with a 302, which it never follows itself.</summary>
    public void Redirect(string prefix, Func<BackendRequest, Uri> target) =>
        routes.Add((prefix, request => new(HttpStatusCode.Found) { Headers = { Location = target(request) } }));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        IsBuiltIn(request) ? Task.Run(() => Answer(request), cancellation) : base.SendAsync(request, cancellation);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        IsBuiltIn(request) ? Answer(request) : base.Send(request, cancellation);

    private static bool IsBuiltIn(HttpRequestMessage request) => request.RequestUri?.Host == Host;

    private HttpResponseMessage Answer(HttpRequestMessage message)
    {
        if (IsDown)
            throw new HttpRequestException(HttpRequestError.ConnectionError, $"{Host} cannot be reached.");

        var body = message.Content is null ? "" : new StreamReader(message.Content.ReadAsStream()).ReadToEnd();
        var request = new BackendRequest(message.RequestUri!, body);
        var route = routes.Find(route => request.Path.StartsWith(route.Prefix, StringComparison.Ordinal));
        var response = route.Answer?.Invoke(request) ?? new HttpResponseMessage(HttpStatusCode.NotFound);
        response.RequestMessage = message;
        return response;
    }
}
