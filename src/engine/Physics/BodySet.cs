namespace HoldTight.Engine.Physics;

/// <summary>Sorts the enabled bodies into their roles, so that a frame spends nothing on those that only sit still.</summary>
internal sealed class BodySet
{
    private readonly HashSet<Body> all = [];
    private readonly HashSet<Body> sorted = [];
    private bool isStale;

    /// <summary>Parents before their children.</summary>
    public List<FreeMotion> Free { get; } = [];

    /// <summary>Parents before their children.</summary>
    public List<Pendulum> Carried { get; } = [];

    /// <summary>Those that set off triggers: free bodies, and kinematic ones that no other body carries.</summary>
    public List<Collider> Visitors { get; } = [];

    public void Invalidate() => isStale = true;

    public void Add(Body body)
    {
        all.Add(body);
        isStale = true;
    }

    public void Remove(Body body)
    {
        all.Remove(body);
        StopMotion(body);
        body.Pendulum = null;
        isStale = true;
    }

    /// <summary>
    /// Roles change here and not as each flag is set, because a ragdoll is released limb by limb and is only whole
    /// once the last flag is down.
    /// </summary>
    public void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        Free.Clear();
        Carried.Clear();
        Visitors.Clear();
        foreach (var body in all)
            Sort(body);
        sorted.Clear();

        // What is carried may be let go at any moment.
        if (Carried.Count > 0)
            SolverWarmUp.Start();
    }

    private void Sort(Body body)
    {
        if (!sorted.Add(body))
            return;
        var above = BodyAbove(body);
        if (above is not null)
            Sort(above);

        var collider = body.Owner.Get<Collider>();
        var isCarried = above is { Motion: null };
        var isFree = !body.IsKinematic && !isCarried;

        if (isFree)
            Free.Add(body.Motion ??= new FreeMotion(body, collider, above?.Motion));
        else
            StopMotion(body);

        if (!body.IsKinematic && isCarried && collider is not null && body.Owner.Get<Joint>() is { } joint)
            Carried.Add(body.Pendulum ??= new Pendulum(body, joint.CarriedRange ?? joint.Range, collider.Centre));
        else
            body.Pendulum = null;

        if (!isCarried && collider is { IsRunning: true })
            Visitors.Add(collider);
    }

    private static Body? BodyAbove(Body body)
    {
        for (var ancestor = body.Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Owner.Get<Body>() is { IsRunning: true } above)
                return above;
        }

        return null;
    }

    /// <summary>A body that is only switched off keeps its speed, for when it is switched on again.</summary>
    private static void StopMotion(Body body)
    {
        if (body.Motion is not { } motion)
            return;

        body.Motion = null;
        if (!body.IsKinematic)
            (body.Velocity, body.AngularVelocity) = (motion.Velocity, motion.AngularVelocity);
        motion.Stop();
    }
}
