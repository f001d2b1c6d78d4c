using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace HoldTight.Engine.Physics;

/// <summary>The Jitter2 world. It holds the scenery and the free bodies, and nothing that code moves.</summary>
internal static class Solver
{
    /// <summary>With fewer, a ragdoll that lands at full speed is pulled half its length apart.</summary>
    public const int Substeps = 2;

    private static readonly World World = CreateWorld();
    private static readonly List<(Collider First, Collider Second)> NewContacts = [];

    public static TimeSpan TimeSpent { get; private set; }

    /// <summary>A body shaped and surfaced like <paramref name="collider"/>, about its own origin.</summary>
    public static RigidBody CreateBody(Collider? collider)
    {
        var rigid = World.CreateRigidBody();
        if (collider is null)
            return rigid;

        rigid.Tag = collider;
        rigid.Friction = collider.Friction;
        rigid.Restitution = collider.Bounce;
        rigid.AddShape(collider.Measure().ToShape(), MassInertiaUpdateMode.Preserve);
        rigid.BeginCollide += arbiter =>
        {
            // Both bodies of a pair are told; one record is enough.
            if (arbiter.Body1 == rigid)
                NewContacts.Add((collider, (Collider)arbiter.Body2.Tag!));
        };
        return rigid;
    }

    public static void Remove(RigidBody rigid) => World.Remove(rigid);

    public static void Step(float seconds, Vector3 gravity)
    {
        World.Gravity = gravity;
        var start = Stopwatch.GetTimestamp();
        World.Step(seconds, multiThread: false);
        TimeSpent += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Tells the listeners once the step is over, when they are free to change the world.</summary>
    public static void ReportContacts()
    {
        foreach (var (first, second) in NewContacts)
            Listeners.TellBoth<IContactListener, Collider>(first, second, (listener, other) => listener.OnContact(other));
        NewContacts.Clear();
    }

    public static bool Raycast(Vector3 origin, Vector3 unitDirection, float maxDistance, out RayHit hit)
    {
        var found = World.DynamicTree.RayCast(
            origin, unitDirection, maxDistance, null, null, out var proxy, out var normal, out var distance);
        hit = found ? new RayHit(origin + unitDirection * distance, normal, distance, ColliderOf(proxy!)) : default;
        return found;
    }

    private static World CreateWorld()
    {
        var created = new World { SubstepCount = Substeps };
        created.DynamicTree.Filter = (a, b) => PhysicsWorld.LayersMeet(ColliderOf(a), ColliderOf(b));
        return created;
    }

    private static Collider ColliderOf(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;
}
