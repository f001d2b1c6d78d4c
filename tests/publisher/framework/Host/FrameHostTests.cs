/*
 * Checks when and where deferred work runs: callbacks handed over from other threads, delayed
 * calls, routines and native proxies. Nothing deferred runs by itself; a test queues work and then
 * advances the engine with Step or Wait, so the checks before and after that call show what the
 * frames did.
 */
using Hestral.Native;
using Hestral.Utility;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class FrameHostTests
{
    [Fact]
    public void Callbacks_from_many_threads_each_run_once_on_the_main_thread_even_after_one_throws() => Run(engine =>
    {
        const int count = 2000;
        // A plain list without a lock is enough only because the callbacks run on the main thread.
        List<int> ran = [];
        // Parallel.For also works on the thread that calls it, so it is started from a separate
        // one to keep the main thread from queuing callbacks itself.
        var workers = new Thread(() =>
        {
            ThreadUtility.ExecuteOnMainThread(() => throw new InvalidOperationException());
            Parallel.For(0, count, i => ThreadUtility.ExecuteOnMainThread(() => ran.Add(MainThread.IsCurrent ? i : -1)));
        });
        workers.Start();
        workers.Join();
        Assert.Empty(ran);

        engine.Step(2);

        // Sorted, because the order in which threads queue is arbitrary. A callback on a wrong
        // thread would have added -1.
        Assert.Equal(Enumerable.Range(0, count), ran.Order());
        Assert.Single(engine.Errors);
    });

    [Fact]
    public void Delayed_calls_keep_their_own_time_and_can_be_cancelled_once() => Run(engine =>
    {
        List<string> fired = [];
        Action cancelled = () => fired.Add("cancelled");
        Core.FrameHost!.InvokeAfter(() => fired.Add("game"), 1);
        Core.FrameHost.InvokeAfterRealtime(() => fired.Add("real"), 1);
        // A delay of zero still waits for the next frame, as the empty list below shows.
        Core.FrameHost.InvokeAfter(() => fired.Add("next frame"), 0);
        Core.FrameHost.InvokeAfter(cancelled, 0);
        Core.FrameHost.CancelInvokeAfter(cancelled);
        // Nothing is left to cancel, which gives the one warning expected at the end.
        Core.FrameHost.CancelInvokeAfter(cancelled);
        Assert.Empty(fired);

        // Stopping game time holds back "game" while the realtime call still falls due.
        Clock.Scale = 0;
        engine.Wait(1.1);
        Assert.Equal(["next frame", "real"], fired);
        Clock.Scale = 1;
        engine.Wait(1.1);

        Assert.Equal(["next frame", "real", "game"], fired);
        Assert.Single(engine.Warnings);
    });

    [Fact]
    public void Only_a_routine_that_runs_to_its_end_calls_back() => Run(engine =>
    {
        List<string> ended = [];
        // Kept in a variable because StopRoutine needs the very enumerator that was started.
        var stopped = WaitASecond();
        Core.FrameHost!.StartRoutine(stopped, () => ended.Add("stopped"));
        Core.FrameHost.StartRoutine(WaitASecond(), () => ended.Add("whole"));

        engine.Wait(0.5);
        Core.FrameHost.StopRoutine(stopped);
        Assert.Empty(ended);
        engine.Wait(1);

        Assert.Equal(["whole"], ended);
    });

    [Fact]
    public void A_native_proxy_is_made_once_and_initialised_before_it_wakes() => Run(engine =>
    {
        List<bool> wasRunningWhenInitialised = [];
        Receiver Get() => NativeProxyUtility.GetOrAddNativeProxy<Receiver>(
            "inbox", (receiver, _) => wasRunningWhenInitialised.Add(receiver.IsRunning));

        var first = Get();
        Assert.Same(first, Get());
        Assert.True(first.IsRunning);
        Assert.True(NativeProxyUtility.RemoveNativeProxy<Receiver>("inbox"));
        Assert.False(NativeProxyUtility.RemoveNativeProxy<Receiver>("inbox"));
        Get().Owner.Destroy();
        engine.Step();

        Assert.True(Get().IsAlive);
        Assert.False(first.IsAlive);
        // Three entries for three proxies made: the first, one after the removal and one after the
        // owner's destruction. The repeated Get adds none.
        Assert.Equal([false, false, false], wasRunningWhenInitialised);
    });

    private static IEnumerator<Wait> WaitASecond()
    {
        yield return Wait.Seconds(1);
    }

    private sealed class Receiver : Component;
}
