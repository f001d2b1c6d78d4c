namespace HoldTight.Engine.Physics;

/// <summary>Turns each step's overlapping pairs into entries and exits.</summary>
internal sealed class OverlapTracker<TListener, TShape>(Action<TListener, TShape> enter, Action<TListener, TShape> exit)
    where TListener : class
    where TShape : Component
{
    private HashSet<(TShape, TShape)> before = [];
    private HashSet<(TShape, TShape)> now = [];

    public void Add(TShape first, TShape second) => now.Add((first, second));

    public bool WasTouching(TShape first, TShape second) => before.Contains((first, second));

    /// <summary>
    /// Exits come first, so that crossing from one area into the next ends inside the new one. A shape that was
    /// switched off or destroyed leaves silently.
    /// </summary>
    public void Report()
    {
        ReportMissing(before, now, exit);
        ReportMissing(now, before, enter);
        (before, now) = (now, before);
        now.Clear();
    }

    private static void ReportMissing(
        HashSet<(TShape, TShape)> pairs, HashSet<(TShape, TShape)> from, Action<TListener, TShape> tell)
    {
        foreach (var (first, second) in pairs)
        {
            if (!from.Contains((first, second)))
                Listeners.TellBoth(first, second, tell);
        }
    }
}
