using System.Net;
using System.Net.Sockets;

namespace HoldTight.Testing;

/// <summary>A real HTTP server on this machine. Each request is answered on a thread of its own, which may block.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly Action<HttpListenerContext> answer;

    private const int Attempts = 5;

    /// <param name="port">The port of an earlier server, to bring it back; by default a free one.</param>
    public LoopbackServer(Action<HttpListenerContext> answer, int? port = null)
    {
        this.answer = answer;
        (listener, Port) = port is { } earlier ? (Listen(earlier), earlier) : ListenOnFreePort();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    /// <summary>Ends in a slash.</summary>
    public string Url => UrlOf(Port);

    public static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => listener.Close();

    private static string UrlOf(int port) => $"http://127.0.0.1:{port}/";

    /// <summary>Servers of tests that run side by side can be given the same free port; the later one tries again.</summary>
    private static (HttpListener, int) ListenOnFreePort()
    {
        for (var attempt = 1; ; attempt++)
        {
            var port = FindFreePort();
            try
            {
                return (Listen(port), port);
            }
            catch (HttpListenerException) when (attempt < Attempts)
            {
            }
        }
    }

    private static HttpListener Listen(int port)
    {
        var listener = new HttpListener { Prefixes = { UrlOf(port) } };
        try
        {
            listener.Start();
            return listener;
        }
        catch
        {
            listener.Close();
            throw;
        }
    }

    private static bool IsConnectionGone(Exception error) =>
        error is HttpListenerException or IOException or InvalidOperationException;

    private async Task Serve()
    {
        try
        {
            while (await listener.GetContextAsync() is { } exchange)
                new Thread(() => Answer(exchange)) { IsBackground = true }.Start();
        }
        catch (Exception error) when (IsConnectionGone(error))
        {
        }
    }

    private void Answer(HttpListenerContext exchange)
    {
        try
        {
            answer(exchange);
            exchange.Response.Close();
        }
        catch (Exception error) when (IsConnectionGone(error))
        {
        }
    }
}
