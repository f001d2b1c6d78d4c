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
    /// <summary>
    /// The game writes three levels: the file, its sections and their values. A deeper value is one of the wrong kind,
    /// lost alone, up to a depth far past any that a hand leaves; the reader's time grows with the square of the depth,
    /// so a file nested deeper still is damaged as a whole, and a start never waits on it.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 1024 };

    private static readonly string[] SectionNames = ["ints", "floats", "strings", "apart"];

    /// <summary>Null when the text is not a settings file at all: not JSON, or a section missing or not an object.</summary>
    /// <param name="damaged">Gets each value that is there but cannot be read as its kind.</param>
    public static SettingsDocument? Parse(string text, List<DamagedValue> damaged)
    {
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text, Options);
        }
        catch (Exception error) when (JsonText.IsUnreadable(error))
        {
            return null;
        }

        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object
                || Sections(json.RootElement) is not { } sections
                || Section(sections, "ints") is not { } ints
                || Section(sections, "floats") is not { } floats
                || Section(sections, "strings") is not { } strings)
            {
                return null;
            }

            Dictionary<string, string>? apart = null;
            if (sections.TryGetValue("apart", out var apartSection) && apartSection.ValueKind != JsonValueKind.Null)
            {
                if (apartSection.ValueKind != JsonValueKind.Object)
                    return null;
                apart = Values(apartSection, SettingsJson.Default.String, SettingsKind.String, damaged);
                foreach (var (key, name) in apart.Where(entry => !LongTexts.IsName(entry.Value)).ToList())
                {
                    // Only a name that the game writes stays within the folder of the long texts.
                    apart.Remove(key);
                    damaged.Add(new(key, SettingsKind.String, name));
                }
            }

            return new(
                Values(ints, SettingsJson.Default.Int32, SettingsKind.Int, damaged),
                Values(floats, SettingsJson.Default.Single, SettingsKind.Float, damaged),
                Values(strings, SettingsJson.Default.String, SettingsKind.String, damaged),
                apart);
        }
    }

    /// <summary>
    /// The sections by name. Null when one is written twice: the game never writes that, and neither says which of
    /// the two holds the progress. Names that are no text are no section's either.
    /// </summary>
    private static Dictionary<string, JsonElement>? Sections(JsonElement root)
    {
        var sections = new Dictionary<string, JsonElement>();
        foreach (var entry in root.EnumerateObject())
        {
            if (JsonText.Name(entry) is { } name && SectionNames.Contains(name) && !sections.TryAdd(name, entry.Value))
                return null;
        }

        return sections;
    }

    private static JsonElement? Section(Dictionary<string, JsonElement> sections, string name) =>
        sections.TryGetValue(name, out var section) && section.ValueKind == JsonValueKind.Object ? section : null;

    /// <summary>A key written twice is damage of its value, since the game never writes one twice.</summary>
    private static Dictionary<string, T> Values<T>(
        JsonElement section, JsonTypeInfo<T> type, SettingsKind kind, List<DamagedValue> damaged)
    {
        var entries = new List<(string Key, JsonElement Value)>();
        var times = new Dictionary<string, int>();
        foreach (var entry in section.EnumerateObject())
        {
            if (JsonText.Name(entry) is { } key)
            {
                entries.Add((key, entry.Value));
                times[key] = times.GetValueOrDefault(key) + 1;
            }
            else
            {
                damaged.Add(new(JsonText.WrittenName(entry), kind, JsonText.Written(entry.Value), IsKeyUnreadable: true));
            }
        }

        var values = new Dictionary<string, T>();
        foreach (var (key, value) in entries)
        {
            if (times[key] > 1)
                continue;
            if (TryRead(value, type, out var read))
                values[key] = read;
            else
                damaged.Add(new(key, kind, JsonText.Written(value)));
        }

        foreach (var (key, value) in entries.Where(entry => times[entry.Key] > 1).DistinctBy(entry => entry.Key))
            damaged.Add(new(key, kind, JsonText.Written(value), StoredValueLines.Repeated));

        return values;
    }

    /// <summary>A null is not a text either: the game never stores one.</summary>
    private static bool TryRead<T>(JsonElement element, JsonTypeInfo<T> type, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = element.Deserialize(type);
            return value is not null;
        }
        catch (Exception error) when (JsonText.IsUnreadable(error))
        {
            value = default;
            return false;
        }
    }
}
