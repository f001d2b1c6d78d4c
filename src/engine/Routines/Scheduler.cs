/*
 * Keeps two lists, which ResumeRoutines and MakeDueCalls work through. The code they run may add,
 * stop or cancel entries, so both loop by index up to the count at the start, and entries are only
 * marked as over until the loop has ended. An entry added meanwhile is first visited on the next
 * pass.
 */
namespace HoldTight.Engine;

/// <summary>Holds the running routines and the timed calls.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<TimedCall> Calls = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Owner.ActiveInHierarchy)
        {
            EngineLog.Warning($"{owner} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before it begins, so that its own first steps can already stop it through its
        // owner.
        Routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Stops the owner's routine of these steps, or all of its routines.</summary>
    public static void Stop(Component owner, IEnumerator<Wait>? steps)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public static void ResumeRoutines(bool atEndOfFrame)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Resume(atEndOfFrame);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Call(Component owner, Action action, float delay, float? interval) =>
        Calls.Add(new TimedCall(owner, action, interval) { DueTime = Clock.GameSeconds + delay });

    /// <summary>Cancels the owner's calls of this action, or all of its calls.</summary>
    public static void CancelCalls(Component owner, Action? action)
    {
        // Delegates compare by target and method, so a new delegate for the same method matches.
        foreach (var call in Calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public static void MakeDueCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            call.IsOver |= !call.Owner.IsAlive;
            if (call.IsOver || Clock.GameSeconds < call.DueTime)
                continue;

            // Set before the action runs, so that a cancellation made inside the action is not
            // overwritten.
            call.IsOver = call.Interval is null;
            // Counts from the due time, not from now, so calls do not drift. Due at 1.0 with an
            // interval of 0.5 but run at 2.2, it is next due at 1.5 and runs again on the next
            // pass.
            call.DueTime += call.Interval ?? 0;
            Guard.Run(call.Action);
        }

        Calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record TimedCall(Component Owner, Action Action, float? Interval)
    {
        public double DueTime { get; set; }
        public bool IsOver { get; set; }
    }
}
