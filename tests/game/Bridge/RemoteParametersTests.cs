/*
 * Checks how remote values are read, which are refused and what the running game does with them.
 * Each test passes JSON members with single quotes to BridgeGame.Play and then looks at
 * RemoteParameters, at the game's own objects or at the log. A refused value is replaced by the
 * default its caller gives and leaves one line in the log. The helpers at the end pick keys and
 * refusals out of the JSON and the log.
 */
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
            // German writes the decimal sign as a comma, so reading by the phone's culture would
            // take '2,5' as a number and misread '2.5'. The culture is set before the first read
            // so that this would show.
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
        // Remote values are given at launch, so each power needs a game of its own. Both rides
        // hold for the same time, which leaves the power as the only difference.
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
    [InlineData("'camera_fov': 1e30, 'power_cost_multiplier': 1e30, 'riders_cost_multiplier': 4.5, 'power': 1e30, "
        + "'default_electricity': 3e38")]
    [InlineData("'camera_fov': 180, 'ticket_cost_multiplier': 0, 'rating_after_level': -2, 'interstitial_frequency': -3, "
        + "'minimum_interstitial_level': -1, 'rate_first_show': -1, 'minimum_collect_multiplier_level': -1, "
        + "'force_interactable_ad_level': -1")]
    public void A_number_outside_the_range_its_user_works_in_is_refused_with_a_warning_and_the_ride_goes_on(
        string remote) => BridgeGame.Play(remote, player =>
        {
            foreach (var key in KeysOf(remote))
            {
                // No row contains the value 1, so getting 1 back proves that the default was used.
                // The read stands before the look at the log, so that a key the game has not asked
                // for yet is logged as well. The kind of read matters: 4.5 asked for as a whole
                // number would be refused for its form and not for its range.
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

    /// <summary>Whether a text cannot be read at all or its number lies outside the range, one line says so.</summary>
    [Fact]
    public void A_value_that_cannot_be_read_is_refused_in_the_same_one_line_as_one_out_of_range() => BridgeGame.Play(
        "'camera_fov': '40,5', 'vip_frequency': '0x10', 'cart_unlock_frequency': { 'a': 1 }, 'power': [3], "
        + @"'banners_active': 'yes\u001b[2J\u202E', 'interstitial_frequency': '99999999999', "
        + "'power_cost_multiplier': '1e30', 'minimum_interstitial_level': '0.5', 'rating_after_level': '1e+300'",
        _ =>
        {
            // The lines are in the order of their keys, since RefusalsAfter sorts them. The
            // escapes in the remote text are decoded by the JSON parser, so the real control
            // characters reach the game and the log must spell them out again. A number too big
            // for an int, such as 99999999999, is reported as out of range and not as unreadable.
            Assert.Equal(
                [
                    @"""banners_active"" is refused: 'yes\x1B[2J\u202E' is neither true nor false. true is used instead.",
                    "\"camera_fov\" is refused: '40,5' is not a number. 40 is used instead.",
                    "\"cart_unlock_frequency\" is refused: '{\"a\":1}' is not a number. 5 is used instead.",
                    "\"interstitial_frequency\" is refused: '99999999999' is outside its range, at least 0 and at most "
                        + "2147483647. 2 is used instead.",
                    "\"minimum_interstitial_level\" is refused: '0.5' is not a whole number. 2 is used instead.",
                    "\"power\" is refused: '[3]' is not a number. 10 is used instead.",
                    "\"power_cost_multiplier\" is refused: '1e30' is outside its range, above 0 and at most 4. "
                        + "2.2 is used instead.",
                    "\"rating_after_level\" is refused: '1e+300' is outside its range, at least 0 and at most "
                        + "2147483647. 2 is used instead.",
                    "\"vip_frequency\" is refused: '0x10' is not a number. 5 is used instead.",
                ],
                RefusalsAfter(() =>
                {
                    // Asking for a cost is what reads power_cost_multiplier. The keys that are
                    // expected above but not asked for here, such as camera_fov and power, are
                    // read by the game itself on its way to the menu.
                    Upgrade.electricity.GetCost();
                    RemoteParameters.GetParameter("banners_active", true);
                    RemoteParameters.GetParameter("interstitial_frequency", 2);
                    RemoteParameters.GetParameter("minimum_interstitial_level", 2);
                    RemoteParameters.GetParameter("rating_after_level", 2);
                }));
        });

    [Fact]
    public void A_cost_exponent_that_would_make_the_next_level_infinite_leaves_its_price_as_shipped()
    {
        var costs = new List<double>();
        // 4 is the highest exponent allowed, so only that entry changes the price. The others fall
        // back to the shipped one: 1e30 is refused even as text, 1e39 is more than a float can
        // hold, and 5 is just past the limit. The empty entry sends no exponent and gives the
        // price to compare with.
        foreach (var exponent in (string[])["", "'1e30'", "1e39", "4", "5"])
        {
            BridgeGame.Play(
                exponent.Length == 0 ? "" : $"'power_cost_multiplier': {exponent}",
                _ => costs.Add(Upgrade.electricity.GetCost()),
                new SavedGame { Level = 3, Electricity = 30 });
        }

        var (shipped, steepest) = (costs[0], costs[3]);
        Assert.Equal([shipped, shipped, shipped, steepest, shipped], costs);
        Assert.True(double.IsFinite(steepest) && steepest > shipped, $"The steepest cost is {steepest}.");
    }

    [Fact]
    public void The_shipped_values_and_those_at_the_edge_of_each_range_are_taken() => BridgeGame.Play(
        ShippedRemoteMembers() + ", 'camera_fov': 179.5, 'cart_unlock_frequency': 1, 'vip_frequency': 0, "
        + "'riders_cost_multiplier': 4, 'power': 1000, 'default_electricity': 1e6",
        _ =>
        {
            Assert.Equal(179.5f, RollercoasterCamera.instance.camera.FieldOfView);
            Assert.Equal(1, CartManager.instance.cartUnlockFrequency);
            Assert.Equal(0, GameManager.instance.vipLevelFrequency);
            Assert.Equal(150, RemoteParameters.GetParameter("min_interstitial_interval_in_seconds", 1));
            // The cost is asked for first because that brings the remote exponent into baseExpo,
            // which is compared below.
            Upgrade.riders.GetCost();
            var tuning = GameManager.instance;
            Assert.Equal((4f, 1000f, 1e6f), (Upgrade.riders.baseExpo, tuning.power, tuning.defaultElectricity));
            Assert.DoesNotContain("is refused", GameLog());
        });

    [Theory]
    [InlineData("1.0", true), InlineData("1.0.1", false), InlineData("1.x", false)]
    public void A_build_under_review_shows_no_banner(string firstInReview, bool inReview) =>
        BridgeGame.Play($"'review_mode': '{firstInReview}'", _ =>
        {
            // Only a readable version that this build has reached turns review mode on: 1.0 does,
            // 1.0.1 and 1.x do not. Find gives null when there is no banner, so the same flag
            // answers both checks.
            Assert.Equal(inReview, SharedController.reviewMode);
            Assert.Equal(inReview, SceneObject.Find("SampleBanner") is null);
        });

    /// <summary>
    /// The keys that are read as float; the refusal test reads any other key as int. A decimal key
    /// added to its rows has to be added here too.
    /// </summary>
    private static readonly HashSet<string> DecimalKeys =
    [
        "camera_fov", "default_electricity", "power", "force", "upside_down_min_speed",
        "power_cost_multiplier", "riders_cost_multiplier", "ticket_cost_multiplier",
    ];

    /// <summary>
    /// Repeats the quote replacement of BridgeGame.Play, so the keys found are the ones the game
    /// receives.
    /// </summary>
    private static IEnumerable<string> KeysOf(string remote) =>
        JsonNode.Parse($"{{ {remote.Replace('\'', '"')} }}")!.AsObject().Select(member => member.Key);

    /// <summary>
    /// Takes off the outer braces so that a test can append members of its own. Trim removes every
    /// brace at the ends, so the last member of the file must not be an object, and an apostrophe
    /// in the file would become a double quote in BridgeGame.Play.
    /// </summary>
    private static string ShippedRemoteMembers() =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "remote-config.json")).Trim().Trim('{', '}');

    /// <summary>The refusals in the log once <paramref name="reads"/> have run, without their time stamps.</summary>
    private static string[] RefusalsAfter(Action reads)
    {
        // Everything up to and including this text is cut off, and the time stamp with it. Each
        // line then begins with its quoted key, so the ordinal sort makes the result independent
        // of the order of the reads.
        const string Start = "The remote ";
        reads();
        return
        [
            .. GameLog().Split('\n').Where(line => line.Contains("is refused"))
                .Select(line => line[(line.IndexOf(Start, StringComparison.Ordinal) + Start.Length)..].TrimEnd('\r'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Reads the file anew at each call, so a caller sees the lines written up to that moment.
    /// </summary>
    private static string GameLog() => File.ReadAllText(Path.Combine(EngineHost.PersistentDataPath, "game.log"));

    private static T[] Read<T>(Func<string, T> lookUp, params string[] keys) => [.. keys.Select(lookUp)];
}
