using System.Text.Json;

namespace Tarnwell.VarazAririv;

/// <summary>Reads the JSON objects that plugins send as maps of text.</summary>
public static class JsonMembers
{
    /// <summary>
    /// Each member's text form; null unless the text is a JSON object whose names all differ and whose names and texts
    /// all read as strings.
    /// </summary>
    public static Dictionary<string, string>? Read(string json)
    {
        if (JsonDamage.Find(json) is not null)
            return null;

        try
        {
            using var document = JsonDocument.Parse(json, new() { AllowDuplicateProperties = false });
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.EnumerateObject().ToDictionary(m => m.Name, m => m.Value.ToString())
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
