using System.Text;

namespace Hestral.Serialization.Json;

/// <summary>An HTTP request body that holds a value as compact JSON.</summary>
public sealed class JsonHttpContent(object? value)
    : StringContent(Json.SerializeToString(value), Encoding.UTF8, JsonPayload.MediaType);
