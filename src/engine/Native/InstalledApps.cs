namespace HoldTight.Engine.Native;

/// <summary>Asks the system about other applications.</summary>
public static class InstalledApps
{
    /// <summary>Whether the package can be launched; false when the system cannot say.</summary>
    public static bool Contains(string package)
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
