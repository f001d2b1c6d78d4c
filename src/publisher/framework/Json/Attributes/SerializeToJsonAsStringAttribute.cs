namespace Hestral.Serialization.Json;

/// <summary>The field's value is written inside a JSON string.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
