using HoldTight.Engine.Animation;
using HoldTight.Engine.Physics;
using HoldTight.Engine.UI;

namespace HoldTight.Engine;

/// <summary>One frame, in order. The host, or a test, calls <see cref="Step"/>.</summary>
public static class FrameLoop
{
    /// <summary>Three physics steps and a remainder. Any more, and a slow frame would make the next one slower.</summary>
    private const float LongestCatchUp = 3.5f * Clock.PhysicsStep;

    private static int pauses;
    private static float unsteppedTime;

    /// <summary>Raised every frame, paused or not: for what a phone's own system would keep running.</summary>
    public static event Action? PlatformFrame;

    /// <summary>While paused the picture and system overlays stay alive, and the game stands still.</summary>
    public static bool IsPaused => pauses > 0;

    /// <summary>How far this frame lies between the last physics step and the next, in [0, 1).</summary>
    public static float PhysicsBlend => unsteppedTime / Clock.PhysicsStep;

    /// <param name="draw">Not called while one scene is giving way to another, so the gap is never seen.</param>
    /// <exception cref="LaunchException">A content file is malformed. The log keeps the line too.</exception>
    public static void Step(Action? draw = null)
    {
        try
        {
            RunFrame(draw);
        }
        catch (Exception error) when (LaunchException.Within(error) is { } reason)
        {
            StoredSettings.Abandon();
            EngineLog.Ending(reason);
            throw;
        }
    }

    /// <summary>Pauses nest: the game goes on when each has been resumed.</summary>
    public static void Pause()
    {
        if (pauses++ == 0)
            SceneGraph.Broadcast(component => component.NotifyPause(true));
    }

    public static void Resume()
    {
        if (pauses > 0 && --pauses == 0)
            SceneGraph.Broadcast(component => component.NotifyPause(false));
    }

    public static void SetFocus(bool focused) => SceneGraph.Broadcast(component => component.NotifyFocus(focused));

    private static void RunFrame(Action? draw)
    {
        Clock.BeginFrame(IsPaused);
        Input.BeginFrame();
        EventSystem.RoutePointer();
        foreach (var handler in Delegate.EnumerateInvocationList(PlatformFrame))
            Guard.Run(handler);
        if (!IsPaused)
            Simulate();

        LayoutDriver.ArrangeAll();
        if (IsPaused || !SceneLoader.IsBusy)
            draw?.Invoke();

        if (!IsPaused)
            Scheduler.ResumeRoutines(atEndOfFrame: true);
        SceneGraph.RunPendingDestructions();
        StoredSettings.Save();
    }

    private static void Simulate()
    {
        MainThread.RunPosted();
        Clock.CompleteDueDelays();
        SceneLoader.RunRequests();
        SceneGraph.RunPendingStarts();
        StepPhysics();
        Component.Frames.Run();
        Scheduler.MakeDueCalls();
        Scheduler.ResumeRoutines(atEndOfFrame: false);
        Animator.AdvanceAll();
        Component.LateFrames.Run();
    }

    private static void StepPhysics()
    {
        var frameDelta = Clock.Delta;
        unsteppedTime = MathF.Min(unsteppedTime + frameDelta, LongestCatchUp);
        Clock.Delta = Clock.PhysicsStep;
        for (; unsteppedTime >= Clock.PhysicsStep; unsteppedTime -= Clock.PhysicsStep)
            PhysicsWorld.Step();

        Clock.Delta = frameDelta;
        PhysicsWorld.Show(PhysicsBlend);
    }
}
