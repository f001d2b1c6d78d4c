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
}
