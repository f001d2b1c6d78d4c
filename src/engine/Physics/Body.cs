namespace HoldTight.Engine.Physics;

/// <summary>
/// Hands its object to physics, shaped by the collider on the same object. A body is in one of three roles:
/// <list type="bullet">
/// <item>kinematic: it goes where code puts it, and sets off triggers but touches nothing;</item>
/// <item>carried: not kinematic, but below a body that is. It goes with that body and swings on its joint;</item>
/// <item>free: it falls, collides and pulls on its joint.</item>
/// </list>
/// </summary>
public sealed class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 impulse;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its spin that a free body loses each second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                velocity = angularVelocity = impulse = default;
            PhysicsWorld.Bodies.Invalidate();
        }
    }

    /// <summary>Units a second, in the world.</summary>
    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? velocity;
        set
        {
            if (Motion is null)
                velocity = value;
            else
                Motion.Velocity = value;
        }
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion?.AngularVelocity ?? angularVelocity;
        set
        {
            if (Motion is null)
                angularVelocity = value;
            else
                Motion.AngularVelocity = value;
        }
    }

    /// <summary>Set while the body is free.</summary>
    internal FreeMotion? Motion { get; set; }

    /// <summary>Set while the body is carried on a joint.</summary>
    internal Pendulum? Pendulum { get; set; }

    /// <summary>Pushes for the length of this frame, so a push repeated every frame is the same at any frame rate.</summary>
    public void AddForce(Vector3 newtons)
    {
        if (!IsKinematic)
            impulse += newtons * Clock.Delta;
    }

    /// <summary>The change of velocity that the forces since the last call come to.</summary>
    internal Vector3 TakePush()
    {
        var push = impulse / Mass;
        impulse = default;
        return push;
    }

    protected override void OnEnable() => PhysicsWorld.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Bodies.Remove(this);
}
