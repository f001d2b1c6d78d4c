/*
 * Decides whether InputService creates an event system object, which it does by default.
 */
namespace Hestral.Input;

public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";
    public const string DefaultAssetName = "Input Config Node";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}
