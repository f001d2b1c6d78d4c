namespace Hestral.Utility;

/// <summary>Counts nested holds on one thread, and announces the first and the last.</summary>
public sealed class Semaphore
{
    public event Action? Locked;

    public event Action? Unlocked;

    public int Value { get; private set; }

    public bool IsLocked => Value > 0;

    public void Raise()
    {
        if (++Value == 1)
            Locked?.Invoke();
    }

    public void Release()
    {
        if (IsLocked && --Value == 0)
            Unlocked?.Invoke();
    }
}
