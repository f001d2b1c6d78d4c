namespace Hestral;

/// <summary>An observable value, whatever its type.</summary>
public interface ISmartProperty
{
    event Action<ISmartProperty>? SmartPropertyValueChanged;
}
