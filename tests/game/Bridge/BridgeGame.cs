using System.Text.Json.Nodes;

namespace HoldTight.Game.Tests.Bridge;

/// <summary>The whole game at its menu, with only the given remote values and only the provider's adverts.</summary>
internal static class BridgeGame
{
    /// <param name="remote">The members of a JSON object, with single quotes for double ones.</param>
    public static void Play(string remote, Action<Player> test, SavedGame? save = null)
    {
        using var data = new TempFolder();
        (save ?? new SavedGame { Level = 2, Electricity = 20 }).WriteTo(data.Path);
        var values = JsonNode.Parse($"{{ {remote.Replace('\'', '"')} }}")!;
        values["VornInterstitialInterval"] = -1;
        values["VornRewardedInterval"] = -1;

        Launch.Game(
            player =>
            {
                player.ReachMenu();
                player.Wait(2);
                test(player);
            },
            data: data,
            remote: values.ToJsonString());
    }
}
