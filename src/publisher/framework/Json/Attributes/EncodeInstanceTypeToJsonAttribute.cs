namespace Hestral.Serialization.Json;

/// <summary>The class of the field's value is written with it, as it is for a field of an abstract type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
