namespace HoldTight.Game.Flow;

/// <summary>The player's wallet.</summary>
public sealed class Money() : BaseCurrency(StoredKey)
{
    private const string StoredKey = "money";

    /// <summary>Checked before the first save, which replaces the last good copy, wherever the balance is first read.</summary>
    [StartHook(StartMoment.CodeLoaded)]
    private static void CheckStored()
    {
        StoredSettings.HoldString(StoredKey, Held);
        StoredSettings.CheckString(StoredKey, IsPossible);
    }
}
