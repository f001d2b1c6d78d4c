/*
 * Passes each requested pulse to the subscribers of Pulsed; while Enabled is false, requests are
 * dropped, not queued.
 */
namespace HoldTight.Engine;

/// <summary>The phone's vibration.</summary>
public static class Haptics
{
    public static event Action<HapticKind>? Pulsed;

    public static bool Enabled { get; set; } = true;

    public static void Pulse(HapticKind kind)
    {
        if (Enabled)
            Pulsed?.Invoke(kind);
    }
}
