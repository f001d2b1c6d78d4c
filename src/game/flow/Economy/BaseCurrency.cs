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

    /// <summary>Adds the amount rounded up. Spending is adding a negative amount.</summary>
    public void Add(double amt, bool noEvent = false) => Store(amount + Math.Ceiling(amt), noEvent);

    public void Set(double amt, bool noEvent = false) => Store(Math.Ceiling(amt), noEvent);

    public bool CanAfford(double amt) => amount >= Math.Ceiling(amt);

    private double ReadStored()
    {
        var text = StoredSettings.GetString(id, "0");
        if (CultureFree.TryRead(text, out double balance))
            return balance;

        EngineLog.Error($"The stored balance \"{id}\" is unreadable (\"{text}\") and counts as 0");
        return 0;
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
