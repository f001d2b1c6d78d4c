namespace HoldTight.Engine;

/// <summary>What the phone says about itself and about the installed game.</summary>
public sealed record DeviceInfo
{
    public string PackageId { get; init; } = "com.tarnwell.holdtight";
    public string ProductName { get; init; } = "Hold Tight";
    public string AppVersion { get; init; } = "1.0.0";
    public string Model { get; init; } = "Desktop";
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Such as "en-GB", or "en" where the system names no country.</summary>
    public string Locale { get; init; } = "en-US";
}
