using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace HoldTight.Engine.Physics;

/// <summary>Finds which bodies are inside which triggers in each step.</summary>
internal sealed class TriggerVolumes
{
    /// <summary>A body that moved further than this in one step was put there, and did not pass what lies between.</summary>
    private const float LongestSweep = 12;

    private readonly List<Collider> triggers = [];
    private readonly List<Volume> volumes = [];

    private readonly OverlapTracker<ITriggerListener, Collider> overlaps = new(
        (listener, other) => listener.OnTriggerEnter(other), (listener, other) => listener.OnTriggerExit(other));

    public void Add(Collider trigger) => triggers.Add(trigger);

    public void Remove(Collider trigger) => triggers.Remove(trigger);

    public void Test(List<Collider> visitors)
    {
        volumes.Clear();
        foreach (var trigger in triggers)
            volumes.Add(new Volume(trigger, trigger.Measure(), trigger.WorldPose));
        if (volumes.Count > 0)
        {
            foreach (var visitor in visitors)
                Test(visitor);
        }

        overlaps.Report();
    }

    /// <summary>Tests the whole way that the visitor came, so that a slow frame cannot carry it over a trigger.</summary>
    private void Test(Collider visitor)
    {
        if (!visitor.IsRunning)
            return;
        var solid = visitor.Measure();
        var (position, rotation) = visitor.WorldPose;
        var wayBack = (visitor.LastSeenAt ?? position) - position;
        if (wayBack.LengthSquared() > LongestSweep * LongestSweep)
            wayBack = default;
        visitor.LastSeenAt = position;

        var middle = position + wayBack / 2;
        var halfBounds = Vector3.Abs(wayBack / 2) + new Vector3(solid.Reach);
        foreach (ref readonly var volume in CollectionsMarshal.AsSpan(volumes))
        {
            var gap = Vector3.Abs(middle - volume.Pose.Position) - halfBounds - volume.HalfBounds;
            if (gap.X > 0 || gap.Y > 0 || gap.Z > 0)
                continue;
            if (volume.Trigger.Owner == visitor.Owner || !PhysicsWorld.LayersMeet(volume.Trigger, visitor))
                continue;

            // Leaving is judged by the end of the way alone; its start is, of course, still inside.
            var sweep = overlaps.WasTouching(volume.Trigger, visitor) ? default : wayBack;
            if (volume.Meets(solid, new Pose(position, rotation), sweep))
                overlaps.Add(volume.Trigger, visitor);
        }
    }

    private readonly record struct Volume(Collider Trigger, Solid Solid, Pose Pose)
    {
        public Vector3 HalfBounds { get; } = Solid.HalfBounds(Pose.Rotation);

        public bool Meets(Solid other, Pose at, Vector3 sweep) =>
            NarrowPhase.Overlap(Solid, other, Pose.Rotation, at.Rotation, Pose.Position, at.Position)
            || (sweep != default
                && NarrowPhase.Sweep(
                    Solid, other, Pose.Rotation, at.Rotation, Pose.Position, at.Position, default, sweep,
                    out _, out _, out _, out var share)
                && share < 1);
    }
}
