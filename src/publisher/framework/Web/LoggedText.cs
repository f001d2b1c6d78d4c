using System.Globalization;
using System.Text;

namespace Hestral.Web;

/// <summary>
/// How text from outside (answers, their headers and status lines, addresses, and the error messages that carry them)
/// is written into the log: short, and escaped, so that it can neither flood the log, break a line, nor forge one.
/// </summary>
public static class LoggedText
{
    /// <summary>The most characters of an answer's body that a log line quotes.</summary>
    public const int ExcerptCharacters = 200;

    /// <summary>The most bytes of a body that are read to quote from it.</summary>
    private const int ExcerptBytes = 4 * ExcerptCharacters;

    /// <summary>
    /// How long the start of a body may take. The client's own time limit ends with the headers, and a body that never
    /// comes would hold its request and connection for ever.
    /// </summary>
    private static readonly TimeSpan ExcerptTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The text with every control character (line breaks included) and every character that turns the direction of
    /// text written as an escape: "\n", "\r", "\t", "\x1F", "\u202E".
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.Any(NeedsEscape))
            return text ?? "";

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                < '\u0100' when NeedsEscape(character) => $@"\x{(int)character:X2}",
                _ when NeedsEscape(character) => $@"\u{(int)character:X4}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    /// <summary>The start of a text, escaped; when it is longer, followed by "..." and its whole length.</summary>
    /// <param name="size">The whole length in the caller's words, such as "60000 bytes"; else in characters.</param>
    public static string Excerpt(string? text, int characters = ExcerptCharacters, string? size = null)
    {
        text ??= "";
        if (text.Length <= characters && size is null)
            return Escape(text);

        var end = Math.Min(characters, text.Length);
        if (end > 0 && end < text.Length && char.IsHighSurrogate(text[end - 1]))
            end--;
        var more = end < text.Length || size is not null ? "..." : "";
        var length = size ?? string.Create(CultureInfo.InvariantCulture, $"{text.Length} characters");
        return $"{Escape(text[..end])}{more} ({length})";
    }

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
            if (isWhole && text.Length <= ExcerptCharacters)
                return Escape(text);

            var size = isWhole || announced is not null
                ? string.Create(CultureInfo.InvariantCulture, $"{announced ?? read} bytes")
                : string.Create(CultureInfo.InvariantCulture, $"more than {read} bytes");
            return Excerpt(text, size: size);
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
        string.Create(CultureInfo.InvariantCulture, $"{(int)response.StatusCode} {Excerpt(response.ReasonPhrase, 60)}")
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
        return $"{kind}: {Excerpt(message)}";
    }

    private static bool NeedsEscape(char character) =>
        char.IsControl(character)
        || character is '\u2028' or '\u2029' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E')
            or (>= '\u2066' and <= '\u2069');
}
