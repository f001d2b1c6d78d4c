namespace HoldTight.Game.Flow;

internal static class Callbacks
{
    /// <summary>Empties the slot before running what it held, so that the callback may fill it again.</summary>
    public static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
