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
        catch (Exception exception) when (JsonText.IsUnreadable(exception))
        {
            // The message quotes names from the stored text.
            EngineLog.Warning($"Ignoring the stored \"{key}\": {LoggedText.Excerpt(exception.Message)}");
            return null;
        }
    }
}
