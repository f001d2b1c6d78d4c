namespace HoldTight.Engine.Physics;

/// <summary>The shape of the body on the same object; with no body, a piece of solid scenery or a trigger volume.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's middle in the object's own space, and a body's centre of mass.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Stops nothing, and tells <see cref="ITriggerListener"/>s of the bodies that pass through.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (IsRunning)
                Unlist();
            field = value;
            if (IsRunning)
                List();
        }
    }

    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the speed of an impact that is given back.</summary>
    public float Bounce { get; set; }

    /// <summary>Where the triggers last saw this collider's middle.</summary>
    internal Vector3? LastSeenAt { get; set; }

    internal Pose WorldPose => new(Transform.ToWorld(Centre), Transform.Rotation);

    /// <summary>The shape in world units.</summary>
    internal Solid Measure() => Measure(Vector3.Abs(Transform.WorldScale));

    private protected abstract Solid Measure(Vector3 scale);

    protected override void OnEnable() => List();

    protected override void OnDisable()
    {
        LastSeenAt = null;
        Unlist();
    }

    private void List()
    {
        if (IsTrigger)
            PhysicsWorld.Triggers.Add(this);
        else
            PhysicsWorld.Scenery.Add(this);
        PhysicsWorld.Bodies.Invalidate();
    }

    private void Unlist()
    {
        if (IsTrigger)
            PhysicsWorld.Triggers.Remove(this);
        else
            PhysicsWorld.Scenery.Remove(this);
        PhysicsWorld.Bodies.Invalidate();
    }
}
