using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace HoldTight.Engine;

/// <summary>
/// Reads the settings file value by value, so that one value that cannot be read as its kind is lost alone and every
/// other value is kept.
/// </summary>
internal static class SettingsParser
{
    /// <summary>Null when the text is not a settings file at all: not JSON, or a section missing or not an object.</summary>
    /// <param name="damaged">Gets each value that is there but cannot be read as its kind.</param>
    public static SettingsDocument? Parse(string text, List<DamagedValue> damaged)
    {
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (json)
        {
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || Section(root, "ints") is not { } ints
                || Section(root, "floats") is not { } floats
                || Section(root, "strings") is not { } strings)
            {
                return null;
            }

            Dictionary<string, string>? apart = null;
            if (root.TryGetProperty("apart", out var apartSection) && apartSection.ValueKind != JsonValueKind.Null)
            {
                if (apartSection.ValueKind != JsonValueKind.Object)
                    return null;
                apart = Values(apartSection, SettingsJson.Default.String, SettingsKind.String, damaged);
            }

            return new(
                Values(ints, SettingsJson.Default.Int32, SettingsKind.Int, damaged),
                Values(floats, SettingsJson.Default.Single, SettingsKind.Float, damaged),
                Values(strings, SettingsJson.Default.String, SettingsKind.String, damaged),
                apart);
        }
    }

    private static JsonElement? Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object ? section : null;

    private static Dictionary<string, T> Values<T>(
        JsonElement section, JsonTypeInfo<T> type, SettingsKind kind, List<DamagedValue> damaged)
    {
        var values = new Dictionary<string, T>();
        foreach (var entry in section.EnumerateObject())
        {
            if (TryRead(entry.Value, type, out var value))
                values[entry.Name] = value;
            else
                damaged.Add(new(entry.Name, kind, Written(entry.Value)));
        }

        return values;
    }

    /// <summary>A text as it reads, so that a line quoting it does not quote it twice; anything else as JSON.</summary>
    private static string Written(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    /// <summary>A null is not a text either: the game never stores one.</summary>
    private static bool TryRead<T>(JsonElement element, JsonTypeInfo<T> type, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = element.Deserialize(type);
            return value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
