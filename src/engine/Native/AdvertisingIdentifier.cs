namespace HoldTight.Engine.Native;

/// <summary>The device's advertising identifier and its owner's ad-tracking switch.</summary>
public static class AdvertisingIdentifier
{
    public delegate void Answer(string identifier, bool trackingEnabled, string? error);

    /// <summary>Set by a device that has the service.</summary>
    public static Func<(string Identifier, bool TrackingEnabled, string? Error)>? Source { get; set; }

    /// <summary>Answers later, on the main thread. False when the device has no such service.</summary>
    public static bool Request(Answer answer)
    {
        if (Source is not { } source)
            return false;

        MainThread.Post(() =>
        {
            var (identifier, trackingEnabled, error) = source();
            answer(identifier, trackingEnabled, error);
        });
        return true;
    }
}
