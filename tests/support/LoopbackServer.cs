using System.Net;
using System.Net.Sockets;

namespace HoldTight.Testing;

/// <summary>A real HTTP server on this machine. Each request is answered on a thread of its own, which may block.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly Action<HttpListenerContext> answer;

    /// <param name="port">The port of an earlier server, to bring it back; by default a free one.</param>
    public LoopbackServer(Action<HttpListenerContext> answer, int? port = null)
    {
        this.answer = answer;
        Port = port ?? FindFreePort();
        listener = new HttpListener { Prefixes = { Url } };
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    /// <summary>Ends in a slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}/";

    public static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => listener.Close();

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
