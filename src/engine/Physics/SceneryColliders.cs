using Jitter2.Dynamics;

namespace HoldTight.Engine.Physics;

/// <summary>
/// The solid colliders that have no body. Each enters the solver when it is first needed, by which time its builder
/// has placed it, and stays where it was then.
/// </summary>
internal sealed class SceneryColliders
{
    private readonly HashSet<Collider> waiting = [];
    private readonly Dictionary<Collider, RigidBody> placed = [];

    public void Add(Collider collider) => waiting.Add(collider);

    public void Remove(Collider collider)
    {
        waiting.Remove(collider);
        if (placed.Remove(collider, out var rigid))
            Solver.Remove(rigid);
    }

    public void Refresh()
    {
        foreach (var collider in waiting)
        {
            if (collider.IsTrigger || collider.Owner.Get<Body>() is not null)
                continue;
            var pose = collider.WorldPose;
            var rigid = placed[collider] = Solver.CreateBody(collider);
            rigid.MotionType = MotionType.Static;
            rigid.Position = pose.Position;
            rigid.Orientation = pose.Rotation;
        }

        waiting.Clear();
    }
}
