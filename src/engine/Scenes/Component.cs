namespace HoldTight.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the callbacks you need.</summary>
public abstract class Component : IDestroyable
{
    private bool isAwake;
    private bool isEnding;
    private bool hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The <see cref="CallbackList"/>s that hold this component, one bit each.</summary>
    internal int Listings { get; set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => SceneGraph.DestroyLater(this);

    /// <summary>Runs the steps up to their first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Scheduler.Start(this, steps);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator<Wait> steps) => Scheduler.Stop(this, steps);

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Scheduler.Stop(this, null);
        hasRoutines = false;
    }

    /// <summary>Calls after a delay in game time, even if the component is inactive by then.</summary>
    public void CallAfter(Action action, float delay) => Scheduler.Call(this, action, delay, null);

    public void CallRepeatedly(Action action, float delay, float interval) =>
        Scheduler.Call(this, action, delay, interval);

    /// <summary>Cancels the timed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Scheduler.CancelCalls(this, action);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when its object is first active, enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, when everything created with it is awake.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and animator of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal static CallbackList PhysicsSteps { get; } = new(nameof(OnPhysicsStep), static c => c.OnPhysicsStep());
    internal static CallbackList Frames { get; } = new(nameof(OnFrame), static c => c.OnFrame());
    internal static CallbackList LateFrames { get; } = new(nameof(OnLateFrame), static c => c.OnLateFrame());

    internal void Wake()
    {
        if (isAwake || isEnding || !Owner.ActiveInHierarchy)
            return;

        isAwake = true;
        Guard.Run(this, static component => component.OnWake());
    }

    /// <summary>Starts or stops running, to match its own and its object's switches.</summary>
    internal void Refresh()
    {
        if (!isAwake)
            return;
        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();
        SetRunning(!isEnding && Enabled && Owner.ActiveInHierarchy);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void NotifyPause(bool paused) => Guard.Run(() => OnPause(paused));

    internal void NotifyFocus(bool focused) => Guard.Run(() => OnFocus(focused));

    internal void NotifyQuit() => Guard.Run(OnQuit);

    internal void DestroyNow()
    {
        if (isEnding)
            return;

        // Its last callbacks still find it alive, but whatever they switch cannot set it running again.
        isEnding = true;
        SetRunning(false);
        if (isAwake)
            Guard.Run(this, static component => component.OnDestroy());
        StopAllRoutines();
        IsAlive = false;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (!running)
        {
            Guard.Run(this, static component => component.OnDisable());
            return;
        }

        if (!HasStarted)
            SceneGraph.StartLater(this);
        PhysicsSteps.Offer(this);
        Frames.Offer(this);
        LateFrames.Offer(this);
        Guard.Run(this, static component => component.OnEnable());
    }
}
