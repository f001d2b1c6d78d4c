/*
 * Judges a campaign's coasters against fixed rules and returns the text of each rule that does not
 * hold. Some rules look at the whole list of rides and the rest, from RulesFor, at one coaster at
 * a time. The coasters must be in the order played and hold at least one ride, since the first and
 * last are read by index.
 */
namespace HoldTight.Playtest.Campaign;

/// <summary>What the way to the first prestige must be like for the game to be worth an hour.</summary>
internal static class BalanceRules
{
    private const int FirstCoasterNeedingSkill = 3;

    public static IEnumerable<string> Misses(IReadOnlyList<CoasterResult> coasters)
    {
        // Most rides means more than half: 3 of 4, and also 3 of 5, as 5 / 2 is 2. Riders are
        // people and one more than their upgrade level, so above 5 means five upgrades.
        Ride[] rides = [.. coasters.SelectMany(coaster => coaster.Rides)];
        (bool Holds, string Rule)[] rules =
        [
            (rides[0].Completed, "Holding all the way finishes the first ride."),
            (coasters[0].Rides.Length <= 3, "The second coaster is affordable within three rides."),
            (rides[^1].Minute is >= 30 and <= 60, "The first prestige takes 30 to 60 minutes."),
            (rides.Count(ride => ride.OffersPurchase) > rides.Length / 2, "There is something to buy after most rides."),
            (rides[^1] is { Electricity: >= 5, Riders: > 5, Price: >= 5 }, "Each upgrade is worth buying, five times over."),
            .. coasters.SelectMany(RulesFor),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Rule);
    }

    private static IEnumerable<(bool, string)> RulesFor(CoasterResult coaster)
    {
        var name = $"Coaster {coaster.Last.Level}";
        // Unfinished rides are left out, as their time is not that of a full lap.
        var laps = coaster.Rides.Where(ride => ride.Completed).Select(ride => ride.LapSeconds);
        yield return (coaster.Rides.Length <= 8, $"{name} needs at most 8 rides.");
        yield return (laps.All(seconds => seconds is >= 8 and <= 40), $"{name} takes 8 to 40 seconds a lap.");
        yield return (coaster.Rides.All(ride => ride.Kept >= 0.8), $"{name} leaves a careful player 80 % of the riders.");
        // A missing reckless ride matches neither pattern and so counts as a miss.
        if (coaster.Last.Level >= FirstCoasterNeedingSkill)
            yield return (coaster.Reckless is { Completed: false } or { Kept: < 1 }, $"{name} punishes holding all the way.");
    }
}
