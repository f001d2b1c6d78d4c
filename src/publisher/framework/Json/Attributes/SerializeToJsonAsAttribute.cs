namespace Hestral.Serialization.Json;

/// <summary>Gives a field a key other than its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
