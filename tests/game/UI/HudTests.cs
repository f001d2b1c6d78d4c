/*
 * Covers what the player sees and touches during a ride: excitement, fuel, boost, retry, labels
 * over the world and the 3D controls. Rules that need only a few objects run on a bare engine,
 * while the rest start a ride from the menu. The fuel and the displayed speed are static on
 * UIFuelMeter, so tests set them directly and then step the game to see meters and controls
 * follow.
 */
using HoldTight.Engine.Animation;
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
        // Records the fuel at each raising, so the list shows both how often the event came and
        // when.
        var raisedAt = new List<float>();
        GameEvents.onLowFuel += () => raisedAt.Add(UIFuelMeter.fuel);
        UIFuelMeter.fuel = UIFuelMeter.startFuel = 100;

        for (var burst = 0; burst < 9; burst++)
            UIFuelMeter.ConsumeFuel(10);

        // Nine bursts take the tank from 100 to 10. The event comes in the burst from 30 to 20,
        // which passes 25, and still reads 30 because it is raised before the fuel is lowered. The
        // last burst does not raise it again.
        Assert.Equal([30], raisedAt);
    });

    [Theory]
    [InlineData(3.5f, 20f, 70f)]
    [InlineData(3e38f, 20f, float.MaxValue)]
    public void The_tank_is_the_level_s_multiple_of_the_fuel_and_the_bar_always_has_a_share_to_show(float multiplier, float amount, float tank) =>
        TestEngine.Run(_ =>
        {
            new SceneObject("Levels").Add(new LevelManager { levels = [new LevelManager.Level { fuelMultiplier = multiplier }] });
            UIFuelMeter.SetFuel(amount);
            UIFuelMeter.ConsumeFuel(10);

            Assert.Equal(tank, UIFuelMeter.startFuel);
            // 20 times 3.5 makes a tank of 70, and 60 of 70 is about 0.86. 20 times 3e38 is beyond
            // a float, so the tank stops at the largest value. Left infinite, it would give
            // infinity over infinity, which is no number and lies in no range.
            Assert.InRange(UIFuelMeter.fuel / UIFuelMeter.startFuel, 0.5f, 1f);
        });

    [Fact]
    public void A_ride_that_ends_under_the_finger_leaves_no_boost_running() => Launch.Menu(player =>
    {
        player.Tap("Start");
        player.Press();
        player.Wait(0.5);
        // The boost has to be heard first, or its absence later would prove nothing.
        Assert.Contains(AudioSource.Playing, IsBoost);

        // The finger is still down here, so the end of the ride itself must stop the boost.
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

        // Calls the button's handler directly, so the state is tested whether or not the button
        // can still be tapped.
        UIHUDScreen.instance.OnClickRetry();

        Assert.Equal(GameState.COMPLETE, GameEvents.state);
    });

    [Fact]
    public void Labels_over_the_world_stay_on_screen_and_the_nearer_of_two_wins() => TestEngine.Run(engine =>
    {
        new SceneObject("Camera").Add<Engine.Rendering.Camera>();
        var canvas = Canvas.OnScreen("Labels");
        // The first two lie straight ahead at different depths and so want the same place on the
        // screen, while the third lies far to the side.
        var (near, far, aside) = (AddLabel(0, 10), AddLabel(0, 20), AddLabel(100, 10));

        engine.Step(2);

        // The nearer label keeps the centre, the farther one is sent far out of view, and the one
        // at the side is held at 450 so that it stays on the screen.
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

    [Fact]
    public void A_meter_over_the_train_follows_its_front_cart_and_shows_fuel_and_speed() => Launch.Menu(player =>
    {
        GameManager.instance.screenSpaceFuelMeter!.Destroy();
        // Stays hidden until its parts are attached and its fields set, so that it first becomes
        // active as a complete meter.
        var root = Canvas.OnScreen("Second Meter").AddRect("Meter").Sized(100).Hidden();
        var (label, slider) = (root.Owner.Add<WorldSpaceUI>(), root.Owner.Add<Slider>());
        var meter = root.Owner.Add(new UIFuelMeter
        {
            speed = root.AddLabel("Speed", "", 40),
            speedColor = new Gradient((0, Color.White), (1, Color.Black)),
            speedDial = root.AddImage("Dial", null),
            speedGauge = root.AddImage("Gauge", null),
            speedGaugeStageSprites = [Sprite.Load("coin"), Sprite.Load("star")],
        });
        root.Owner.Active = true;
        player.Tap("Start");
        player.Hold(1);

        Assert.Same(Rollercoaster.instance.track.wagons[0].cart.Transform, label.target);
        Assert.InRange(slider.Value, 0.01f, 0.99f);
        Assert.InRange(int.Parse(meter.speed!.Text), 1, UIFuelMeter.FullScaleSpeed / 2);
        // The dial turns through 180 degrees over the full scale, so half the scale is 90 degrees.
        Assert.Equal(
            180 * UIFuelMeter.displaySpeed / UIFuelMeter.FullScaleSpeed, meter.speedDial!.Transform.LocalEulerAngles.Z, 1f);
        Assert.Same(meter.speedGaugeStageSprites[0], meter.speedGauge!.Sprite);

        // With so low a top speed the present speed counts as the highest stage, which brings up
        // the second sprite without a faster ride.
        GameManager.instance.maxCoasterSpeed = 0.1f;
        player.Step();
        Assert.Same(meter.speedGaugeStageSprites[1], meter.speedGauge.Sprite);
    });

    [Fact]
    public void The_3D_controls_come_with_the_ride_and_follow_the_finger_and_the_speed() => Launch.Menu(player =>
    {
        var tuning = GameManager.instance;
        tuning.show3dUi = true;
        var desk = new SceneObject("Desk");
        var animator = desk.Add<Animator>();
        var states = animator.AddLayer();
        states.State("Hide");
        states.State("Show");
        var controls = desk.Add(new UI3DControls
        {
            powerButton = new SceneObject("Button"),
            speedSwitch = new SceneObject("Switch"),
            speedGauge = new SceneObject("Gauge"),
        });
        player.Tap("Start");
        // A running meter would overwrite the displayed speed that the test sets by hand below.
        SceneObject.FindAll<UIFuelMeter>().Single().Enabled = false;
        Assert.Equal("Show", animator.CurrentState());

        UIFuelMeter.displaySpeed = tuning.stage3Speed + 10;
        // Held for two seconds so that the parts have time to reach their final pose before it is
        // compared.
        player.Hold(2);
        AssertPose(buttonDepth: 3.165f, switchDegrees: -65, gaugeDegrees: 165);

        UIFuelMeter.displaySpeed = 0;
        player.Wait(3);
        AssertPose(buttonDepth: 3, switchDegrees: 65, gaugeDegrees: 0);

        void AssertPose(float buttonDepth, float switchDegrees, float gaugeDegrees)
        {
            Assert.Equal(buttonDepth, controls.powerButton.Transform.LocalPosition.Z, 0.01f);
            AssertTurned(controls.speedSwitch, Rotations.Euler(0, 0, switchDegrees));
            AssertTurned(controls.speedGauge, Rotations.Euler(0, gaugeDegrees, 3));
        }

        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped, and 1 means that the two agree.
        static void AssertTurned(SceneObject part, Quaternion expected) =>
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(part.Transform.LocalRotation, expected)), 0.0001f);
    });
}
