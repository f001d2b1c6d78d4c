/*
 * Checks the queue of delayed callbacks by stepping a test engine: their order, their clock, and
 * what happens when one throws or is cancelled. Each callback leaves a mark in a local variable,
 * which is read after the engine has moved on.
 */
namespace HoldTight.Game.Tests;

public class CInvokerTests
{
    [Fact]
    public void Callbacks_run_in_order_after_real_time_while_the_game_is_frozen() => TestEngine.Run(engine =>
    {
        engine.Step();
        // A scale of 0 stops game time, so the callbacks can only come due by real time: not after
        // 0.45 seconds, but after 0.55.
        Clock.Scale = 0;
        var calls = "";
        CInvoker.InvokeDelayed(() => calls += "a", 0.5f);
        CInvoker.InvokeDelayed(() => calls += "b", 0.5f);

        engine.Wait(0.45);
        Assert.Equal("", calls);

        engine.Wait(0.1);
        Assert.Equal("ab", calls);
    });

    [Fact]
    public void A_callback_that_throws_runs_once_and_holds_up_no_other() => TestEngine.Run(engine =>
    {
        var ran = false;
        CInvoker.InvokeDelayed(() => throw new InvalidOperationException(), 0);
        CInvoker.InvokeDelayed(() => ran = true, 0);

        engine.Step();
        Assert.True(ran);

        // A throwing callback left in the queue would add another error on each of these steps.
        engine.Step(5);
        Assert.Single(engine.Errors);
    });

    [Fact]
    public void A_callback_can_be_cancelled_from_the_tick_after_it_was_queued() => TestEngine.Run(engine =>
    {
        var ran = false;
        CInvoker.InvokeDelayed(() => ran = true, 1, "reveal");
        // A callback cannot be cancelled by its name until a tick has passed since it was queued.
        Assert.False(CInvoker.CancelInvoke("reveal"));

        engine.Step();
        Assert.True(CInvoker.CancelInvoke("reveal"));

        engine.Wait(2);
        Assert.False(ran);
    });

    [Fact]
    public void A_callback_can_cancel_another_that_is_due_in_the_same_tick() => TestEngine.Run(engine =>
    {
        var calls = "";
        // An "a" records that the cancel succeeded, and "b" must then be missing although it was
        // due too.
        CInvoker.InvokeDelayed(() => calls += CInvoker.CancelInvoke("reveal") ? "a" : "?", 0);
        CInvoker.InvokeDelayed(() => calls += "b", 0, "reveal");
        CInvoker.InvokeDelayed(() => calls += "c", 0);

        engine.Step(3);

        Assert.Equal("ac", calls);
    });
}
