namespace Hestral.Assets;

/// <summary>Marks a field that names a variant, for a configuration editor to fill with choices.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetsResourceVariantSelectorAttribute : SelectorAttribute;
