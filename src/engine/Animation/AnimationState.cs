namespace HoldTight.Engine.Animation;

/// <summary>
/// A named clip with its events and its ways out. Clones of an animator share their states, so a lambda given here
/// should act on the target that it is handed and capture no scene object.
/// </summary>
public sealed class AnimationState
{
    private readonly Animator author;
    private readonly List<(int Target, Action<Component, float> Pose)> tracks = [];
    private readonly List<(float Time, int Target, Action<Component> Raise)> events = [];

    internal AnimationState(Animator author, string name, float duration, bool loops) =>
        (this.author, Name, Duration, Loops) = (author, name, duration, loops);

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    public bool Loops { get; }

    internal List<Transition> Transitions { get; } = [];

    internal IReadOnlyList<(float Time, int Target, Action<Component> Raise)> Events => events;

    /// <summary>Poses a target from the seconds into the state. A state that has ended leaves its targets alone.</summary>
    public AnimationState Pose<T>(T target, Action<T, float> pose) where T : Component
    {
        tracks.Add((author.IndexOf(target), (component, seconds) => pose((T)component, seconds)));
        return this;
    }

    /// <summary>Poses a target from an eased progress, 0 until the delay is over and 1 at the tween's end.</summary>
    /// <param name="seconds">By default, the rest of the state.</param>
    public AnimationState Tween<T>(
        T target, Action<T, float> pose, Func<float, float>? ease = null, float delay = 0, float? seconds = null)
        where T : Component
    {
        var end = (delay + seconds) ?? Duration;
        ease ??= Ease.InOut;
        return Pose(target, (subject, time) => pose(subject, ease(time >= end ? 1 : Maths.InverseLerp(delay, end, time))));
    }

    public AnimationState Scale(
        Transform target, float from, float to, Func<float, float>? ease = null, float delay = 0, float? seconds = null) =>
        Tween(target, (subject, t) => subject.LocalScale = new Vector3(float.Lerp(from, to, t)), ease, delay, seconds);

    /// <summary>Turns between two sets of Euler angles.</summary>
    public AnimationState Turn(
        Transform target, Vector3 from, Vector3 to, Func<float, float>? ease = null, float delay = 0, float? seconds = null) =>
        Tween(target, (subject, t) => subject.LocalEulerAngles = Vector3.Lerp(from, to, t), ease, delay, seconds);

    /// <summary>Calls a method of a target when the state passes a time, in seconds.</summary>
    public AnimationState Event<T>(float time, T target, Action<T> raise) where T : Component
    {
        events.Add((MathF.Min(time, Duration), author.IndexOf(target), component => raise((T)component)));
        return this;
    }

    /// <summary>Leaves as soon as a flag has a value.</summary>
    public AnimationState When(string flag, bool value, string destination) =>
        Add(new Transition(destination, flag, value));

    public AnimationState OnTrigger(string trigger, string destination) => Add(new Transition(destination, trigger));

    internal AnimationState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    /// <summary>Takes another state's poses, played backwards in this state's time.</summary>
    internal AnimationState Undo(AnimationState other)
    {
        foreach (var (target, pose) in other.tracks)
        {
            tracks.Add((target, (component, time) =>
                pose(component, time >= Duration ? 0 : other.Duration * (1 - time / Duration))));
        }

        return this;
    }

    internal void Apply(List<Component> targets, float time)
    {
        foreach (var (target, pose) in tracks)
        {
            if (targets[target].IsAlive)
                pose(targets[target], time);
        }
    }
}
