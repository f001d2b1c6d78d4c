namespace Hestral;

/// <summary>A value that announces its changes.</summary>
public class SmartProperty<T>(T value) : ISmartProperty
{
    private T storedValue = value;
    private T previousValue = value;

    public event Action<T>? ValueChanged;

    /// <summary>The old value, then the new one.</summary>
    public event Action<T, T>? ValueChangedFrom;

    public event Action<ISmartProperty>? SmartPropertyValueChanged;

    public T Value
    {
        get => storedValue;
        set
        {
            if (Update(value))
                SendUpdateEvent();
        }
    }

    public static implicit operator T?(SmartProperty<T>? property) => property is null ? default : property.Value;

    /// <summary>Stores a value without announcing it, and tells whether it differs.</summary>
    public bool Update(T value)
    {
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;

        (previousValue, storedValue) = (storedValue, value);
        return true;
    }

    public void SendUpdateEvent()
    {
        ValueChanged?.Invoke(storedValue);
        ValueChangedFrom?.Invoke(previousValue, storedValue);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => storedValue?.ToString() ?? "null";
}
