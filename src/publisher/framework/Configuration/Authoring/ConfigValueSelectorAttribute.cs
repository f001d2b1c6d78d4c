namespace Hestral;

/// <summary>Offers the values of one field of the entries under a configuration path.</summary>
public class ConfigValueSelectorAttribute(string path, string fieldName) : SelectorAttribute
{
    public string Path { get; } = path;

    public string FieldName { get; } = fieldName;
}
