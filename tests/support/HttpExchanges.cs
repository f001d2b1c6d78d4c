using System.Net;
using System.Text;

namespace HoldTight.Testing;

/// <summary>Shorthands for the handlers of a <see cref="LoopbackServer"/>.</summary>
public static class HttpExchanges
{
    public static string RequestPath(this HttpListenerContext exchange) => exchange.Request.Url!.AbsolutePath;

    public static string ReadBody(this HttpListenerContext exchange) =>
        new StreamReader(exchange.Request.InputStream).ReadToEnd();

    public static void Reply(this HttpListenerContext exchange, string body, int status = 200) =>
        exchange.Reply(Encoding.UTF8.GetBytes(body), status);

    public static void Reply(this HttpListenerContext exchange, byte[] body, int status = 200)
    {
        exchange.Response.StatusCode = status;
        exchange.Response.ContentLength64 = body.Length;
        exchange.Response.OutputStream.Write(body);
    }

    /// <summary>
    /// Sends a body of no announced length that never ends: <paramref name="start"/>, then a chunk of filler after each
    /// pause, until the client goes away. By default about 1.6 MB a second: a limit of a few MiB stops it in moments.
    /// </summary>
    public static void ReplyWithoutEnd(
        this HttpListenerContext exchange, string start = "", int chunkBytes = 16 * 1024, int pauseMilliseconds = 10)
    {
        exchange.Response.SendChunked = true;
        var output = exchange.Response.OutputStream;
        output.Write(Encoding.UTF8.GetBytes(start));
        var filler = Enumerable.Repeat((byte)'a', chunkBytes).ToArray();
        while (true)
        {
            output.Write(filler);
            output.Flush();
            Thread.Sleep(pauseMilliseconds);
        }
    }
}
