/*
 * Checks which triggers report a body, how often and in what order, by comparing the lines of a
 * TouchRecorder with the expected list. The recorder sits on the gate in the first test and on the
 * moving object in the others. Lists are compared whole, so a missing, repeated or additional
 * event fails.
 */
using HoldTight.Engine.Physics;

namespace HoldTight.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The ball starts at -2 and the gate is 0.1 thick. A stride of 4 jumps from -2 to 2 without
    /// touching it and still counts as passing through; a stride of 50 counts as being put
    /// elsewhere.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "enter ball", "exit ball")]
    [InlineData(4f, "enter ball", "exit ball")]
    [InlineData(50f)]
    public void A_body_that_code_moves_sets_off_a_thin_trigger_once_unless_it_is_put_beyond_it(
        float stride, params string[] expected) => TestEngine.Run(engine =>
    {
        var gate = Props.Place("gate", default, new BoxCollider { Size = new(2, 2, 0.1f), IsTrigger = true });
        var recorder = gate.Add<TouchRecorder>();
        var ball = Props.Ball(Vectors.Forward * -2, kinematic: true);
        // The limb is carried through the gate too, but must add no event of its own.
        Props.Limb(ball, new JointRange(Quaternion.Identity, 20));

        for (var step = 0; step < 50; step++)
        {
            // Slightly longer than a physics step, so that each frame holds at least one.
            engine.Step(1, Clock.PhysicsStep * 1.01);
            ball.Transform.Position += Vectors.Forward * stride;
        }

        Assert.Equal(expected, recorder.Heard);
    });

    [Fact]
    public void A_falling_body_hears_of_the_zones_it_passes_and_not_of_one_it_misses() => TestEngine.Run(engine =>
    {
        Props.Place("upper", Vectors.Up * -2, new BoxCollider { IsTrigger = true });
        Props.Place("lower", Vectors.Up * -6, new SphereCollider { IsTrigger = true });
        var slanted = Props.Place(
            "beside", new Vector3(1, -4, 1), new BoxCollider { Size = new(6, 1, 1), IsTrigger = true });
        // Turned by 45 degrees, the box passes the ball's path at a distance of 1.41, more than
        // its half width and the ball's radius, 0.5 + 0.2. Its upright bounding box does cover the
        // path, so a test by bounds alone would report it.
        slanted.Transform.Rotation = Rotations.Euler(0, 45, 0);
        var recorder = Props.Ball(default).Owner.Add<TouchRecorder>();

        engine.Wait(2);

        Assert.Equal(["enter upper", "exit upper", "enter lower", "exit lower"], recorder.Heard);
    });

    [Fact]
    public void A_flat_trigger_leaves_one_area_before_it_enters_the_next() => TestEngine.Run(engine =>
    {
        Props.Place("left", default, new Trigger2D());
        var right = Props.Place("right", new Vector3(3, 0, 0), new Trigger2D());
        var marker = Props.Place("marker", default, new Trigger2D()).Add<TouchRecorder>();

        engine.Wait(0.1);
        // Only X and Y count for a flat trigger: at depth 9 the marker still enters the area at
        // depth 0.
        marker.Transform.Position = new Vector3(3, 0, 9);
        engine.Wait(0.1);
        right.Destroy();
        engine.Wait(0.1);

        // Destroying the area that the marker is in brings no exit.
        Assert.Equal(["enter left", "exit left", "enter right"], marker.Heard);
    });
}
