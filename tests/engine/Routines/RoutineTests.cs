/*
 * Checks when routines, timed calls and awaited tasks resume in relation to the clock, the frame
 * and the main thread. After wraps one wait and one action into a routine, and the tests record
 * the order in which the actions run. The host is a component, since a routine lives only as long
 * as its object stays active.
 */
namespace HoldTight.Engine.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void Frozen_game_time_holds_game_waits_and_timed_calls_but_not_real_waits() => TestEngine.Run(engine =>
    {
        var done = new List<string>();
        var host = new SceneObject("host").Add<Recorder>();
        Clock.Scale = 0;
        host.StartRoutine(After(Wait.Seconds(1), () => done.Add("game")));
        host.StartRoutine(After(Wait.RealSeconds(1), () => done.Add("real")));
        host.CallAfter(() => done.Add("call"), 0.5f);

        // Two seconds pass with the game clock at 0, enough for the real wait alone.
        engine.Wait(2);
        Assert.Equal(["real"], done);

        Clock.Scale = 1;
        // The game clock starts now: the call comes at 0.5 s and the game wait at 1 s, both within
        // 1.1.
        engine.Wait(1.1);
        Assert.Equal(["real", "call", "game"], done);
    });

    [Fact]
    public void End_of_frame_comes_after_drawing_and_the_next_frame_is_not_this_one() => TestEngine.Run(engine =>
    {
        var order = new List<string>();
        var host = new SceneObject("host").Add<Recorder>();
        host.EachFrame = () =>
        {
            // Clears itself first, so the routines are started once, from inside the first frame.
            host.EachFrame = null;
            host.StartRoutine(After(Wait.NextFrame, () => order.Add("next")));
            // The end of the frame is reached through a nested routine; the outer one must go on
            // in the same frame, or "end" would come late.
            host.StartRoutine(After(Wait.For(After(Wait.EndOfFrame, () => { })), () => order.Add("end")));
        };

        FrameLoop.Step(() => order.Add("draw"));
        FrameLoop.Step(() => order.Add("draw"));
        Assert.Equal(["draw", "end", "next", "draw"], order);
    });

    [Fact]
    public void Hiding_an_object_ends_its_routines_for_good() => TestEngine.Run(engine =>
    {
        var host = new SceneObject("host").Add<Recorder>();
        // An error in the log is the sign that the routine ran, and switching the object on again
        // must not revive it.
        host.StartRoutine(After(Wait.Seconds(0.1f), () => EngineLog.Error("ran")));

        host.Owner.Active = false;
        host.Owner.Active = true;
        engine.Wait(1);

        Assert.Empty(engine.Errors);
    });

    [Fact]
    public void An_awaited_task_resumes_on_the_main_thread() => TestEngine.Run(engine =>
    {
        Assert.True(engine.WaitFor(ComeBack()));

        static async Task<bool> ComeBack()
        {
            // The sleep finishes on a pool thread, so the code after each await has to be brought
            // back to the main thread.
            await Task.Run(() => Thread.Sleep(10));
            await Clock.Delay(0.1f);
            return MainThread.IsCurrent;
        }
    });

    /// <summary>
    /// Nothing runs until the routine is started, and the action runs only when the wait is over.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
