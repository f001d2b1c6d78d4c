using System.Globalization;
using System.Text;

namespace Hestral.Web;

/// <summary>How an answer from outside, its status line and a failure to get one are written into the log.</summary>
public static class LoggedAnswer
{
    /// <summary>The most bytes of a body that are read to quote from it.</summary>
    private const int ExcerptBytes = 4 * LoggedText.ExcerptCharacters;

    /// <summary>
    /// How long the start of a body may take. The client's own time limit ends with the headers, and a body that never
    /// comes would hold its request and connection for ever.
    /// </summary>
    private static readonly TimeSpan ExcerptTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// An excerpt of an answer's body, of which only the start is read: an error page may be megabytes long, and only
    /// its start is ever quoted. A body that cannot be read is told as such.
    /// </summary>
    /// <param name="withhold">Takes out of the start what the log must not keep, before it is cut.</param>
    public static async Task<string> ReadExcerptAsync(HttpContent content, Func<string, string>? withhold = null)
    {
        using var late = new CancellationTokenSource(ExcerptTime);
        try
        {
            await using var body = await content.ReadAsStreamAsync(late.Token);
            var start = new byte[ExcerptBytes];
            var read = await body.ReadAtLeastAsync(start, start.Length, throwOnEndOfStream: false, late.Token);
            var text = Encoding.UTF8.GetString(start, 0, read);
            text = withhold?.Invoke(text) ?? text;
            var announced = content.Headers.ContentLength;
            var isWhole = read < start.Length && (announced is null || announced == read);
            var escaped = LoggedText.Escape(text);
            if (isWhole && escaped.Length <= LoggedText.ExcerptCharacters)
                return escaped;

            var size = isWhole || announced is not null
                ? string.Create(CultureInfo.InvariantCulture, $"{announced ?? read} bytes")
                : string.Create(CultureInfo.InvariantCulture, $"more than {read} bytes");
            return LoggedText.Excerpt(text, size: size);
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            return string.Create(
                CultureInfo.InvariantCulture, $"(the body did not arrive within {ExcerptTime.TotalSeconds} seconds)");
        }
        // A compressed body that does not unpack fails as it is read, unwrapped by the client.
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException)
        {
            return $"(the body could not be read: {Reason(error)})";
        }
    }

    /// <summary>An HTTP status for the log: its number and the server's reason phrase, escaped.</summary>
    public static string Status(HttpResponseMessage response) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)response.StatusCode} {LoggedText.Excerpt(response.ReasonPhrase, 60)}")
            .TrimEnd();

    /// <summary>
    /// Why a request got no usable answer: a few words first ("too large", "too slow", "cut off", "cannot connect",
    /// "invalid answer", "not fetched"), then the failure's own message, escaped, since it may quote the answer.
    /// </summary>
    public static string Reason(Exception error)
    {
        var kind = error switch
        {
            TaskCanceledException { InnerException: TimeoutException } => "too slow",
            HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "too large",
            HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } => "cut off",
            HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse } => "invalid answer",
            HttpRequestException
            {
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError
                or HttpRequestError.SecureConnectionError or HttpRequestError.ProxyTunnelError,
            } => "cannot connect",
            HttpRequestException
            {
                InnerException: HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded },
            } => "cut off",
            HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded } => "cut off",
            HttpRequestException { StatusCode: { } status } => string.Create(
                CultureInfo.InvariantCulture, $"status {(int)status}"),
            InvalidDataException => "invalid answer",
            NotSupportedException or UriFormatException => "not fetched",
            TimeoutException => "too slow",
            _ => "failed",
        };

        // A transport failure says what it was doing, and its cause says what went wrong.
        var message = error is HttpRequestException { InnerException: { } cause }
            && !error.Message.Contains(cause.Message, StringComparison.Ordinal)
                ? $"{error.Message} {cause.Message}"
                : error.Message;
        return $"{kind}: {LoggedText.Excerpt(message)}";
    }
}
