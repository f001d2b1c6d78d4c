using System.Globalization;
using System.Text.Json;

namespace HoldTight.Autoplay;

/// <summary>The progress of someone who has played before, for starting a scenario in the middle of the game.</summary>
public sealed record SavedGame
{
    public int Level { get; init; } = 1;
    public double Money { get; init; }
    public int Riders { get; init; } = 1;
    public int Electricity { get; init; }

    /// <summary>Other stored numbers, by key.</summary>
    public Dictionary<string, int> Others { get; init; } = [];

    /// <summary>Other stored texts, by key.</summary>
    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>Whether the bonus level's first offer is still to come.</summary>
    public bool AwaitsBonusOffer { get; init; }

    public void WriteTo(string dataFolder)
    {
        var ints = new Dictionary<string, int>
        {
            ["level"] = Level,
            ["upgrade.riders"] = Riders - 1,
            ["upgrade.electricity"] = Electricity,
            ["consent_status_PrivacyPolicy"] = 1,
            ["consent_status_Analytics"] = 1,
            ["receivedFirstVIPOffer"] = AwaitsBonusOffer ? 0 : 1,
            ["isFirstLaunch"] = 0,
            ["RatedApp"] = 1,
        };
        foreach (var (key, value) in Others)
            ints[key] = value;

        var today = Player.UsualStart.DateTime.ToString("O");
        var strings = new Dictionary<string, string>
        {
            ["money"] = Money.ToString(CultureInfo.InvariantCulture),
            ["firstLaunch"] = today,
            ["lastLaunch"] = today,
            ["lastCollectedDailyReward"] = today,
        };
        foreach (var (key, value) in Texts)
            strings[key] = value;

        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(
            Path.Combine(dataFolder, "settings.json"), JsonSerializer.Serialize(new { ints, floats = new { }, strings }));
    }
}
