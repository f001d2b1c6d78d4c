using System.Globalization;
using System.Text.Json.Nodes;
using HoldTight.Scenes.Levels;

namespace HoldTight.Game.Tests.Bridge;

public sealed class RemoteParametersTests
{
    [Fact]
    public void Values_read_the_same_on_a_German_phone_and_bad_ones_give_the_default() => BridgeGame.Play(
        "'twelve': 12, 'point': '2.5', 'comma': '2,5', 'word': 'many', 'nan': 'NaN', 'shout': 'TRUE', 'one': 1, 'blank': ''",
        _ =>
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal([12, 7, 7, 7], Read(key => RemoteParameters.GetParameter(key, 7), "twelve", "point", "word", "gone"));
            Assert.Equal([2.5f, 7, 7], Read(key => RemoteParameters.GetParameter(key, 7f), "point", "comma", "nan"));
            Assert.Equal([true, false], Read(key => RemoteParameters.GetParameter(key, false), "shout", "one"));
            Assert.Equal(["many", "none"], Read(key => RemoteParameters.GetParameter(key, "none"), "word", "blank"));
        });

    [Fact]
    public void Editing_the_power_changes_the_boost()
    {
        var speeds = new List<float>();
        foreach (var power in (int[])[5, 15])
        {
            BridgeGame.Play($"'power': {power}", player =>
            {
                player.StartRide();
                player.Hold(0.6);
                speeds.Add(Rollercoaster.instance.track.currentSpeed);
            });
        }

        Assert.True(speeds[1] > speeds[0] * 1.5f, $"The speeds were {speeds[0]} and {speeds[1]}.");
    }

    /// <summary>Each row refuses a field of view that leaves no picture, and some other number of every kind.</summary>
    [Theory]
    [InlineData("'camera_fov': 0, 'power': 0, 'default_electricity': -20, 'power_cost_multiplier': 0, "
        + "'vip_frequency': -1, 'cart_unlock_frequency': 0, 'rating_click_later': -60")]
    [InlineData("'camera_fov': -1, 'force': -2.5, 'upside_down_min_speed': 0, 'riders_cost_multiplier': -1.5, "
        + "'min_interstitial_interval_in_seconds': -1")]
    [InlineData("'camera_fov': 180, 'ticket_cost_multiplier': 0, 'rating_after_level': -2, 'interstitial_frequency': -3, "
        + "'minimum_interstitial_level': -1, 'rate_first_show': -1, 'minimum_collect_multiplier_level': -1, "
        + "'force_interactable_ad_level': -1")]
    public void A_number_outside_the_range_its_user_works_in_is_refused_with_a_warning_and_the_ride_goes_on(
        string remote) => BridgeGame.Play(remote, player =>
        {
            foreach (var key in KeysOf(remote))
            {
                Assert.Equal(1, DecimalKeys.Contains(key)
                    ? RemoteParameters.GetParameter(key, 1f)
                    : RemoteParameters.GetParameter(key, 1));
                Assert.Contains($"\"{key}\" is refused", GameLog());
            }

            player.StartRide();
            player.Hold(1);
            Assert.Equal(CameraFraming.FieldOfView, RollercoasterCamera.instance.camera.FieldOfView);
            Assert.True(Rollercoaster.instance.track.currentSpeed > 0);
        });

    [Fact]
    public void The_shipped_values_and_those_at_the_edge_of_each_range_are_taken() => BridgeGame.Play(
        ShippedRemoteMembers() + ", 'camera_fov': 179.5, 'cart_unlock_frequency': 1, 'vip_frequency': 0",
        _ =>
        {
            Assert.Equal(179.5f, RollercoasterCamera.instance.camera.FieldOfView);
            Assert.Equal(1, CartManager.instance.cartUnlockFrequency);
            Assert.Equal(0, GameManager.instance.vipLevelFrequency);
            Assert.Equal(150, RemoteParameters.GetParameter("min_interstitial_interval_in_seconds", 1));
            Assert.DoesNotContain("is refused", GameLog());
        });

    [Theory]
    [InlineData("1.0", true), InlineData("1.0.1", false), InlineData("1.x", false)]
    public void A_build_under_review_shows_no_banner(string firstInReview, bool inReview) =>
        BridgeGame.Play($"'review_mode': '{firstInReview}'", _ =>
        {
            Assert.Equal(inReview, SharedController.reviewMode);
            Assert.Equal(inReview, SceneObject.Find("SampleBanner") is null);
        });

    private static readonly HashSet<string> DecimalKeys =
    [
        "camera_fov", "default_electricity", "power", "force", "upside_down_min_speed",
        "power_cost_multiplier", "riders_cost_multiplier", "ticket_cost_multiplier",
    ];

    private static IEnumerable<string> KeysOf(string remote) =>
        JsonNode.Parse($"{{ {remote.Replace('\'', '"')} }}")!.AsObject().Select(member => member.Key);

    private static string ShippedRemoteMembers() =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "remote-config.json")).Trim().Trim('{', '}');

    private static string GameLog() => File.ReadAllText(Path.Combine(EngineHost.PersistentDataPath, "game.log"));

    private static T[] Read<T>(Func<string, T> lookUp, params string[] keys) => [.. keys.Select(lookUp)];
}
