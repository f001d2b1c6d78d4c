/*
 * Keeps values by key; Put unwraps a BoxedValue, so Get returns the plain value, or null for an
 * absent key.
 */
namespace HoldTight.Device.JavaTypes;

internal sealed class JavaMap
{
    private readonly Dictionary<string, object> values = [];

    public int Size() => values.Count;
    public string[] Keys() => [.. values.Keys];
    public object? Get(string key) => values.GetValueOrDefault(key);
    public void Put(string key, object value) => values[key] = value is BoxedValue box ? box.Value : value;
}
