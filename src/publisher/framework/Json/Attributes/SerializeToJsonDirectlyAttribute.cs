namespace Hestral.Serialization.Json;

/// <summary>The field's text is JSON already, and is written unchanged.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;
