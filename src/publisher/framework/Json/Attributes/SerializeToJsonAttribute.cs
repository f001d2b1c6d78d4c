namespace Hestral.Serialization.Json;

/// <summary>Includes a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
