namespace HoldTight.Engine.Physics;

/// <summary>The settings and queries of physics, and the order of its work in a frame.</summary>
public static class PhysicsWorld
{
    private const int LayerCount = 32;

    /// <summary>For each layer, one bit for every layer that it passes through.</summary>
    private static readonly uint[] IgnoredLayers = new uint[LayerCount];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>All the time spent inside the solver's step so far.</summary>
    public static TimeSpan SolverTime => Solver.TimeSpent;

    internal static BodySet Bodies { get; } = new();

    internal static SceneryColliders Scenery { get; } = new();

    internal static TriggerVolumes Triggers { get; } = new();

    /// <summary>How far between the last two steps the bodies were last drawn, from 0 to 1.</summary>
    internal static float ShownShare { get; private set; } = 1;

    /// <summary>Lets two layers pass through each other, triggers included. Call it before their bodies are set free.</summary>
    public static void IgnoreCollisions(int layer, int otherLayer)
    {
        IgnoredLayers[layer] |= 1u << otherLayer;
        IgnoredLayers[otherLayer] |= 1u << layer;
    }

    /// <summary>Finds the first scenery or free body along a ray. Triggers and kinematic bodies do not stop it.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        if (direction == default)
            return false;
        Scenery.Refresh();
        return Solver.Raycast(origin, Vector3.Normalize(direction), maxDistance, out hit);
    }

    internal static bool LayersMeet(Collider a, Collider b) => (IgnoredLayers[a.Owner.Layer] >> b.Owner.Layer & 1) == 0;

    /// <summary>One fixed step. Components and triggers see things where the last step left them, not as drawn.</summary>
    internal static void Step()
    {
        Bodies.Refresh();
        foreach (var motion in Bodies.Free)
            motion.Show(1);
        StepSmoothing.ShowAll(1);

        Component.PhysicsSteps.Run();
        StepSmoothing.RecordAll();
        Triggers.Test(Bodies.Visitors);
        Trigger2D.TestAll();

        Bodies.Refresh();
        if (Bodies.Free.Count > 0)
            MoveFreeBodies();
    }

    /// <summary>Poses everything for the frame, which falls <paramref name="share"/> of a step after the last step.</summary>
    internal static void Show(float share)
    {
        Bodies.Refresh();
        ShownShare = share;
        foreach (var motion in Bodies.Free)
            motion.Show(share);
        foreach (var pendulum in Bodies.Carried)
            pendulum.Swing(Clock.Delta);
        StepSmoothing.ShowAll(share);
    }

    private static void MoveFreeBodies()
    {
        Scenery.Refresh();
        foreach (var motion in Bodies.Free)
            motion.BeforeStep();
        Solver.Step(Clock.PhysicsStep, Gravity);
        foreach (var motion in Bodies.Free)
            motion.AfterStep();
        Solver.ReportContacts();
    }
}
