namespace HoldTight.Device.JavaTypes;

/// <summary>The activity that hosts the game, as far as the game's code asks it for anything.</summary>
internal sealed class Activity(DeviceSettings settings)
{
    public PackageManager GetPackageManager() => new(settings.InstalledApps);
}
