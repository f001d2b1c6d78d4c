/*
 * Reads a vector from a JSON array of floats and writes it back in the same order.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HoldTight.Engine;

/// <summary>Content files write a vector as <c>[x, y, z]</c>.</summary>
internal sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    /// <summary>
    /// The list pattern matches exactly three elements, so [1, 2], a longer list and null all end
    /// in the JsonException.
    /// </summary>
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var z]
            ? new Vector3(x, y, z)
            : throw new JsonException("A vector is three numbers, such as [0, 1, 0].");

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z }, options);
}
