/*
 * Lists the visits of the tour as data: each pairs a name with a script from FirstDays, Failures,
 * Adverts, Rewards or Showroom, and may set the saved game, remote settings, locale and day it
 * begins with. The base saves are shared, and a visit that needs other values takes a copy by a
 * with expression. The visits of the first-day chapter must keep their order, since the later
 * scripts check what the earlier ones left behind.
 */
namespace HoldTight.Playtest.Tour;

/// <summary>Every visit of the tour, and where in the game each begins.</summary>
internal static class Itinerary
{
    /// <summary>
    /// Serves both as the number of coaster visits and as the saved level from which the prestige
    /// visits begin, so it must match the last coaster.
    /// </summary>
    private const int Coasters = 10;

    /// <summary>
    /// Each entry becomes one visit, named like language-de-DE.
    /// </summary>
    private static readonly string[] Locales = ["de-DE", "ru-RU", "ja-JP", "zh-CN", "zh-TW", "ko-KR", "th-TH"];

    /// <summary>
    /// A with expression copies only the reference to Others, so a visit must give a new dictionary
    /// and not add to this one. Copying from Regular.Others keeps the three entries here, while an
    /// empty new() drops them.
    /// </summary>
    private static readonly SavedGame Regular = new()
    {
        Level = 3,
        Money = 2400,
        Riders = 14,
        Electricity = 8,
        Others = { ["Highest_Level_Attempted"] = 3, ["OnboardingHold"] = 1, ["OnboardingWatch"] = 1 },
    };

    private static readonly SavedGame Newcomer = new() { Level = 2, Riders = 6, Electricity = 5 };

    /// <summary>So far from the next coaster's price that every ride ends in riding again.</summary>
    private static readonly SavedGame Stayer = new() { Level = 9, Electricity = 45 };

    /// <summary>
    /// Must stay below the fields it reads, because static initializers run in the order of the
    /// text and a field further down would still be null. The ranges unfold in place: level 3, for
    /// example, gives the visit coaster-03 with electricity 15 and cart index 2.
    /// </summary>
    public static IReadOnlyList<Visit> Visits { get; } =
    [
        new("first-day", FirstDays.FirstRides),
        new("first-day-again", FirstDays.Restart) { Chapter = "first-day" },
        new("first-day-after", FirstDays.SecondDay) { Chapter = "first-day", DaysLater = 1 },
        new("first-day-third", FirstDays.CartDay) { Chapter = "first-day", DaysLater = 2 },
        new("out-of-fuel", Failures.OutOfFuel) { Save = Regular, Remote = new { default_electricity = 2 } },
        new("no-riders", Failures.NoRiders) { Save = Regular, Remote = new { force = 0.2 } },
        new("triple", Adverts.Collects) { Save = Stayer, Remote = new { collect_minigame = false } },
        new("interstitials", Adverts.Interstitials)
        {
            Save = Stayer,
            Remote = new { collect_minigame = false, interstitials_mode = 1, interstitial_frequency = 1 },
        },
        new("power-ups", Adverts.PowerUps) { Save = Regular, Remote = new { VornRewardedInterval = 2 } },
        new("gauge", tourist => Rewards.Minigame(tourist, "Stop Gauge")) { Save = Newcomer },
        new("track", tourist => Rewards.Minigame(tourist, "Stop Cart")) { Save = Newcomer, Remote = new { collect_minigame_type = 1 } },
        new("unlock", Rewards.CartUnlock) { Save = Newcomer with { Others = new() { ["track_completion_count"] = 3 } } },
        .. Enumerable.Range(1, 3).Select(number => new Visit($"bonus-{number}", Rewards.BonusLevel)
        {
            Save = Regular with { AwaitsBonusOffer = true, Others = new() { ["vipLevel"] = number } },
        }),
        new("shop", Showroom.Shop) { Save = Regular with { Money = 1_000_000 } },
        new("rating", Showroom.Rating) { Save = Regular with { Others = new() { ["RatedApp"] = 0 } } },
        new("prestige", Rewards.Prestige) { Save = Regular with { Level = Coasters, Riders = 60, Electricity = 50, Money = 1e7 } },
        new("last-prestige", Rewards.LastPrestige)
        {
            Save = Regular with
            {
                Level = Coasters,
                Riders = 60,
                Electricity = 50,
                Money = 1e9,
                Others = new(Regular.Others) { ["prestige"] = LevelManager.MaxPrestige },
            },
        },
        .. Enumerable.Range(1, Coasters).Select(level => new Visit($"coaster-{level:00}", Showroom.Coaster)
        {
            Save = Regular with
            {
                Level = level,
                Riders = level * RollercoasterCart.Seats,
                Electricity = level * 5,
                Others = new(Regular.Others) { ["cart_model_index"] = level - 1, ["Highest_Level_Attempted"] = 0 },
            },
        }),
        .. Locales.Select(locale => new Visit($"language-{locale}", Showroom.BusiestScreens)
        {
            Save = Regular,
            Locale = locale,
            DaysLater = 1,
        }),
    ];
}
