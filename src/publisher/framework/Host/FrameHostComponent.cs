/*
 * Receives the engine's callbacks on a scene object and passes them on as events, which
 * FrameHostService exposes to code that is not a component. Each frame also drains the callbacks
 * waiting in ThreadUtility.
 */
using Hestral.Utility;

namespace Hestral.Host;

/// <summary>Turns the engine's callbacks into events, and empties the main-thread queue once a frame.</summary>
public sealed class FrameHostComponent : Component
{
    public event Action? UpdateEvent;

    public event Action? LateUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnFrame()
    {
        // Update handlers run before the waiting callbacks, so those see what the handlers did
        // this frame.
        Guard.Run(UpdateEvent);
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    protected override void OnLateFrame() => LateUpdateEvent?.Invoke();

    protected override void OnPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnFocus(bool focused) => ApplicationFocusEvent?.Invoke(focused);

    protected override void OnQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
