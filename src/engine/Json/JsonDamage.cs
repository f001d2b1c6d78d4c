using System.Text;
using System.Text.Json;

namespace HoldTight.Engine;

/// <summary>
/// What JSON allows but no reader of it here can take: a text that is no string (a lone surrogate escape such as
/// <c>"\ud800"</c>), a name given twice in one object, or values nested deeper than the readers go. The base library
/// throws at these from deep inside, or takes the last of two names silently, so a reader finds them here first and
/// says where they are.
/// </summary>
/// <param name="Place">
/// The value that holds the fault, as <c>days[0].coins</c>; empty for the whole text. Its names are escaped as
/// <see cref="LoggedText.Escape"/> escapes them, since a name from the file may hold a line break.
/// </param>
/// <param name="Line">From 1.</param>
/// <param name="Problem">Words that follow the place, such as "holds a broken character escape".</param>
public sealed record JsonDamage(string Place, long Line, string Problem)
{
    /// <summary>The deepest nesting that the base library's readers take unless told otherwise.</summary>
    public const int MaxDepth = 64;

    public override string ToString() => Place == "" ? $"the text {Problem} (line {Line})" : $"\"{Place}\" {Problem} (line {Line})";

    /// <summary>
    /// The first fault in the text, or null when there is none. Text that is not JSON at all gives null too: the reader
    /// that follows says what is wrong with it. Comments and trailing commas are passed over.
    /// </summary>
    /// <param name="maxDepth">The deepest nesting that the reader which follows takes.</param>
    public static JsonDamage? Find(string text, int maxDepth = MaxDepth)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            MaxDepth = maxDepth + 1,
        });
        var open = new List<Container>();
        try
        {
            while (reader.Read())
            {
                if (Check(ref reader, open, maxDepth) is { } problem)
                    return new JsonDamage(PlaceOf(open), LineAt(bytes, reader.TokenStartIndex), problem);
            }
        }
        catch (JsonException)
        {
        }

        return null;
    }

    /// <summary>
    /// Whether every surrogate in the text has its partner. A reader that keeps a lone one from an escape holds no
    /// text that the rest of the system can write, draw or compare as the writer meant.
    /// </summary>
    public static bool IsWellFormed(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                return false;
        }

        return true;
    }

    /// <summary>A text value or name as a string; false when its escapes make no string.</summary>
    public static bool TryGetString(ref Utf8JsonReader reader, out string? text)
    {
        try
        {
            text = reader.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            // The reader throws this for a surrogate escape that has no partner; the token itself is a text.
            text = null;
            return false;
        }
    }

    /// <summary>What is wrong at the reader's token, with the open containers brought up to it.</summary>
    private static string? Check(ref Utf8JsonReader reader, List<Container> open, int maxDepth)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.PropertyName:
                // Until the name is read, the place is the object's: the member before it is not at fault.
                var container = open[^1];
                container.Name = null;
                if (!TryGetString(ref reader, out var name))
                    return "holds a name with a broken character escape";
                if (!container.Names!.Add(name!))
                    return $"holds \"{LoggedText.Escape(name)}\" twice";
                container.Name = name;
                return null;
            case JsonTokenType.EndObject or JsonTokenType.EndArray:
                open.RemoveAt(open.Count - 1);
                return null;
        }

        if (open is [.., { Names: null } array])
            array.Index++;

        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject or JsonTokenType.StartArray when open.Count == maxDepth:
                TrimIndices(open);
                return $"is nested more than {maxDepth} deep";
            case JsonTokenType.StartObject:
                open.Add(new Container { Names = new(StringComparer.Ordinal) });
                return null;
            case JsonTokenType.StartArray:
                open.Add(new Container());
                return null;
            case JsonTokenType.String when !TryGetString(ref reader, out _):
                return "holds a broken character escape";
            default:
                return null;
        }
    }

    /// <summary>A list nested in lists is told by the value that holds the outermost, not by a run of [0]s.</summary>
    private static void TrimIndices(List<Container> open)
    {
        while (open is [.., { Names: null }])
            open.RemoveAt(open.Count - 1);
    }

    private static string PlaceOf(List<Container> open)
    {
        var place = new StringBuilder();
        foreach (var container in open)
        {
            if (container.Names is null)
                place.Append('[').Append(container.Index).Append(']');
            else if (container.Name is { } name)
                place.Append(place.Length == 0 ? "" : ".").Append(LoggedText.Escape(name));
        }

        return place.ToString();
    }

    private static long LineAt(byte[] bytes, long index) => bytes.AsSpan(0, (int)index).Count((byte)'\n') + 1;

    /// <summary>An object (with the names read so far) or a list, and where in it the reader is.</summary>
    private sealed class Container
    {
        public HashSet<string>? Names { get; init; }

        /// <summary>The member being read, in an object.</summary>
        public string? Name { get; set; }

        /// <summary>The element being read, in a list.</summary>
        public int Index { get; set; } = -1;
    }
}
