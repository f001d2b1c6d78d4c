/*
 * Moves one layer through its states. Advance enters the first state if there is none, takes at
 * most one open transition, then moves the time on, poses the targets and raises the events
 * passed.
 */
namespace HoldTight.Engine.Animation;

/// <summary>Where one animator is in one of its layers.</summary>
internal sealed class Playhead(Animator animator, AnimationLayer layer)
{
    private float time;
    private bool hasAdvanced;
    private int entryCount;

    public AnimationState? State { get; private set; }

    /// <summary>
    /// Needs one advance since entry, so a state entered at its end still plays once and raises its
    /// events there.
    /// </summary>
    private bool HasEnded => hasAdvanced && State is { Loops: false } && time >= State.Duration;

    public void Enter(string name, float progress)
    {
        State = layer.Find(name) ?? throw new ArgumentException($"{animator} has no state \"{name}\".", nameof(name));
        time = State.Duration * progress;
        hasAdvanced = false;
        entryCount++;
        State.Apply(animator.Targets, time);
    }

    public void Advance(float seconds)
    {
        if (State is null && layer.States is [var first, ..])
            Enter(first.Name, 0);
        if (State is null)
            return;

        TakeOpenTransition(State);
        if (!HasEnded)
            Play(State, seconds);
    }

    private void TakeOpenTransition(AnimationState state)
    {
        foreach (var transition in state.Transitions)
        {
            if (animator.Consume(transition.Parameter, transition.Value))
            {
                // Leaving a 0.4-second state at 0.1 gives 1 - 0.25 = 0.75, so a mirrored state of
                // 0.2 seconds starts at 0.15.
                Enter(transition.Destination, transition.IsMirrored && state.Duration > 0 ? 1 - time / state.Duration : 0);
                return;
            }
        }
    }

    private void Play(AnimationState state, float seconds)
    {
        // Starts just below the entry time, so an event at exactly that time, such as 0, is
        // raised.
        var from = hasAdvanced ? time : MathF.BitDecrement(time);
        var to = time + seconds;
        time = state.Loops ? Maths.Repeat(to, state.Duration) : MathF.Min(to, state.Duration);
        hasAdvanced = true;
        state.Apply(animator.Targets, time);

        // An event may call Enter; the changed count then stops the old state's remaining events.
        var entry = entryCount;
        for (var i = 0; i < state.Events.Count && entry == entryCount; i++)
        {
            var (at, target, raise) = state.Events[i];
            // The second test catches events after a wrap: in a 1-second loop going from 0.9 to
            // 1.1, an event at 0.05 counts as 1.05.
            if ((at > from && at <= to) || (state.Loops && at + state.Duration <= to))
                Guard.Run(animator.Targets[target], raise);
        }
    }
}
