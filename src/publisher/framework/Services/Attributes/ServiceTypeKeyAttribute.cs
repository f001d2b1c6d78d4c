namespace Hestral;

/// <summary>Makes a service interface a slot: the configuration chooses the one class that fills it.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public class ServiceTypeKeyAttribute(string typeKey, string? defaultType = null) : Attribute
{
    /// <summary>The configuration path of the class's full name.</summary>
    public string TypeKey { get; } = typeKey;

    /// <summary>The full name used when the configuration names no class.</summary>
    public string? DefaultType { get; } = defaultType;
}
