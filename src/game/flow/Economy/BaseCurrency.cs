namespace HoldTight.Game.Flow;

/// <summary>A balance in whole units, written through to the stored settings.</summary>
public class BaseCurrency(string id)
{
    public readonly string id = id;
    public Action? onChanged;

    private double cachedAmount;
    private bool dirty = true;

    public double amount
    {
        get
        {
            if (dirty)
            {
                cachedAmount = ReadStored();
                dirty = false;
            }

            return cachedAmount;
        }
    }

    /// <summary>
    /// Adds the amount rounded up. Spending is adding a negative amount. A gain past the largest balance stops there, and
    /// an amount that is no number, or an endless cost, changes nothing: the balance is never lost to either.
    /// </summary>
    public void Add(double amt, bool noEvent = false)
    {
        if (Refuses(amt))
            return;

        Store(Math.Min(amount + Math.Ceiling(amt), double.MaxValue), noEvent);
    }

    public void Set(double amt, bool noEvent = false)
    {
        if (Refuses(amt))
            return;

        Store(Math.Min(Math.Ceiling(amt), double.MaxValue), noEvent);
    }

    public bool CanAfford(double amt) => amount >= Math.Ceiling(amt);

    /// <summary>Every change is rounded up and spending is afforded first, so a balance is whole and never below 0.</summary>
    internal static bool IsPossible(string stored) =>
        CultureFree.TryRead(stored, out double balance) && balance >= 0 && double.IsInteger(balance);

    /// <summary>
    /// An earlier build could let an endless fare leave an endless balance. It is held at the largest balance, which is
    /// what a gain past it gives now.
    /// </summary>
    internal static string? Held(string stored) => CultureFree.IsEndless(stored) ? CultureFree.Write(double.MaxValue) : null;

    private bool Refuses(double amt)
    {
        if (!double.IsNaN(amt) && amt != double.NegativeInfinity)
            return false;

        EngineLog.Warning($"The {id} stays at {CultureFree.Write(amount)}: an amount of {CultureFree.Write(amt)} cannot be added.");
        return true;
    }

    private double ReadStored()
    {
        StoredSettings.HoldString(id, Held);
        CultureFree.TryRead(StoredSettings.GetString(id, "0", IsPossible), out double balance);
        return balance;
    }

    private void Store(double balance, bool noEvent)
    {
        StoredSettings.SetString(id, CultureFree.Write(balance));
        cachedAmount = balance;
        dirty = false;
        if (!noEvent)
            onChanged?.Invoke();
    }
}
