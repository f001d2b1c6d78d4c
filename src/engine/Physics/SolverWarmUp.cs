using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace HoldTight.Engine.Physics;

/// <summary>
/// Drops a small ragdoll in a world of its own, on another thread. The runtime then has the solver compiled before the
/// first real throw, which would otherwise stall for several frames.
/// </summary>
internal static class SolverWarmUp
{
    private const int Steps = 40;

    /// <summary>The runtime optimises code in stages, each after it has been used again following a pause.</summary>
    private const int Rounds = 6;

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.4);

    private static Task? run;

    public static void Start() => run ??= Task.Run(async () =>
    {
        for (var round = 0; round < Rounds; round++)
        {
            Drop();
            await Task.Delay(Pause);
        }
    });

    private static void Drop()
    {
        using var world = new World { SubstepCount = Solver.Substeps };
        var ground = Add(world, new BoxShape(20), height: -10.5f);
        ground.MotionType = MotionType.Static;

        var head = Add(world, new SphereShape(0.2f), height: 0);
        var limb = Add(world, new CapsuleShape(0.1f, 0.2f), height: 0.5f);
        world.CreateConstraint<BallSocket>(head, limb).Initialize(head.Position);
        world.CreateConstraint<ConeLimit>(head, limb).Initialize(Vectors.Up, AngularLimit.FromDegree(0, 45));
        world.CreateConstraint<TwistAngle>(head, limb).Initialize(Vectors.Up, Vectors.Up, AngularLimit.Fixed);
        world.CreateConstraint<HingeAngle>(head, limb).Initialize(Vectors.Right, AngularLimit.Fixed);
        limb.Velocity = new Vector3(0, -20, 10);

        for (var step = 0; step < Steps; step++)
            world.Step(Clock.PhysicsStep, multiThread: false);
    }

    private static RigidBody Add(World world, RigidBodyShape shape, float height)
    {
        var rigid = world.CreateRigidBody();
        rigid.AddShape(shape);
        rigid.Position = Vectors.Up * height;
        rigid.EnableCcd = true;
        return rigid;
    }
}
