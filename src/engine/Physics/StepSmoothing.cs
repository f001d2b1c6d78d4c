namespace HoldTight.Engine.Physics;

/// <summary>
/// Draws an object that code moves in physics steps between its last two steps, as free bodies are drawn, so the two
/// keep pace. Steps see its true pose, and a move made outside a step is taken as it is.
/// </summary>
public sealed class StepSmoothing : Component
{
    private static readonly List<StepSmoothing> Running = [];

    private Pose previous;
    private Pose current;
    private Pose shown;

    /// <summary>After the components' steps.</summary>
    internal static void RecordAll()
    {
        foreach (var smoothing in Running)
        {
            smoothing.previous = smoothing.current;
            smoothing.shown = smoothing.current = smoothing.LocalPose;
        }
    }

    internal static void ShowAll(float share)
    {
        foreach (var smoothing in Running)
            smoothing.Show(share);
    }

    private Pose LocalPose => new(Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Show(float share)
    {
        if (LocalPose != shown)
            previous = current = LocalPose;
        if (previous != current)
            (Transform.LocalPosition, Transform.LocalRotation) = Pose.Blend(previous, current, share);
        shown = LocalPose;
    }
}
