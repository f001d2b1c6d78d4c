/*
 * Gathers parameters through one Put method per type, all writing to the shared Values dictionary,
 * so a key put twice keeps only its last value, even when the two types differ.
 */
namespace HoldTight.Device.JavaTypes;

/// <summary>The typed parameters of an analytics event.</summary>
internal sealed class Bundle
{
    public Dictionary<string, object> Values { get; } = [];

    public void PutString(string key, string value) => Values[key] = value;
    public void PutBoolean(string key, bool value) => Values[key] = value;
    public void PutInt(string key, int value) => Values[key] = value;
    public void PutLong(string key, long value) => Values[key] = value;
    public void PutFloat(string key, float value) => Values[key] = value;
    public void PutDouble(string key, double value) => Values[key] = value;
}
