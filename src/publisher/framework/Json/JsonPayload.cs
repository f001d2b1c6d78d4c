/*
 * Holds JSON text, taken as given or serialized from a value, and hands it out with its media type
 * and default method, or encoded as UTF-8.
 */
using System.Text;

namespace Hestral.Serialization.Json;

/// <summary>A JSON text to be sent with a request.</summary>
public sealed class JsonPayload(string payload)
{
    internal const string MediaType = "application/json";

    public string ContentType => MediaType;

    public string DefaultMethod => "POST";

    public string Payload { get; } = payload;

    public static JsonPayload CreatePostFromObject(object? value) => new(Json.SerializeToString(value));

    public byte[] GetBytes() => Encoding.UTF8.GetBytes(Payload);
}
