namespace HoldTight.Game.Flow;

/// <summary>Runs callbacks after a delay in real time, so that they still come while game time is frozen.</summary>
public sealed class CInvoker : Component
{
    private readonly record struct InvokableItem(Invokable? func, float executeAtTime, string id);

    private static CInvoker? _instance;

    private readonly List<InvokableItem> invokeList = [];
    private readonly List<InvokableItem> invokeListPendingAddition = [];
    private readonly List<InvokableItem> invokeListExecuted = [];
    private float fRealTimeLastFrame;
    private float fRealDeltaTime;

    public static CInvoker Instance => _instance ??= new SceneObject("_KelvorinInvoker").Add<CInvoker>();

    /// <summary>The delay is in seconds. A delay of zero means the invoker's next tick.</summary>
    public static void InvokeDelayed(Invokable func, float delay, string id = "")
    {
        var now = Clock.Time == 0 ? 0 : Clock.RealTime;
        Instance.invokeListPendingAddition.Add(new InvokableItem(func, now + delay, id));
    }

    /// <summary>Cancels the first waiting callback with this id. One queued since the last tick is not found.</summary>
    public static bool CancelInvoke(string id)
    {
        var waiting = Instance.invokeList;
        var index = waiting.FindIndex(item => item.id == id);
        if (index >= 0)
            waiting[index] = new InvokableItem(null, Clock.RealTime, id);

        return index >= 0;
    }

    public static float RealDeltaTime() => Instance.fRealDeltaTime;

    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        fRealDeltaTime = Clock.RealTime - fRealTimeLastFrame;
        fRealTimeLastFrame = Clock.RealTime;

        invokeList.AddRange(invokeListPendingAddition);
        invokeListPendingAddition.Clear();

        // By index, because a callback may cancel an item further on.
        for (var index = 0; index < invokeList.Count; index++)
        {
            var item = invokeList[index];
            if (item.executeAtTime <= Clock.RealTime)
            {
                Run(item.func);
                invokeListExecuted.Add(item);
            }
        }

        foreach (var item in invokeListExecuted)
            invokeList.Remove(item);
        invokeListExecuted.Clear();
    }

    /// <summary>A callback that throws does not hold up the others that are due.</summary>
    private static void Run(Invokable? func)
    {
        try
        {
            func?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
