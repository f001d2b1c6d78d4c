/*
 * Runs the tween components on a bare engine and samples their objects at chosen moments. A tween
 * is added to an object and started with Animate; the engine's steps then move it until it
 * arrives, calls back and, as the first test shows, removes itself. The tests cover delays, frozen
 * game time, movers, shaking and counters.
 */
namespace HoldTight.Game.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_waits_out_its_delay_arrives_and_removes_itself() => TestEngine.Run(engine =>
    {
        var subject = new SceneObject("Subject");
        var arrivals = 0;
        subject.Add<AnimLocalPosition>().Animate(Vector3.One, new Vector3(5), time: 1, delay: 0.5f, () => arrivals++);

        engine.Wait(0.4);
        // The start value of 1 is not applied during the delay: after 0.4 of 0.5 s the object is
        // still where it was created.
        Assert.Equal(Vector3.Zero, subject.Transform.LocalPosition);

        engine.Wait(0.6);
        // One second in, the delay has used 0.5 s and the tween is half-way, so x is half-way from
        // 1 to 5.
        Assert.Equal(3, subject.Transform.LocalPosition.X, tolerance: 0.1);

        engine.Wait(1);
        Assert.Equal((new Vector3(5), 1), (subject.Transform.LocalPosition, arrivals));
        Assert.Null(subject.Get<AnimLocalPosition>());
    });

    [Fact]
    public void Frozen_game_time_stops_only_the_tweens_that_run_on_it() => TestEngine.Run(engine =>
    {
        Clock.Scale = 0;
        var subject = new SceneObject("Subject");
        subject.Add<AnimLocalPosition>().Animate(Vector3.Zero, Vector3.One, 1);
        subject.Add<AnimScale>().Animate(Vector3.Zero, new Vector3(2), 1, null);

        engine.Wait(2);

        // With the clock's scale at 0 the position tween has not moved, while the scale tween runs
        // on unscaled time and has finished.
        Assert.Equal((Vector3.Zero, new Vector3(2)), (subject.Transform.LocalPosition, subject.Transform.LocalScale));
    });

    /// <summary>Each travels 8 along x in 2 s.</summary>
    [Theory]
    [InlineData(nameof(AnimPosition), 0)]
    [InlineData(nameof(AnimPositionConstantSpeed), 0)]
    [InlineData(nameof(AnimPositionConstantSpeedHeightCurve), 3)]
    [InlineData(nameof(AnimTransform), 0)]
    public void A_mover_is_half_way_at_half_time_and_then_arrives(string mover, float hop) => TestEngine.Run(engine =>
    {
        var (subject, target) = (new SceneObject("Subject"), new SceneObject("Target").Transform);
        var (start, end, arrivals) = (new Vector3(2, 0, 0), new Vector3(10, 0, 0), 0);
        Tween.AnimCallback arrive = () => arrivals++;
        if (mover == nameof(AnimPosition))
            subject.Add<AnimPosition>().Animate(start, end, time: 2, arrive);
        else if (mover == nameof(AnimPositionConstantSpeed))
            subject.Add<AnimPositionConstantSpeed>().Animate(start, end, speed: 4, arrive);
        else if (mover == nameof(AnimPositionConstantSpeedHeightCurve))
            subject.Add<AnimPositionConstantSpeedHeightCurve>().Animate(start, end, speed: 4, hop, arrive);
        else
            subject.Add<AnimTransform>().Animate(start, target, time: 2, arrive);
        // The target is moved after Animate was called, so AnimTransform arrives at the end only
        // if it follows the target and does not keep the place it had at the start.
        target.Position = end;

        engine.Wait(1);
        // Half-way from 2 to 10 is 6, and there the height curve is at its full hop of 3.
        Assert.Equal(0, Vector3.Distance(new Vector3(6, hop, 0), subject.Transform.Position), tolerance: 0.1);

        engine.Wait(1.5);
        Assert.Equal(0, Vector3.Distance(end, subject.Transform.Position), tolerance: 0.001);
        Assert.Equal(1, arrivals);
    });

    [Fact]
    public void A_mover_with_nowhere_to_go_arrives_at_once() => TestEngine.Run(engine =>
    {
        // A path of no length takes no time, and the frozen clock supplies none, so arrival cannot
        // rest on time passing.
        Clock.Scale = 0;
        var subject = new SceneObject("Subject");
        subject.Add<AnimPositionConstantSpeedHeightCurve>().Animate(Vector3.One, Vector3.One, speed: 4, height: 0);

        engine.Step();

        Assert.Equal(Vector3.One, subject.Transform.Position);
    });

    [Fact]
    public void A_shake_grows_and_cancelling_it_puts_the_object_back() => TestEngine.Run(engine =>
    {
        var subject = new SceneObject("Subject").Transform;
        subject.Position = Vector3.One;
        var shake = subject.Owner.Add<AnimShake>();
        shake.Animate(time: 3, freq: 40, amp: 1);

        var (first, second) = (WidestSwingInASecond(), WidestSwingInASecond());
        // The first second must show a visible swing, yet reach at most 70% of the second's. The
        // tuple above runs its two calls from left to right, which puts the measurements in order.
        Assert.InRange(first, 0.1f, second * 0.7f);

        shake.Cancel();
        Assert.Equal(0, WidestSwingInASecond());

        // Steps the engine 60 times as a side effect of Max and returns the greatest distance from
        // the resting place, so a call also uses up a second of the shake.
        float WidestSwingInASecond() => Enumerable.Range(0, 60).Max(_ =>
        {
            engine.Step();
            return Vector3.Distance(subject.Position, Vector3.One);
        });
    });

    [Fact]
    public void A_number_and_a_slider_count_from_their_start_to_their_end() => TestEngine.Run(engine =>
    {
        var label = Canvas.OnScreen("Counters").AddLabel("Score", "", 40);
        var slider = label.Owner.Add(new Slider { Fill = label.AddRect("Fill") });
        var reported = new List<float>();
        label.Owner.Add<AnimNumber>().Animate("+", " points", money: 800.4, time: 1, delay: 0);
        label.Owner.Add<AnimSlider>().Animate(slider, 0.25f, 0.75f, delay: 0.5f, time: 1, reported.Add, null);

        // A quarter of the second has passed: 800.4 x 0.25 = 200.1 is shown as 200. The slider is
        // still in its delay and has reported its start value once.
        engine.Step(5, secondsEach: 0.05);
        Assert.Equal("+200 points", label.Text);
        Assert.Equal([0.25f], reported);

        engine.Wait(2);
        Assert.Equal(("+800 points", 0.75f, 0.75f), (label.Text, reported[^1], slider.Fill!.AnchorMax.X));
    });
}
