namespace HoldTight.Device;

/// <summary>What kind of phone this is: the contents of <c>device.json</c>. Whatever it leaves out has its default.</summary>
public sealed record DeviceSettings
{
    public string PackageId { get; init; } = new DeviceInfo().PackageId;

    public string Model { get; init; } = new DeviceInfo().Model;

    /// <summary>The system's switch that lets applications use the advertising identifier.</summary>
    public bool TrackingEnabled { get; init; } = true;

    /// <summary>Package identifiers. A game that is installed is not promoted.</summary>
    public IReadOnlyList<string> InstalledApps { get; init; } = [];

    /// <summary>Such as "de-DE"; null follows the system.</summary>
    public string? Locale { get; init; }
}
