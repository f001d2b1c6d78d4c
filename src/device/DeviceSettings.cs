using HoldTight.Device.Adverts;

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

    /// <summary>The diagonal. From 7 inches on, analytics count the device as a tablet.</summary>
    public float ScreenInches { get; init; } = 6.1f;

    /// <summary>The phone lacks the services that analytics, messaging and remote configuration run on.</summary>
    public bool HmsOnly { get; init; }

    /// <summary>The advert network that brought the install; null for an organic one.</summary>
    public string? InstallSource { get; init; }

    /// <summary>What the game was launched with, such as the data of a tapped push message.</summary>
    public IReadOnlyDictionary<string, string>? LaunchExtras { get; init; }

    public AdvertSettings Adverts { get; init; } = new();
}
