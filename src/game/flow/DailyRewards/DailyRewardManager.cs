namespace HoldTight.Game.Flow;

/// <summary>One reward a day. Consecutive days walk through the calendar; a missed day starts it again.</summary>
public sealed class DailyRewardManager : Component
{
    private const string FirstLaunchKey = "firstLaunch";
    private const string LastLaunchKey = "lastLaunch";
    private const string LastCollectedKey = "lastCollectedDailyReward";
    private const int ShowerCoins = 30;
    private const float CoinSeconds = 3;

    public static DailyRewardManager instance = null!;
    public static Action? onCollectDailyReward;

    public List<DailyReward> rewards = [];
    public SceneObject coinTemplate = null!;

    /// <summary>The calendar day to collect next, from 1.</summary>
    public static int currentDay
    {
        get => StoredSettings.GetInt("dailyRewardDay", 1, IsDay);
        set => StoredSettings.SetInt("dailyRewardDay", value);
    }

    public static bool isFirstAppLaunch
    {
        get => StoredFlag.Get("isFirstLaunch", fallback: true);
        set => StoredFlag.Set("isFirstLaunch", value);
    }

    /// <summary>The stored dates, which the stored settings check as they open.</summary>
    internal static readonly string[] DateKeys = [FirstLaunchKey, LastLaunchKey, LastCollectedKey];

    /// <summary>
    /// A date to come would hold back every reward until then. A clock set back leaves one as well as damage does, so
    /// its line is a warning, in these words.
    /// </summary>
    internal const string AheadOfTheClock = "lies ahead of the clock, as a clock set back leaves it as well as damage does";

    /// <summary>Collecting moves on to the next day of the calendar, and wraps to the first.</summary>
    internal static bool IsDay(int stored) => stored >= 1 && (instance is null || stored <= instance.rewards.Count);

    /// <summary>A stored date reads as one. The earliest date of all stands for none.</summary>
    internal static bool IsDate(string stored) => CultureFree.TryRead(stored, out DateTime date) && date > DateTime.MinValue;

    /// <summary>
    /// Every stored date is a moment that has passed, give or take a corrected clock. A clock set back during a run
    /// leaves dates that the game itself wrote, so this is checked only as the stored settings open.
    /// </summary>
    internal static bool IsPast(string stored) =>
        IsDate(stored) && CultureFree.TryRead(stored, out DateTime date) && date <= Clock.Now + CultureFree.MostLocalClockSetBack;

    public DailyReward currentReward => GetReward(currentDay);

    public DailyReward GetReward(int day) => rewards[day - 1];

    public void SetRewardCallback(int day, Action callback) => GetReward(day).callback = callback;

    /// <summary>Brings the calendar up to today, and opens it when a reward is waiting.</summary>
    public void Refresh()
    {
        StartRecordIfAbsent();
        EngineLog.Info($"{(Clock.Now - ReadDate(LastLaunchKey)).TotalHours} hours since app last launched");
        EngineLog.Info($"{(Clock.Now - ReadDate(FirstLaunchKey)).TotalDays} days since app first launched");

        if (DaysSinceCollection() > 1)
        {
            MakeTodayCollectable();
            currentDay = 1;
        }

        var days = DaysSinceCollection();
        MarkDays(days);
        WriteDate(LastLaunchKey, Clock.Now);
        if (days > 0 && !isFirstAppLaunch)
            UIDailyReward.instance.Show();
    }

    public void CollectReward()
    {
        var days = DaysSinceCollection();
        if (days != 1)
        {
            EngineLog.Info(
                days > 1 ? "Cant collect - more than 1 day expired" : "Cant collect - already collected today");
            return;
        }

        WriteDate(LastCollectedKey, Clock.Now);
        onCollectDailyReward?.Invoke();

        var reward = currentReward;
        reward.callback?.Invoke();
        if (reward.coins > 0)
            PayCoins(reward.coins);
        else
            GiveCart(reward.cartType);

        EngineLog.Info($"Daily Reward Collected - Day {currentDay}");
        currentDay = currentDay < rewards.Count ? currentDay + 1 : 1;
        Refresh();
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        GameEvents.onGameShowMainMenu += ShowOnFirstLaunch;
        Refresh();
    }

    private static void ShowOnFirstLaunch()
    {
        if (!isFirstAppLaunch)
            return;

        UIDailyReward.instance.Show();
        isFirstAppLaunch = false;
    }

    /// <summary>
    /// The first start records every date. A date lost later is recorded alone, and a lost collection counts as a
    /// missed day, so the calendar starts again with today collectable.
    /// </summary>
    private static void StartRecordIfAbsent()
    {
        var hasStartedBefore = HasDate(FirstLaunchKey);
        if (!hasStartedBefore)
            WriteDate(FirstLaunchKey, Clock.Now);
        if (!HasDate(LastLaunchKey))
            WriteDate(LastLaunchKey, Clock.Now);
        if (HasDate(LastCollectedKey))
            return;

        MakeTodayCollectable();
        if (hasStartedBefore)
            currentDay = 1;
    }

    private static void MakeTodayCollectable() => WriteDate(LastCollectedKey, Clock.Now.AddDays(-1));

    private static int DaysSinceCollection() => (Clock.Now.Date - ReadDate(LastCollectedKey).Date).Days;

    private static bool HasDate(string key) => ReadDate(key) != DateTime.MinValue;

    private static DateTime ReadDate(string key) =>
        CultureFree.TryRead(StoredSettings.GetString(key, ""), out DateTime date) ? date : DateTime.MinValue;

    private static void WriteDate(string key, DateTime date) => StoredSettings.SetString(key, CultureFree.Write(date));

    private static void GiveCart(RollercoasterCart.CartType type)
    {
        var item = CartShopManager.instance.ItemFor(type);
        item.SetOwned();
        UIDailyReward.instance.Hide();
        CartShopManager.active = item;
        UIShop.instance.Refresh();
        UIShop.instance.Show();
    }

    private void PayCoins(int coins)
    {
        GameManager.money.Add(coins);
        StartRoutine(CoinShower.Pour(
            ShowerCoins, () => CoinShower.Launch(coinTemplate, CoinSeconds), UIDailyReward.instance.Hide));
    }

    private void MarkDays(int daysSinceCollection)
    {
        var next = currentDay;
        var collectedToday = daysSinceCollection <= 0;
        foreach (var reward in rewards)
        {
            reward.isPastDay = reward.day < next;
            reward.isFutureDay = reward.day > next || (reward.day == next && collectedToday);
            reward.isCurrentDay = reward.day == next || (daysSinceCollection == 0 && reward.day == next - 1);
            reward.isCollected = collectedToday;
        }
    }
}
