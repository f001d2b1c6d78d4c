/*
 * Records a component's lifecycle callbacks as entries of owner and call, such as "a wake", in one
 * static list that all instances share, so that a test can compare the order across objects.
 */
namespace HoldTight.Engine.Tests;

/// <summary>Writes its callbacks into a list.</summary>
internal sealed class Recorder : Component
{
    public static List<string> Calls { get; } = [];

    public Action? EachFrame { get; set; }

    /// <summary>The calls since the last time they were taken.</summary>
    public static string TakeCalls()
    {
        var calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        // The hook runs before the note, so an object whose hook throws leaves no "frame" entry.
        EachFrame?.Invoke();
        Note("frame");
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string call) => Calls.Add($"{Owner.Name} {call}");
}
