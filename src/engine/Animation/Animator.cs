namespace HoldTight.Engine.Animation;

/// <summary>Plays layers of named states on any components, steered by flags and triggers.</summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> Running = [];

    private readonly List<Playhead> playheads = [];
    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> triggers = [];
    private bool isListed;

    public List<AnimationLayer> Layers { get; } = [];

    /// <summary>What the states act on. They refer to it by index, which lets a clone animate its own parts.</summary>
    public List<Component> Targets { get; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time is frozen.</summary>
    public bool UsesUnscaledTime { get; set; }

    public Arm LeftArm { get; set; }
    public Arm RightArm { get; set; }
    public HandGoal LeftHand { get; set; }
    public HandGoal RightHand { get; set; }

    public AnimationLayer AddLayer()
    {
        Layers.Add(new AnimationLayer(this));
        return Layers[^1];
    }

    /// <summary>Adds a layer that plays one clip while a flag turns on, and plays it backwards as it turns off.</summary>
    public void AddToggle(string flag, float onSeconds, float offSeconds, Action<AnimationState> author)
    {
        var layer = AddLayer();
        var rest = layer.State("Rest");
        var on = layer.State("On", onSeconds);
        author(on);
        on.Add(new Transition("Off", flag, false, IsMirrored: true));
        layer.State("Off", offSeconds).Undo(on).Add(new Transition("On", flag, true, IsMirrored: true));
        rest.Undo(on).When(flag, true, "On");
    }

    /// <summary>Jumps to a state and takes its pose at once.</summary>
    /// <param name="progress">0 is the state's start and 1 its end.</param>
    public void Play(string state, int layer = 0, float progress = 0) => PlayheadOf(layer).Enter(state, progress);

    public string? CurrentState(int layer = 0) => PlayheadOf(layer).State?.Name;

    public bool GetBool(string flag) => flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        if (value)
            flags.Add(flag);
        else
            flags.Remove(flag);
    }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    internal static void AdvanceAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning)
                Guard.Run(Running[i], static animator => animator.Advance());
        }

        foreach (var animator in Running)
            animator.isListed = animator.IsRunning;
        Running.RemoveAll(static animator => !animator.isListed);
    }

    internal bool Consume(string parameter, bool value) =>
        (value && triggers.Remove(parameter)) || GetBool(parameter) == value;

    internal int IndexOf(Component target)
    {
        if (!Targets.Contains(target))
            Targets.Add(target);
        return Targets.IndexOf(target);
    }

    protected override void OnEnable()
    {
        if (!isListed)
            Running.Add(this);
        isListed = true;
    }

    private Playhead PlayheadOf(int layer)
    {
        while (playheads.Count <= layer)
            playheads.Add(new Playhead(this, Layers[playheads.Count]));
        return playheads[layer];
    }

    private void Advance()
    {
        var seconds = Speed * (UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
        for (var layer = 0; layer < Layers.Count; layer++)
            PlayheadOf(layer).Advance(seconds);

        Owner.Get<IHandGoalListener>()?.OnHandGoals();
        LeftArm.Reach(LeftHand);
        RightArm.Reach(RightHand);
    }
}
