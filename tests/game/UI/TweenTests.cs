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
        Assert.Equal(Vector3.Zero, subject.Transform.LocalPosition);

        engine.Wait(0.6);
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

        Assert.Equal((Vector3.Zero, new Vector3(2)), (subject.Transform.LocalPosition, subject.Transform.LocalScale));
    });
}
