namespace Tarnwell.VarazAririv;

/// <summary>A count that is kept in the stored settings.</summary>
internal sealed class StoredCounter(string key)
{
    public int Value
    {
        get => StoredSettings.GetInt(key, 0);
        set => StoredSettings.SetInt(key, value);
    }
}
