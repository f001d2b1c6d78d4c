using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace HoldTight.Engine.Physics;

/// <summary>A free body's stand-in inside the solver, placed at its centre of mass.</summary>
internal sealed class FreeMotion
{
    /// <summary>Radians a second. Any faster, and a step turns a limb further than its joint can correct.</summary>
    private const float MaxSpin = 35;

    /// <summary>Treats every body as a ball this much of its reach: thin limbs with their true inertia shake.</summary>
    private const float GyrationShare = 0.7f;

    private readonly Body body;
    private readonly RigidBody rigid;
    private readonly Vector3 centre;
    private readonly bool isJointed;
    private Pose previous;
    private Pose current;
    private bool isShownAtRest;

    public FreeMotion(Body body, Collider? collider, FreeMotion? above)
    {
        this.body = body;
        var transform = body.Transform;
        centre = (collider?.Centre ?? default) * transform.WorldScale;

        rigid = Solver.CreateBody(collider is { IsTrigger: false } ? collider : null);
        rigid.Position = transform.Position + Vector3.Transform(centre, transform.Rotation);
        rigid.Orientation = transform.Rotation;
        rigid.Damping = (0, body.AngularDrag * Clock.PhysicsStep);
        rigid.EnableCcd = true;
        var gyration = (collider?.Measure().Reach ?? 1) * GyrationShare;
        rigid.SetMassInertia(JSymmetricMatrix.Identity * (body.Mass * gyration * gyration), body.Mass);
        Velocity = body.Velocity;
        AngularVelocity = body.AngularVelocity;

        if (above is not null && body.Owner.Get<Joint>() is { } joint)
        {
            joint.Connect(above.rigid, above.centre, rigid, centre);
            isJointed = true;
        }

        MakeUpForDrawingLag();
    }

    public Vector3 Velocity
    {
        get => rigid.Velocity;
        set => rigid.Velocity = value;
    }

    public Vector3 AngularVelocity
    {
        get => rigid.AngularVelocity;
        set => rigid.AngularVelocity = value.Length() > MaxSpin ? Vector3.Normalize(value) * MaxSpin : value;
    }

    public void Stop() => Solver.Remove(rigid);

    public void BeforeStep()
    {
        var push = body.TakePush();
        if (push != default)
            Velocity += push;
    }

    public void AfterStep()
    {
        previous = current;
        if (!rigid.IsActive)
            return;
        current = new Pose(rigid.Position, rigid.Orientation);
        isShownAtRest = false;
    }

    /// <summary>Puts the object <paramref name="share"/> of the way from the last step but one to the last.</summary>
    public void Show(float share)
    {
        if (isShownAtRest)
            return;
        isShownAtRest = !rigid.IsActive && previous == current;

        var pose = Pose.Blend(previous, current, share);
        body.Transform.Rotation = pose.Rotation;

        // A hard landing pulls joints apart for a step or two. A limb that is only turned never shows the gap.
        if (!isJointed)
            body.Transform.Position = pose.Position - Vector3.Transform(centre, pose.Rotation);
    }

    /// <summary>
    /// Free bodies are drawn up to a step late. One let go at speed starts that far ahead, or it would be seen to
    /// hang back for a frame.
    /// </summary>
    private void MakeUpForDrawingLag()
    {
        var stride = Velocity * Clock.PhysicsStep;
        current = new Pose(rigid.Position + (JVector)(stride * (1 - PhysicsWorld.ShownShare)), rigid.Orientation);
        previous = current with { Position = current.Position - stride };
        rigid.Position = current.Position;
    }
}
