namespace Hestral;

/// <summary>A node that adds its settings to a node of another type.</summary>
public abstract class ConfigNodeExtension : ConfigNode
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode extended);
}
