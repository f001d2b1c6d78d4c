namespace Hestral.Assets;

/// <summary>Lets a configuration editor offer the resources' identifiers for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetsResourceSelectorAttribute()
    : ConfigValueSelectorAttribute(AssetsConfigNode.ConfigKey + "/resources", "identifier");
