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

    public bool HasApp(string package)
    {
        try
        {
            using var activity = JavaBridge.CurrentActivity;
            using var packages = activity.Call<JavaObject>("getPackageManager");
            using var intent = packages.Call<JavaObject?>("getLaunchIntentForPackage", package);
            return intent is not null;
        }
        catch (JavaException)
        {
            return false;
        }
    }
}
