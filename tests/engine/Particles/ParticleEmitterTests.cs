/*
 * Runs emitters in the test engine and checks the live particles after known times. Expected
 * numbers follow from the emitter's settings: rate times lifetime for a stream, and burst, speed
 * and size times the object's scale for a burst.
 */
using HoldTight.Engine.Particles;

namespace HoldTight.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    [Fact]
    public void A_stream_holds_its_rate_dries_up_and_leaves_the_dice_of_play_alone() => TestEngine.Run(engine =>
    {
        Dice.Shared.Seed(4);
        var emitter = new SceneObject("sparks").Add(new ParticleEmitter { Rate = 8, Lifetime = 2, Speed = new(1, 2) });

        engine.Wait(5);
        // 8 a second, each living 2 s, makes 16 alive, give or take one at the edges.
        Assert.InRange(emitter.Particles.Length, 15, 17);

        emitter.Rate = 0;
        engine.Wait(2.1);
        Assert.True(emitter.Particles.IsEmpty);
        // The shared dice must still give their first value after seed 4, so emitting has drawn
        // nothing from them.
        Assert.Equal(new Dice(4).Value, Dice.Shared.Value);
    });

    [Fact]
    public void A_burst_goes_off_each_time_its_object_is_switched_on_and_is_scaled_with_it() => TestEngine.Run(engine =>
    {
        var splash = new SceneObject("splash");
        var emitter = splash.Add(new ParticleEmitter { Burst = 5, Speed = 4, Size = 2 });
        engine.Wait(0.5);

        splash.Active = false;
        // The scale is set while the object is off, so the new burst starts with it: speed 4 ×
        // 0.25 = 1 and size 2 × 0.25 = 0.5. Exactly five particles also means that the first burst
        // is gone.
        splash.Transform.LocalScale = new Vector3(0.25f);
        splash.Active = true;
        engine.Step();

        Assert.Equal(
            Enumerable.Repeat((Vectors.Forward, 0.5f), 5),
            emitter.Particles.ToArray().Select(particle => (particle.Velocity, particle.Size)));
    });
}
