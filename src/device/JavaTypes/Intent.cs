namespace HoldTight.Device.JavaTypes;

/// <summary>A request to open one of the system's screens.</summary>
internal sealed record Intent(string Action);
