/*
 * Drives the physics world through the test engine and checks bodies, joints, layers and rays
 * against results worked out by hand. Scenes are built with Props, and TouchRecorder notes the
 * contacts. Engine.Step sets the length of a frame where the frame rate matters, since physics
 * advances in fixed steps of its own. Gravity and ignored layers are set on the static
 * PhysicsWorld, so a test that needs them sets them before it builds its bodies or lets time pass.
 */
using HoldTight.Engine.Particles;
using HoldTight.Engine.Physics;

namespace HoldTight.Engine.Tests.Physics;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters for tests that set
/// static state.
/// </summary>
[Collection(RunsAlone.Name)]
public class BodyTests
{
    [Fact]
    public void A_fast_ball_lands_on_the_ground_tells_its_listener_and_freezes_there() => TestEngine.Run(engine =>
    {
        Props.Ground();
        var ball = Props.Ball(new Vector3(0, 30, 0));
        var recorder = ball.Owner.Add<TouchRecorder>();
        ball.Velocity = new Vector3(0, -60, 0);

        for (var frame = 0; frame < 120; frame++)
        {
            engine.Step();
            // Checked in each frame and not only at the end, so a ball that dips through the
            // ground and comes back fails too.
            Assert.True(ball.Transform.Position.Y > 0);
        }

        Assert.Equal(Props.BallRadius, ball.Transform.Position.Y, 0.03f);
        // A contact may be reported more than once while the ball settles, so repeats are dropped.
        Assert.Equal(["hit ground"], recorder.Heard.Distinct());

        ball.IsKinematic = true;
        ball.Transform.Position = Vectors.Up * 5;
        engine.Wait(1);
        // A kinematic body ignores gravity: after a second it is exactly where code put it.
        Assert.Equal(Vectors.Up * 5, ball.Transform.Position);
    });

    [Fact]
    public void A_body_switched_off_and_on_goes_on_at_the_speed_it_had() => TestEngine.Run(engine =>
    {
        var ball = Props.Ball(default);
        ball.Velocity = Vectors.Up * 5;
        engine.Wait(1);
        var falling = ball.Velocity;

        ball.Owner.Active = false;
        ball.Owner.Active = true;

        // No time passes between the two readings, so the speeds must match exactly.
        Assert.Equal(falling, ball.Velocity);
    });

    [Fact]
    public void Layers_that_ignore_each_other_and_destroyed_scenery_stop_nothing() => TestEngine.Run(engine =>
    {
        var ground = Props.Ground();
        var (solid, ghost) = (Props.Ball(new Vector3(0, 1, 0)), Props.Ball(new Vector3(5, 1, 0)));
        ghost.Owner.Layer = 3;
        PhysicsWorld.IgnoreCollisions(3, 0);

        engine.Wait(3);
        // Both balls are above the same ground, which is 900 wide; only the layer of the second
        // lets it fall through.
        Assert.True(solid.Transform.Position.Y > 0 && ghost.Transform.Position.Y < -5);

        ground.Destroy();
        engine.Wait(2);
        // The ball has been lying still for a while and must start to fall once its support is
        // gone.
        Assert.True(solid.Transform.Position.Y < -5);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_let_go_at_speed_and_a_follower_moved_in_steps_are_drawn_at_an_even_pace(int framesPerSecond) =>
        TestEngine.Run(engine =>
        {
            // Without gravity the expected path is simply 35 × time.
            PhysicsWorld.Gravity = default;
            var ball = Props.Ball(default, kinematic: true);
            var follower = new SceneObject("follower").Add(new Follower { Target = ball.Transform });
            follower.Owner.Add<StepSmoothing>();
            engine.Step(7, 1.0 / framesPerSecond);

            ball.IsKinematic = false;
            ball.Velocity = Vectors.Forward * 35;
            for (var frame = 1; frame <= 60; frame++)
            {
                engine.Step(1, 1.0 / framesPerSecond);
                // The drawn position must match the frame's own time even when no physics step
                // ends with the frame. At 30 frames a second, frame 3 expects 35 × 3 / 30 = 3.5.
                Assert.Equal(35f * frame / framesPerSecond, ball.Transform.Position.Z, 0.01f);
                // The follower copies its target once in each physics step and is then smoothed,
                // so it trails by the distance of one step. The first ten frames are left out
                // while that lag builds up.
                if (frame > 10)
                    Assert.Equal(35 * Clock.PhysicsStep, ball.Transform.Position.Z - follower.Transform.Position.Z, 0.01f);
            }
        });

    [Theory]
    [InlineData(25)]
    [InlineData(144)]
    public void A_force_added_every_frame_is_the_same_at_any_frame_rate(int framesPerSecond) => TestEngine.Run(engine =>
    {
        var ball = Props.Ball(default);
        ball.Mass = 2;
        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            engine.Step(1, 1.0 / framesPerSecond);
            ball.AddForce(Vectors.Right * 10);
        }

        // The last force is added after the last step, so a little more time is needed for it to
        // act. Then 10 / 2 = 5 units per second squared over one second give a speed of 5.
        engine.Wait(0.1);
        Assert.Equal(5, ball.Velocity.X, 0.01f);
    });

    /// <summary>
    /// The trunk is either kinematic and moved by code or free and so heavy that the limb hardly
    /// moves it; each is tried with a hinge and without.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_pushed_limb_swings_to_the_end_of_its_range(bool carried, bool hinge) => TestEngine.Run(engine =>
    {
        PhysicsWorld.Gravity = default;
        // The limb starts at the trunk's middle, inside its collider, and contact between the two
        // would push them apart.
        PhysicsWorld.IgnoreCollisions(0, 0);
        var trunk = Props.Ball(default, kinematic: carried);
        trunk.Mass = 1e5f;
        var limb = Props.Limb(trunk, new JointRange(Rotations.Euler(-30, 0, 0), 40, hinge));

        for (var frame = 0; frame < 180; frame++)
        {
            if (carried)
                trunk.Transform.Position += Vectors.Right;
            // A hinge also gets a sideways push, which it must not give way to.
            limb.AddForce(new Vector3(hinge ? 1 : 0, 0, 3));
            engine.Step();
        }

        Assert.Equal(trunk.Transform.Position, limb.Transform.Position);
        // The range is centred on -30 degrees and reaches 40 to each side, so a steady push
        // forward ends at -70.
        Assert.InRange(Vectors.Angle(Rotations.Euler(-70, 0, 0) * Vectors.Up, limb.Transform.Up), 0, 4);
    });

    [Fact]
    public void Steady_frames_allocate_nothing() => TestEngine.Run(engine =>
    {
        Props.Ground();
        Props.Place("zone", default, new BoxCollider { Size = new(900), IsTrigger = true });
        var rolling = Props.Ball(Vectors.Up * Props.BallRadius);
        rolling.Velocity = Vectors.Right * 5;
        Props.Limb(Props.Ball(Vectors.Up * 5, kinematic: true), new JointRange(Rotations.Euler(90, 0, 0), 40));
        rolling.Owner.Add(new ParticleEmitter { Rate = 60, Lifetime = 0.5f });
        // Two seconds let one-off allocations happen first and let the emitter, whose particles
        // live 0.5 s, reach its steady number.
        engine.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Wait(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The ball must still be rolling, or the measured second would say nothing about a body in
        // motion.
        Assert.True(rolling.Velocity.X > 1);
    });

    [Fact]
    public void A_ray_finds_the_nearest_solid_within_its_length() => TestEngine.Run(_ =>
    {
        Props.Ground();
        Props.Place("mist", Vectors.Up * 5, new BoxCollider { IsTrigger = true });
        var rock = Props.Place("rock", new Vector3(4, 1, 0), new SphereCollider { Radius = 1 });
        rock.Transform.LocalScale = new Vector3(2);

        // The direction has length 3, yet the distance comes out as 10 units, so the ray does not
        // count in lengths of its direction. The mist at height 5 is a trigger and is passed over.
        Assert.True(PhysicsWorld.Raycast(Vectors.Up * 10, Vectors.Up * -3, out var hit));
        Assert.Equal(("ground", 10, Vectors.Up), (hit.Collider.Owner.Name, MathF.Round(hit.Distance, 2), hit.Normal));
        Assert.False(PhysicsWorld.Raycast(Vectors.Up * 10, -Vectors.Up, out hit, maxDistance: 9));
        Assert.True(PhysicsWorld.Raycast(new Vector3(4, 10, 0), -Vectors.Up, out hit));
        // Scale 2 doubles the radius of 1, so the rock's top is at 1 + 2 = 3.
        Assert.Equal(3, hit.Point.Y, 0.01f);
    });

    private sealed class Follower : Component
    {
        public Transform Target = null!;

        /// <summary>
        /// Runs in the physics step and not in the frame, which gives the uneven motion that
        /// StepSmoothing has to even out.
        /// </summary>
        protected override void OnPhysicsStep() => Transform.Position = Target.Position;
    }
}
