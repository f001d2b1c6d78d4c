namespace Hestral.Serialization.Json;

/// <summary>Converts between JSON text, property trees and objects.</summary>
public static class Json
{
    private static readonly JsonDeserializer LocalReader = new();
    private static readonly JsonDeserializer NetworkReader = new() { IsFromNetwork = true };

    public static string SerializeToString(object? value, bool prettyPrint = false)
    {
        var text = JsonSerializer.Serialize(value);
        return prettyPrint ? JsonUtility.PrettyPrint(text) : text;
    }

    public static PropertyTree SerializeToPropertyTree(object value) => GetPropertyTreeFromJson(SerializeToString(value));

    public static PropertyTree SerializeToContainer(object value) => SerializeToPropertyTree(value);

    /// <summary>Null, with an error logged, when the text holds no such object.</summary>
    /// <exception cref="InvalidJsonFormatException">The text is not JSON.</exception>
    public static T? DeserializeFromString<T>(string input) =>
        DeserializeFromString(typeof(T), input) is T value ? value : default;

    public static object? DeserializeFromString(Type type, string input) =>
        Deserialize(LocalReader, type, GetPropertyTreeFromJson(input));

    /// <summary>
    /// As <see cref="DeserializeFromString{T}"/>, for a text that someone else wrote: it cannot choose the class
    /// of a value whose declared type is <see cref="object"/>.
    /// </summary>
    public static T? DeserializeFromNetwork<T>(string input) =>
        Deserialize(NetworkReader, typeof(T), GetPropertyTreeFromJson(input)) is T value ? value : default;

    public static object? DeserializeFromPropertyTree(Type type, PropertyTree tree) =>
        Deserialize(LocalReader, type, tree);

    public static object? DeserializeFromContainer(Type type, PropertyTree tree) =>
        DeserializeFromPropertyTree(type, tree);

    /// <exception cref="InvalidJsonFormatException">The text is not a JSON object or array.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string text) =>
        JsonParser.ParseJsonToPropertyTree(text, 0, text.Length);

    public static PropertyTree GetContainerFromJson(string text) => GetPropertyTreeFromJson(text);

    public static string GetJsonFromPropertyTree(PropertyTree tree) => JsonSerializer.Serialize(tree);

    public static string GetJsonFromContainer(PropertyTree tree) => GetJsonFromPropertyTree(tree);

    public static string Escape(string? text) => JsonUtility.Escape(text);

    /// <summary>Adds the quotes only; see <see cref="Escape"/>.</summary>
    public static string Enquote(string? text) => $"\"{text}\"";

    private static object? Deserialize(JsonDeserializer reader, Type? type, PropertyTree? tree)
    {
        if (tree is null || type is null)
        {
            Exceptions.Throw(tree is null
                ? new ArgumentNullException(nameof(tree), "Property tree cannot be null")
                : new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object"));
            return null;
        }

        if (reader.TryRead(tree, type, out var value))
            return value;

        Log.Error("Can't deserialize as object");
        return null;
    }
}
