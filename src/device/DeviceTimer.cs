namespace HoldTight.Device;

/// <summary>Lets a plugin answer later, as one that goes over the network would.</summary>
internal static class DeviceTimer
{
    /// <summary>Runs on the main thread, and not while the game is paused.</summary>
    public static async void After(float realSeconds, Action action)
    {
        await Clock.Delay(realSeconds);
        action();
    }
}
