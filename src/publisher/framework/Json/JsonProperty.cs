namespace Hestral.Serialization.Json;

/// <summary>A leaf of a <see cref="PropertyTree"/>: a value's text, without quotes or escapes, and its kind.</summary>
public sealed class JsonProperty(string text, JsonObjectType objectType) : SmartProperty<string>(text)
{
    public JsonObjectType ObjectType { get; private set; } = objectType;

    public bool EnquoteValue => ObjectType == JsonObjectType.String;

    public bool IsNull => ObjectType == JsonObjectType.Null;

    public static JsonProperty CreateNull() => new("null", JsonObjectType.Null);

    public JsonProperty Copy() => new(Value, ObjectType);

    public string ToJson() => EnquoteValue ? JsonUtility.ToJsonString(Value) : Value;

    /// <summary>Takes another leaf's text and kind without announcing it, and tells whether either differs.</summary>
    internal bool UpdateFrom(JsonProperty other)
    {
        var isOtherKind = ObjectType != other.ObjectType;
        ObjectType = other.ObjectType;
        return Update(other.Value) || isOtherKind;
    }
}
