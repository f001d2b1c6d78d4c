/*
 * Gives services frame events, delayed calls and routines by forwarding to a FrameHostComponent on
 * an object that survives scene loads. Initialize creates that component, so subscribing has to
 * wait until then. Delayed calls are themselves routines, and two maps link a caller's callback or
 * routine to the one really running, so that it can be cancelled.
 */
namespace Hestral.Host;

[FormerlyKnownAs("Hestral.Host.FrameHost")]
[RequiredServices]
[InitializeAfterServices(typeof(FilteredLoggerConfigurator.ILoggerConfiguratorService))]
public sealed class FrameHostService : CoreService, IFrameHostService
{
    /// <summary>
    /// From the caller's routine to the wrapper that runs it and then calls back.
    /// </summary>
    private readonly Dictionary<IEnumerator<Wait>, IEnumerator<Wait>> callbackRoutinesMap = [];
    /// <summary>
    /// Holds one wait per callback; scheduling the same callback again replaces the entry that
    /// CancelInvokeAfter looks up.
    /// </summary>
    private readonly Dictionary<Action, IEnumerator<Wait>> invokeAfterCallbackMap = [];
    private FrameHostComponent behaviour = null!;

    public event Action Update
    {
        add => behaviour.UpdateEvent += value;
        remove => behaviour.UpdateEvent -= value;
    }

    public event Action LateUpdate
    {
        add => behaviour.LateUpdateEvent += value;
        remove => behaviour.LateUpdateEvent -= value;
    }

    public event Action<bool> ApplicationPause
    {
        add => behaviour.ApplicationPauseEvent += value;
        remove => behaviour.ApplicationPauseEvent -= value;
    }

    public event Action<bool> ApplicationFocus
    {
        add => behaviour.ApplicationFocusEvent += value;
        remove => behaviour.ApplicationFocusEvent -= value;
    }

    public event Action ApplicationQuit
    {
        add => behaviour.ApplicationQuitEvent += value;
        remove => behaviour.ApplicationQuitEvent -= value;
    }

    public event Action Disable
    {
        add => behaviour.DisableEvent += value;
        remove => behaviour.DisableEvent -= value;
    }

    public void InvokeAfterRealtime(Action callback, float time) =>
        StartRoutine(invokeAfterCallbackMap[callback] = WaitThenCall(callback, time, static () => Clock.UnscaledDelta));

    public void InvokeAfter(Action callback, float time) =>
        StartRoutine(invokeAfterCallbackMap[callback] = WaitThenCall(callback, time, static () => Clock.Delta));

    public void CancelInvokeAfter(Action callback)
    {
        if (invokeAfterCallbackMap.Remove(callback, out var waiting))
            StopRoutine(waiting);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public void StartRoutine(IEnumerator<Wait> routine)
    {
        // Without a live component the request is dropped quietly.
        if (behaviour.Exists())
            behaviour.StartRoutine(routine);
    }

    public void StartRoutine(IEnumerator<Wait> routine, Action? callback) =>
        StartRoutine(callbackRoutinesMap[routine] = RunThenCall(routine, callback));

    /// <summary>
    /// A routine started with a callback runs inside its wrapper, so the wrapper is what must be
    /// stopped; one started without a callback is stopped directly.
    /// </summary>
    public void StopRoutine(IEnumerator<Wait> routine) =>
        behaviour.StopRoutine(callbackRoutinesMap.Remove(routine, out var wrapper) ? wrapper : routine);

    protected override void Initialize() => behaviour = KeptObjects.Create("FrameHost").Add<FrameHostComponent>();

    protected override void Deinitialize()
    {
        // Routines stop before the maps are cleared and the object is destroyed, so pending
        // callbacks are dropped, not called.
        behaviour.StopAllRoutines();
        callbackRoutinesMap.Clear();
        invokeAfterCallbackMap.Clear();
        behaviour.Owner.Destroy();
    }

    private IEnumerator<Wait> RunThenCall(IEnumerator<Wait> routine, Action? callback)
    {
        yield return Wait.For(routine);
        callbackRoutinesMap.Remove(routine);
        callback?.Invoke();
    }

    private IEnumerator<Wait> WaitThenCall(Action callback, float time, Func<float> frameSeconds)
    {
        var elapsed = 0f;
        // The wait takes at least one frame, even for a time of zero. With 0.05 seconds and frames
        // of 0.02, the sum passes the limit on the third frame.
        do
        {
            yield return Wait.NextFrame;
            elapsed += frameSeconds();
        }
        while (elapsed < time);

        // Removed before the call, so that a callback which schedules itself again keeps its new
        // entry.
        invokeAfterCallbackMap.Remove(callback);
        callback();
    }
}
