using Hestral.Privacy.Data;
using Tarnwell.VarazAririv;

namespace HoldTight.Game.Flow;

/// <summary>
/// Every stored key that the game and its SDK read, with the range of what they write there. A value outside it was
/// never written, so it counts as damaged: the last good copy's value takes its place when that one passes, and the
/// default otherwise. The whole table is checked as the stored settings open, before the first save replaces the
/// last good copy: a key that is first read late would otherwise keep its damage in the copy as well. Values whose
/// range comes from content are held at it where they are read.
/// </summary>
internal static class StoredRanges
{
    private static readonly (string Key, Action Check)[] Checks =
    [
        Int("level", LevelManager.IsNumber),
        ("prestige", () => StoredSettings.HoldInt("prestige", LevelManager.MaxPrestige)),
        Int("prestige", LevelManager.IsPrestige),
        Int("vipLevel", LevelManager.IsNumber),
        Int("Highest_Level_Attempted", IsCount),
        ("money", () => StoredSettings.HoldString("money", BaseCurrency.Held)),
        Text("money", BaseCurrency.IsPossible),
        Int(CartManager.ChosenModelKey, CartManager.IsModel),
        Int("track_completion_count", IsCount),
        Int("dailyRewardDay", DailyRewardManager.IsDay),
        .. DailyRewardManager.DateKeys.SelectMany(key => (IEnumerable<(string, Action)>)
        [
            Text(key, DailyRewardManager.IsDate),
            (key, () => StoredSettings.CheckString(key, DailyRewardManager.IsPast, DailyRewardManager.AheadOfTheClock)),
        ]),
        Int("vipMenuNumber", stored => stored >= -1),
        Int("cycle_collect_minigame_count", IsCount),
        Int("OnboardingHold", IsCount),
        Int(NotificationManager.SentKey, IsCount),
        Int("_game_sessionCount", IsCount),
        Int("_game_timeInGame", IsCount),
        Text("rate_reminder", UIRatingScreen.IsReminderTime),
        ("LanguageVersion", () => StoredSettings.CheckFloat(
            "LanguageVersion", stored => LocalisationManager.IsVersion(stored))),
        .. ((string[])
        [
            "adsDisabled", "receivedFirstVIPOffer", "isFirstLaunch", "RatedApp", "OnboardingWatch", "sound_enabled",
            "haptics_enabled", "QVSDK_FIRST_SESSION", "QVSDK_NO_ADS",
            UIUpgrade.ElectricityPurchasedKey,
        ]).Select(key => Int(key, IsFlag)),
        .. ConsentStatusDataUtility.StoredKeys.Select(key => Int(key, ConsentStatusDataUtility.IsStoredStatus)),
        Text(ConversionReporter.FirstStartKey, ConversionReporter.IsFirstStart),
        Text(AdImpressionTracker.LifetimeRevenueKey, AdImpressionTracker.IsLifetimeRevenue),
        .. ((string[]) [LocalisationManager.StoredTablesKey, TimedUpgrades.StoredKey, AdImpressionTracker.QueueKey])
            .Select(key => Text(key, IsReadableJson)),
        Int("qv_displayed_ads_count", IsCount),
        Int("qvsdk_showed_video", IsCount),
        Int("qvsdk_canceled_video", IsCount),
        Ints(Upgrade.StoredKeyPrefix, "", IsCount),
        Ints("bubble.", ".affordable", IsCount),
        Ints("adsWatched.", "", IsCount),
        Ints("owned.", "", IsFlag),
        Ints("tutorial.", "", IsFlag),
        Ints("event_", "_tracked", IsFlag),
    ];

    [StartHook(StartMoment.CodeLoaded)]
    private static void CheckAll()
    {
        foreach (var (_, check) in Checks)
            check();
    }

    /// <summary>A count starts at 0 and is held at the largest whole number rather than wrapping below it.</summary>
    internal static bool IsCount(int stored) => stored >= 0;

    /// <summary>A switch is stored as 1 for on and 0 for off.</summary>
    private static bool IsFlag(int stored) => stored is 0 or 1;

    private static (string, Action) Int(string key, Func<int, bool> isPossible) =>
        (key, () => StoredSettings.CheckInt(key, isPossible));

    /// <summary>Every key of a kind, such as the owned flag of each cart.</summary>
    private static (string, Action) Ints(string prefix, string suffix, Func<int, bool> isPossible) =>
        (prefix + "…" + suffix, () => StoredSettings.CheckInts(prefix, suffix, isPossible));

    /// <summary>
    /// JSON kept in a stored text, which the game writes with none of what its readers refuse: a text that is no
    /// text, a name given twice, or nesting too deep.
    /// </summary>
    private static bool IsReadableJson(string stored) => JsonDamage.Find(stored) is null;

    private static (string, Action) Text(string key, Func<string, bool> isPossible) =>
        (key, () => StoredSettings.CheckString(key, isPossible));
}
