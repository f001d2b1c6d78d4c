namespace HoldTight.Game.Flow;

/// <summary>Every running boost, kept across restarts.</summary>
public static class TimedUpgrades
{
    internal const string StoredKey = "TimedUpgrades";

    public static List<TimedUpgrade> list = [];

    /// <summary>Carries the boost that changed, or null after expired boosts were removed.</summary>
    public static Action<TimedUpgrade?>? onUpgradeChanged = boost => boost?.onValueChanged?.Invoke();

    static TimedUpgrades()
    {
        Load();
        ClearExpired();
        foreach (var boost in list)
            boost.onValueChanged?.Invoke();
    }

    public static TimedUpgrade? Get(string id) => list.Find(boost => boost.id == id);

    /// <summary>Starts a boost, or extends the one with that id as far as its own limit allows.</summary>
    public static TimedUpgrade Add(string id, double seconds, double maxSeconds)
    {
        var boost = Get(id);
        if (boost == null)
        {
            var end = Clock.Now.AddSeconds(seconds);
            boost = new TimedUpgrade { id = id, endTime = CultureFree.Write(end), maxSeconds = maxSeconds };
            list.Add(boost);
        }
        else
        {
            boost.Extend(seconds);
        }

        onUpgradeChanged?.Invoke(boost);
        Save();
        return boost;
    }

    public static void ClearExpired()
    {
        var expired = list.FindAll(boost => boost.GetSecondsLeft() <= 0);
        foreach (var boost in expired)
            boost.onExpire?.Invoke();

        if (list.RemoveAll(expired.Contains) > 0)
            onUpgradeChanged?.Invoke(null);
    }

    public static void Save() => StoredJson.Write(StoredKey, new SaveFile { data = list });

    public static void Load()
    {
        if (StoredJson.Read<SaveFile>(StoredKey) is { } saved)
            list = [.. saved.data.OfType<TimedUpgrade>().Where(IsPossible)];
    }

    /// <summary>An end that cannot be read has passed. One beyond the boost's own limit is one the game never writes.</summary>
    private static bool IsPossible(TimedUpgrade boost)
    {
        if (boost.maxSeconds <= 0 || !CultureFree.TryRead(boost.endTime, out DateTime end))
            return true;
        if (end <= Clock.Now.AddSeconds(boost.maxSeconds) + CultureFree.MostLocalClockSetBack)
            return true;

        EngineLog.Error($"The stored boost {boost.id} ending \"{boost.endTime}\" is damaged; it is dropped.");
        return false;
    }

    private sealed class SaveFile
    {
        public List<TimedUpgrade> data = [];
    }
}
