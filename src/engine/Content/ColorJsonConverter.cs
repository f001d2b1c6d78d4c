/*
 * Parses a JSON string into a colour with Color.TryParse and writes one back as its ToString text,
 * so a round trip needs those two to agree on the format.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HoldTight.Engine;

internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException($"\"{reader.GetString()}\" is not a colour such as \"#FF8800\".");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
