namespace HoldTight.Device.JavaTypes;

internal sealed class PackageManager(IReadOnlyList<string> installedApps)
{
    /// <summary>Null for an application that is not installed.</summary>
    public LaunchIntent? GetLaunchIntentForPackage(string package) =>
        installedApps.Contains(package) ? new LaunchIntent(package) : null;

    public sealed record LaunchIntent(string Package);
}
