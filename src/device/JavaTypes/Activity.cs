namespace HoldTight.Device.JavaTypes;

/// <summary>The activity that hosts the game, as far as the game's code asks it for anything.</summary>
internal sealed class Activity(DeviceSettings settings, DeviceJournal journal)
{
    public PackageManager GetPackageManager() => new(settings.InstalledApps);

    public WindowManager GetWindowManager() => new(settings.ScreenInches);

    public JavaMap? GetIntentExtras()
    {
        if (settings.LaunchExtras is null)
            return null;

        var extras = new JavaMap();
        foreach (var (key, value) in settings.LaunchExtras)
            extras.Put(key, value);
        return extras;
    }

    /// <summary>The desktop has none of a phone's system screens, so the request is only recorded.</summary>
    public void StartActivity(Intent intent) => journal.Record("system", "startActivity", intent.Action);
}
