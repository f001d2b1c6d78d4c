using System.Globalization;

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

    [Theory]
    [InlineData("1.0", true), InlineData("1.0.1", false), InlineData("1.x", false)]
    public void A_build_under_review_shows_no_banner(string firstInReview, bool inReview) =>
        BridgeGame.Play($"'review_mode': '{firstInReview}'", _ =>
        {
            Assert.Equal(inReview, SharedController.reviewMode);
            Assert.Equal(inReview, SceneObject.Find("SampleBanner") is null);
        });

    private static T[] Read<T>(Func<string, T> lookUp, params string[] keys) => [.. keys.Select(lookUp)];
}
