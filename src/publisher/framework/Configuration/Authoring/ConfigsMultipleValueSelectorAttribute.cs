namespace Hestral;

/// <summary>Offers values from several configuration paths, each paired with the field name at its position.</summary>
public class ConfigsMultipleValueSelectorAttribute(string[] paths, string[] fieldNames) : SelectorAttribute
{
    public IReadOnlyList<string> Paths { get; } = paths;

    public IReadOnlyList<string> FieldNames { get; } = fieldNames;
}
