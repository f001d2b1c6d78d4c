/*
 * Parses one JSON object or array by recursive descent. ParseJsonToPropertyTree makes a parser for
 * each text and calls ReadTree, which reads keys and values, reaches nested ones through
 * ReadValue, and hands the gathered members to BuildTree. The methods share one position that only
 * moves forward: NextToken and Expect skip blanks first, while Take reads the raw next character,
 * as strings need. Reaching the end too early throws from Current, so the loops that read strings
 * and unquoted values need no end check of their own.
 */
using System.Globalization;
using System.Text;

namespace Hestral.Serialization.Json;

/// <summary>
/// Reads text into a tree in one pass. Any text gives a tree or an <see cref="InvalidJsonFormatException"/>.
/// </summary>
internal sealed class JsonParser
{
    private const int ExcerptLength = 24;
    private const int UnicodeEscapeDigits = 4;

    private readonly string json;
    private readonly int end;
    /// <summary>
    /// An index into the whole text, not an offset from the start; error messages report it.
    /// </summary>
    private int position;

    private JsonParser(string json, int start, int end) => (this.json, position, this.end) = (json, start, end);

    private char Current => position < end ? json[position] : throw Error("The text ends too early.");

    /// <summary>The text from the reader's place on, escaped, since it may break a line of the log.</summary>
    private string Excerpt => LoggedText.Escape(json.Substring(position, Math.Min(ExcerptLength, end - position)));

    /// <summary>
    /// Reads the one object or array from <paramref name="start"/> up to, not including, <paramref name="end"/>.
    /// </summary>
    public static PropertyTree ParseJsonToPropertyTree(string json, int start, int end)
    {
        var parser = new JsonParser(json, start, end);
        try
        {
            // A bare value such as 5 is refused here.
            if (parser.NextToken() is not ('{' or '['))
                throw parser.Unexpected();

            var tree = parser.ReadTree(depth: 1);
            parser.SkipBlanks();
            // Only blanks may follow the closing bracket; Unexpected can read a character here,
            // since position is still before the end.
            return parser.position == end ? tree : throw parser.Unexpected();
        }
        catch (InvalidJsonFormatException refusal)
        {
            // Thrown again from here, or its trace would list two frames for each level of nesting: a thousand
            // lines in the log for text nested to the limit, where the message already says where the fault is.
            throw new InvalidJsonFormatException(refusal.Message);
        }
    }

    private static PropertyTree BuildTree(OrderedDictionary<string, object> members, bool isArray)
    {
        var tree = new PropertyTree { HasSequentialLayout = isArray };
        foreach (var (key, value) in members)
        {
            if (value is PropertyTree subtree)
                tree.AddPropertyTree(key, subtree);
            else
                tree.AddProperty(key, (JsonProperty)value);
        }

        return tree;
    }

    /// <summary>
    /// Matching is case-sensitive, so True is not a Boolean but a string, with a warning. Numbers
    /// keep their text unconverted, so no precision is lost here.
    /// </summary>
    private static JsonProperty ClassifyUnquoted(string text)
    {
        if (text is "true" or "false")
            return new JsonProperty(text, JsonObjectType.Boolean);
        if (text is "null")
            return JsonProperty.CreateNull();
        if (JsonUtility.IsValidNumber(text))
            return new JsonProperty(text, JsonObjectType.Number);

        Log.WarningFormat(
            "The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates",
            LoggedText.Excerpt(text));
        return new JsonProperty(text, JsonObjectType.String);
    }

    private PropertyTree ReadTree(int depth)
    {
        // Checked before any recursion, so that deep nesting ends in an error the caller can
        // catch, not in a stack overflow.
        if (depth > JsonUtility.MaxDepth)
            throw Error($"Objects and arrays are nested more than {JsonUtility.MaxDepth} deep.");

        var isArray = json[position++] == '[';
        var closer = isArray ? ']' : '}';

        // Gathered first, so that a repeated key is found in constant time. It is damage of the object that holds it:
        // which of the two the writer meant cannot be told.
        OrderedDictionary<string, object> members = [];
        while (NextToken() != closer)
        {
            // A comma must be followed by another member: in [1,] the closer reaches ReadValue,
            // which refuses it, and in {"a":1,} ReadKey misses its quote.
            if (members.Count > 0)
                Expect(',');
            // Elements are keyed by their index as text, so the third gets "2".
            var key = isArray ? members.Count.ToString(CultureInfo.InvariantCulture) : ReadKey();
            if (members.ContainsKey(key))
                throw Error($"The key \"{LoggedText.Escape(key)}\" is given twice in one object.");
            members[key] = ReadValue(depth);
        }

        position++;
        return BuildTree(members, isArray);
    }

    private string ReadKey()
    {
        var key = ReadString();
        Expect(':');
        return key;
    }

    private object ReadValue(int depth) => NextToken() switch
    {
        '{' or '[' => ReadTree(depth + 1),
        '"' => new JsonProperty(ReadString(), JsonObjectType.String),
        ',' or '}' or ']' => throw Unexpected(),
        _ => ReadUnquoted(),
    };

    private JsonProperty ReadUnquoted()
    {
        var start = position;
        for (; Current is not (',' or '}' or ']'); position++)
        {
            if (Current == '"')
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            if (Current is ':' or '{' or '[')
                throw Unexpected();
        }

        // Blanks before the separator go, so "1 ," gives 1; blanks inside stay part of the text.
        return ClassifyUnquoted(json[start..position].TrimEnd());
    }

    private string ReadString()
    {
        Expect('"');
        var text = new StringBuilder();
        // Take skips no blanks, so those in the string are kept. ReadEscape consumes the character
        // after a backslash, so an escaped quote does not end the loop.
        for (var character = Take(); character != '"'; character = Take())
            text.Append(character == '\\' ? ReadEscape() : character);
        return text.ToString();
    }

    private char ReadEscape() => Take() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadUnicodeEscape(),
        ('"' or '\\' or '/') and var literal => literal,
        var other => throw new InvalidJsonFormatException(
            $"The incoming character '{LoggedText.Escape(other.ToString())}' ({(int)other}) is not a valid escaped character!"),
    };

    private char ReadUnicodeEscape()
    {
        // Cut short near the end, since Substring would throw its own exception; the length test
        // then refuses the text.
        var digits = json.Substring(position, Math.Min(UnicodeEscapeDigits, end - position));
        if (digits.Length < UnicodeEscapeDigits || !digits.All(char.IsAsciiHexDigit))
        {
            throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
        }

        position += digits.Length;
        return (char)Convert.ToUInt16(digits, 16);
    }

    private char Take()
    {
        var character = Current;
        position++;
        return character;
    }

    private void Expect(char token)
    {
        if (NextToken() != token)
            throw Unexpected();
        position++;
    }

    private char NextToken()
    {
        SkipBlanks();
        return Current;
    }

    private void SkipBlanks()
    {
        // The byte order mark counts as a blank wherever blanks may stand.
        while (position < end && json[position] is ' ' or '\t' or '\n' or '\r' or '\uFEFF')
            position++;
    }

    /// <summary>
    /// At the end of the text Current throws its own error first, so that one is reported.
    /// </summary>
    private InvalidJsonFormatException Unexpected() => Error(Current == ':'
        ? "Read a ':' character, but there is no key before it."
        : $"Read a '{Current}' character, but because currently not parsing neither key, nor value, " +
            "this is not allowed.");

    private InvalidJsonFormatException Error(string problem) =>
        new($"JSON error at '{position}' '{Excerpt}': {problem}");
}
