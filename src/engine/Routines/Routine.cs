/*
 * Runs an enumerator, and those it yields, as one sequence. Begin runs to the first wait; after
 * that each Resume tests the wait and, once it is over, runs on to the next. The top of the
 * nesting stack is the enumerator being run. The routine ends when the stack is empty, Stop is
 * called or a caught exception is logged.
 */
namespace HoldTight.Engine;

/// <summary>Steps that run over several frames. They end when their component is destroyed or its object hidden.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal IEnumerator<Wait> Steps { get; }

    /// <summary>
    /// Only clears the flag: a step that calls this still runs to its next yield, and the Scheduler
    /// drops the routine after a later pass.
    /// </summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the next wait, if the present one is over.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        if (IsRunning && atEndOfFrame == (wait.Kind == WaitKind.EndOfFrame))
            Advance(skipsWait: false);
    }

    internal void Begin() => Advance(skipsWait: true);

    private void Advance(bool skipsWait)
    {
        try
        {
            if (skipsWait || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception error) when (Guard.Catches(error))
        {
            Stop();
            EngineLog.Exception(error);
        }
    }

    /// <summary>
    /// EndOfFrame comes before the frame test because it may end in the frame in which it began;
    /// the other kinds last at least until a later frame.
    /// </summary>
    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when waitingSinceFrame == Clock.FrameCount => false,
        WaitKind.GameTime => Clock.GameSeconds >= dueTime,
        WaitKind.RealTime => Clock.RealSeconds >= dueTime,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
                continue;
            }

            wait = steps.Current;
            // Nested steps start at once, and when they run out the steps beneath go on in the
            // same call, without losing a frame.
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                nesting.Push(nested);
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                waitingSinceFrame = Clock.FrameCount;
                dueTime = wait.Duration + (wait.Kind == WaitKind.RealTime ? Clock.RealSeconds : Clock.GameSeconds);
                return;
            }
        }

        Stop();
    }
}
