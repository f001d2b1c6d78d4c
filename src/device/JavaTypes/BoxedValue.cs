namespace HoldTight.Device.JavaTypes;

/// <summary>A text, number or truth value, wrapped to go into a map.</summary>
internal sealed record BoxedValue(object Value);
