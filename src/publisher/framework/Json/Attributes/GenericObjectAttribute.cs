namespace Hestral.Serialization.Json;

/// <summary>A free-form class. Held in a field of another type, it is written in an envelope that names it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GenericObjectAttribute : Attribute;
