using System.Globalization;
using System.Text;

namespace HoldTight.Engine;

/// <summary>
/// How text from outside (answers, their headers and status lines, addresses, stored values, downloaded texts, and the
/// error messages that carry them) is written into the log: short, and escaped, so that it can neither flood the log,
/// break a line, nor forge one.
/// </summary>
public static class LoggedText
{
    /// <summary>The most characters of an outside text that a log line quotes, escapes included.</summary>
    public const int ExcerptCharacters = 200;

    /// <summary>
    /// The text with every control character (line breaks included), every character that turns the direction of
    /// text or draws nothing, and the backslash written as an escape: "\n", "\r", "\t", "\\", "\x1F", "\u202E". A
    /// backslash is escaped too, so that an outside "\n" of two characters cannot pass for an escaped break.
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.Any(NeedsEscape))
            return text ?? "";
        return Cut(text, int.MaxValue).Start;
    }

    /// <summary>
    /// The start of a text, escaped, of at most <paramref name="characters"/> written characters; when that is not the
    /// whole text, followed by "..." and its whole length.
    /// </summary>
    /// <param name="size">The whole length in the caller's words, such as "60000 bytes"; else in characters.</param>
    public static string Excerpt(string? text, int characters = ExcerptCharacters, string? size = null)
    {
        text ??= "";
        var (start, isWhole) = Cut(text, characters);
        if (isWhole && size is null)
            return start;

        var length = size ?? string.Create(CultureInfo.InvariantCulture, $"{text.Length} characters");
        return $"{start}... ({length})";
    }

    /// <summary>
    /// The text escaped, of at most <paramref name="characters"/> written characters, and "…" after it when it was cut:
    /// for a value quoted within a line, where its whole length would say nothing.
    /// </summary>
    public static string Shortened(string? text, int characters = ExcerptCharacters)
    {
        var (start, isWhole) = Cut(text ?? "", characters);
        return isWhole ? start : start + "…";
    }

    /// <summary>
    /// The longest start of the text whose escaped form has at most <paramref name="characters"/> characters, escaped.
    /// An escape and a surrogate pair are never split; a lone surrogate is escaped.
    /// </summary>
    private static (string Start, bool IsWhole) Cut(string text, int characters)
    {
        var written = new StringBuilder(Math.Min(text.Length, characters) + 8);
        for (var index = 0; index < text.Length;)
        {
            var isPair = char.IsSurrogatePair(text, index);
            var piece = !isPair ? Escaped(text[index])
                : IsFormat(text, index) ? Escaped(text[index]) + Escaped(text[index + 1])
                : text.Substring(index, 2);
            if (written.Length + piece.Length > characters)
                return (written.ToString(), false);
            written.Append(piece);
            index += isPair ? 2 : 1;
        }

        return (written.ToString(), true);
    }

    private static string Escaped(char character) => character switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\\' => @"\\",
        < '\u0100' when NeedsEscape(character) => $@"\x{(int)character:X2}",
        _ when NeedsEscape(character) => $@"\u{(int)character:X4}",
        _ => character.ToString(),
    };

    /// <summary>
    /// Control and format characters (those that turn the direction of text or join and part it unseen, such as
    /// U+200B and U+FEFF), line and paragraph separators, halves of characters and the backslash.
    /// </summary>
    private static bool NeedsEscape(char character) =>
        char.IsControl(character)
        || char.IsSurrogate(character)
        || character is '\\' or '\u2028' or '\u2029'
        || char.GetUnicodeCategory(character) == UnicodeCategory.Format;

    /// <summary>A format character beyond the first plane, such as the tags that spell text no one sees.</summary>
    private static bool IsFormat(string text, int index) =>
        CharUnicodeInfo.GetUnicodeCategory(text, index) == UnicodeCategory.Format;
}
