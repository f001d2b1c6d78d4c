namespace Hestral.Utility;

/// <summary>Hands work from other threads to the main thread, and from the main thread to new ones.</summary>
public static class ThreadUtility
{
    private static int mainThreadId;
    private static bool wasDispatched;

    /// <summary>
    /// The queue. The compiler's accessors append and remove by compare-exchange, so no lock is needed.
    /// </summary>
    public static event Action? AwaitingCallbacks;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    [StartHook(StartMoment.AfterFirstScene)]
    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the callback at once on the main thread; from any other, during the next dispatch.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;

        if (!IsMainThread)
        {
            AwaitingCallbacks += callback;
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning(
                "The main thread dispatcher method was never called. Make sure that the method " +
                "ThreadUtility.InvokeAwaitingCallbacks is invoked, or that FrameHost service is installed for the " +
                "engine.");
        }

        callback();
    }

    /// <summary>Runs what has been queued so far. A callback that throws does not cost the others their turn.</summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        foreach (var callback in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref AwaitingCallbacks, null)))
            Guard.Run(callback);
    }

    /// <summary>Runs a method on a new thread, then the callback on that same thread.</summary>
    public static Thread RunMethodInThread(Action? targetMethod, Action? callback) =>
        StartThread(targetMethod, targetMethod!, callback);

    public static Thread RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback) =>
        StartThread(targetMethod, () => targetMethod!().GetAwaiter().GetResult(), callback);

    private static Thread StartThread(Delegate? target, Action run, Action? callback)
    {
        var name = target?.Method.Name;
        var thread = new Thread(() =>
        {
            if (name is null)
            {
                Log.Error("Target method passed to the thread is null");
                return;
            }

            Log.InfoFormat("[Thread / {0}] Started", name);
            Log.InfoFormat("[Thread / {0}] Result: {1}", name, RunForResult(run, name, isAsync: target is Func<Task>));
            callback?.Invoke();
        })
        { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    private static string RunForResult(Action run, string name, bool isAsync)
    {
        try
        {
            run();
            return "Success";
        }
        catch (OperationCanceledException) when (isAsync)
        {
            return "Async task cancelled.";
        }
        catch (ThreadInterruptedException)
        {
            // This runtime cannot abort a thread; an interruption is how one is told to stop.
            Log.Error("Thread aborted while executing " + name);
            return "Aborted";
        }
        catch (Exception failure)
        {
            Log.ErrorFormat("Exception while executing thread:\n{0}", failure);
            return "Unexpected error";
        }
    }
}
