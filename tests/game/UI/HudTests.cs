using HoldTight.Engine.Audio;

namespace HoldTight.Game.Tests;

public class HudTests
{
    /// <summary>The stages open above 30, 60 and 90.</summary>
    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(0, 100, 1)]
    [InlineData(1, 100, 2)]
    [InlineData(2, 91, 3)]
    [InlineData(3, 91, 3)]
    [InlineData(3, 90, null)]
    [InlineData(3, 60, 1)]
    [InlineData(3, 10, 0)]
    public void Excitement_rises_a_stage_at_a_time_and_falls_at_once(int stage, float speed, int? next) =>
        TestEngine.Run(_ => Assert.Equal(next, Excitement.Next(stage, speed, new GameManager())));

    [Fact]
    public void Low_fuel_is_raised_as_the_tank_passes_a_quarter() => TestEngine.Run(_ =>
    {
        var raisedAt = new List<float>();
        GameEvents.onLowFuel += () => raisedAt.Add(UIFuelMeter.fuel);
        UIFuelMeter.fuel = UIFuelMeter.startFuel = 100;

        for (var burst = 0; burst < 9; burst++)
            UIFuelMeter.ConsumeFuel(10);

        Assert.Equal([30], raisedAt);
    });

    [Fact]
    public void A_ride_that_ends_under_the_finger_leaves_no_boost_running() => Launch.Menu(player =>
    {
        player.Tap("Start");
        player.Press();
        player.Wait(0.5);
        Assert.Contains(AudioSource.Playing, IsBoost);

        GameEvents.LevelComplete();
        player.Wait(1);

        Assert.False(UIBoostButton.boosting);
        Assert.DoesNotContain(AudioSource.Playing, IsBoost);

        static bool IsBoost(AudioSource source) => source.Owner.Name == "Audio-BOOSTING";
    });

    [Fact]
    public void Retry_does_nothing_once_the_ride_is_over() => Launch.Menu(player =>
    {
        player.Tap("Start");
        GameEvents.LevelComplete();

        UIHUDScreen.instance.OnClickRetry();

        Assert.Equal(GameState.COMPLETE, GameEvents.state);
    });

    [Fact]
    public void Labels_over_the_world_stay_on_screen_and_the_nearer_of_two_wins() => TestEngine.Run(engine =>
    {
        new SceneObject("Camera").Add<Engine.Rendering.Camera>();
        var canvas = Canvas.OnScreen("Labels");
        var (near, far, aside) = (AddLabel(0, 10), AddLabel(0, 20), AddLabel(100, 10));

        engine.Step(2);

        Assert.Equal([0, 1_000_000, 450], [near.AnchoredPosition.X, far.AnchoredPosition.X, aside.AnchoredPosition.X]);

        RectTransform AddLabel(float x, float z)
        {
            var target = new SceneObject("Target").Transform;
            target.Position = new Vector3(x, 0, z);
            var label = canvas.AddRect("Label").Sized(100).With(new WorldSpaceUI { target = target });
            label.AddRect("Content");
            return label;
        }
    });
}
