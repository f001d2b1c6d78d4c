/*
 * Checks how foreign text is made fit for a log line: escaped, cut to a length, and taken from an
 * HTTP body or a transport failure. LoggedText works on strings and LoggedAnswer on answers and
 * exceptions, with the same escapes showing in the results of both. RecordingStream stands in for
 * a body and tells how much of it was read.
 */
using System.IO.Compression;
using System.Text;
using Hestral.Web;

namespace Hestral.Tests;

public sealed class LoggedTextTests
{
    /// <summary>
    /// A backslash is doubled, so a typed \n cannot be mistaken for an escaped line break.
    /// Invisible and direction-changing characters are escaped as well, and one beyond U+FFFF comes
    /// out as its two halves.
    /// </summary>
    [Theory]
    [InlineData("plain text, café", "plain text, café")]
    [InlineData("a\nb\r\nc\td", @"a\nb\r\nc\td")]
    [InlineData("\u001f\u008b\u0008\u0000gz", @"\x1F\x8B\x08\x00gz")]
    [InlineData("\u001b[31mred\u0007", @"\x1B[31mred\x07")]
    [InlineData("line\u2028next \u202Etxt.exe", @"line\u2028next \u202Etxt.exe")]
    [InlineData(@"not a \n break", @"not a \\n break")]
    [InlineData("German\u200B, \uFEFFkey, tag\U000E0041", @"German\u200B, \uFEFFkey, tag\uDB40\uDC41")]
    public void Control_characters_become_escapes(string text, string logged) =>
        Assert.Equal(logged, LoggedText.Escape(text));

    [Fact]
    public void A_lone_half_of_a_character_is_escaped_and_a_whole_one_kept()
    {
        // This is the first half of the pair that makes up U+1F3A2, here without its second.
        var lone = (char)0xD83C;
        Assert.Equal("ride \U0001F3A2, lone \\uD83C end", LoggedText.Escape($"ride \U0001F3A2, lone {lone} end"));
        // The text has 10 chars: five, a whole pair, two lone halves and the x. A limit of 7 ends
        // just after the pair.
        Assert.Equal("ride \U0001F3A2... (10 characters)", LoggedText.Excerpt($"ride \U0001F3A2{lone}{lone}x", 7));
    }

    /// <summary>
    /// The limit counts escaped characters, while the length in brackets counts the original ones.
    /// With 8, "ab", the four of \x1B and "[2" fit exactly. With 5, the escape no longer fits and
    /// is dropped whole, as is a surrogate pair at a limit of 3.
    /// </summary>
    [Theory]
    [InlineData(10, "short", "short")]
    [InlineData(4, "a\nbcdef", @"a\nb... (7 characters)")]
    [InlineData(3, "ab\U0001F3A2c", "ab... (5 characters)")]
    [InlineData(5, "ab\u001b[2J", "ab... (6 characters)")]
    [InlineData(8, "ab\u001b[2J", @"ab\x1B[2... (6 characters)")]
    public void An_excerpt_is_escaped_and_says_how_long_the_whole_was(int characters, string text, string logged) =>
        Assert.Equal(logged, LoggedText.Excerpt(text, characters));

    [Theory]
    [InlineData(60_000, true, "... (60000 bytes)")]
    [InlineData(60_000, false, "... (more than 800 bytes)")]
    [InlineData(150, true, "")]
    public async Task Only_the_start_of_a_body_is_read(int length, bool announced, string ending)
    {
        // The leading line break counts towards the length and shows that the excerpt is escaped.
        var body = new RecordingStream(Encoding.UTF8.GetBytes("\n" + new string('x', length - 1)));
        using var content = new StreamContent(body);
        // Clearing the header hides the size, so the ending can only say that there was more than
        // was read.
        if (!announced)
            content.Headers.ContentLength = null;

        var excerpt = await LoggedAnswer.ReadExcerptAsync(content);

        Assert.StartsWith(@"\nxxx", excerpt);
        Assert.EndsWith("x" + ending, excerpt);
        // At least 1 shows that the body was read and closed, since the value stays 0 until then.
        Assert.InRange(body.ReadWhenClosed, 1, 800);
    }

    [Fact]
    public async Task A_compressed_body_that_does_not_unpack_is_told_as_unreadable()
    {
        var garbage = new MemoryStream([0x1F, 0x8B, 0x08, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x00, 0x03, 0xFF, 0xFE, 0xFD]);
        using var content = new StreamContent(new GZipStream(garbage, CompressionMode.Decompress));

        // The failure to unpack must come back as text, because an exception here would hide the
        // answer being logged.
        var excerpt = await LoggedAnswer.ReadExcerptAsync(content);

        Assert.StartsWith("(the body could not be read: invalid answer: ", excerpt);
    }

    [Theory]
    [InlineData(HttpRequestError.ConfigurationLimitExceeded, "too large: ")]
    [InlineData(HttpRequestError.ResponseEnded, "cut off: ")]
    [InlineData(HttpRequestError.ConnectionError, "cannot connect: ")]
    [InlineData(HttpRequestError.InvalidResponse, "invalid answer: ")]
    public void A_transport_failure_is_named_before_its_escaped_message(HttpRequestError kind, string start)
    {
        Assert.Equal(start + @"bad\r\nline", LoggedAnswer.Reason(new HttpRequestException(kind, "bad\r\nline")));
        // HttpIOException adds the kind of error to its message, so only the start is compared.
        if (kind == HttpRequestError.ResponseEnded)
            Assert.StartsWith(start + "ended", LoggedAnswer.Reason(new HttpIOException(kind, "ended")));
    }

    /// <summary>Remembers how far it was read when its reader closed it.</summary>
    private sealed class RecordingStream(byte[] bytes) : MemoryStream(bytes)
    {
        public long ReadWhenClosed { get; private set; }

        protected override void Dispose(bool disposing)
        {
            // The position must be taken before the base class closes the stream. A second Dispose
            // finds CanSeek false and leaves the remembered value alone.
            if (CanSeek)
                ReadWhenClosed = Position;
            base.Dispose(disposing);
        }
    }
}
