using System.Text.Json;
using System.Text.Json.Serialization;

namespace HoldTight.Engine;

/// <summary>
/// Reads a kind by its name, or by a number that names one. A number that names none would pass for a kind that the
/// game has no model, look or text for, and fail far from the file when first drawn.
/// </summary>
internal sealed class NamedEnumConverter : JsonConverterFactory
{
    private readonly JsonStringEnumConverter names = new();

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(
            typeof(Checked<>).MakeGenericType(typeToConvert), names.CreateConverter(typeToConvert, options))!;

    private sealed class Checked<T>(JsonConverter<T> byName) : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Named(byName.Read(ref reader, typeToConvert, options));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            byName.Write(writer, value, options);

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Named(byName.ReadAsPropertyName(ref reader, typeToConvert, options));

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            byName.WriteAsPropertyName(writer, value, options);

        // Without a message of its own, the reader says which value at which place could not be converted.
        private static T Named(T value) => Enum.IsDefined(value) ? value : throw new JsonException();
    }
}
