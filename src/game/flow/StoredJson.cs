using System.Text.Json;

namespace HoldTight.Game.Flow;

/// <summary>Plain records kept in the stored settings as JSON.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    public static void Write<T>(string key, T record) =>
        StoredSettings.SetString(key, JsonSerializer.Serialize(record, Options));

    /// <summary>Null when nothing is stored, or nothing that can be read.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        var text = StoredSettings.GetString(key, "");
        try
        {
            return text == "" ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        // A broken escape, a repeated name and too deep a value come as this too. Anything else is a fault of the
        // record's own type, which must not pass for damage and drop what the player has stored at every start.
        catch (JsonException exception)
        {
            // The message quotes names from the stored text.
            EngineLog.Warning($"Ignoring the stored \"{key}\": {LoggedText.Excerpt(exception.Message)}");
            return null;
        }
    }
}
