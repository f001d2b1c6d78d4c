using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace HoldTight.Engine;

/// <summary>
/// Texts in JSON that the grammar accepts but that are no text at all, such as an escape of half a character
/// ("\ud800" alone): the reader turns them down only when asked for the text, with an exception that is not a
/// <see cref="JsonException"/>.
/// </summary>
public static class JsonText
{
    /// <summary>The property's name; null when it cannot be read as text.</summary>
    public static string? Name(JsonProperty property)
    {
        try
        {
            return property.Name;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            return null;
        }
    }

    /// <summary>The text; null when it cannot be read as text.</summary>
    public static string? String(JsonElement text)
    {
        try
        {
            return text.GetString();
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            return null;
        }
    }

    /// <summary>The property's name as it stands in the file, escapes and all, without its quotes.</summary>
    public static string WrittenName(JsonProperty property) =>
        Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(property));

    /// <summary>A text as it reads, or as it stands in the file when it cannot be read; anything else as JSON.</summary>
    public static string Written(JsonElement value) => value.ValueKind != JsonValueKind.String
        ? value.GetRawText()
        : String(value) ?? value.GetRawText()[1..^1];

    /// <summary>
    /// Whether the JSON reader threw it at what it was given: at JSON it refuses, at a text that is none, or at a
    /// value that does not fit its kind.
    /// </summary>
    public static bool IsUnreadable(Exception error) =>
        error is JsonException or InvalidOperationException or ArgumentException or NotSupportedException
            or FormatException or OverflowException;
}
