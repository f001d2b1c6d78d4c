/*
 * Checks package names against InstalledApps and offers the component through a static instance,
 * which stays null until Initialize runs, so readers must allow for null.
 */
using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

/// <summary>Tells whether an app is installed.</summary>
public sealed class WhitelistMechanism : Component
{
    private static readonly string[] SocialNetworkApps =
        ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    public static WhitelistMechanism? instance { get; private set; }

    public void Initialize() => instance = this;

    public bool IsFbInstalled() => SocialNetworkApps.Any(HasApp);

    public bool HasApp(string package) => InstalledApps.Contains(package);
}
