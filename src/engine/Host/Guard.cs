namespace HoldTight.Engine;

/// <summary>Runs callbacks so that one that throws is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    /// <summary>With a static lambda this allocates nothing.</summary>
    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error) when (Catches(error))
        {
            EngineLog.Exception(error);
        }
    }

    /// <summary>Calls an event's handlers in turn: one that throws is logged, and those after it still run.</summary>
    public static void RunEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    /// <inheritdoc cref="RunEach(Action?)"/>
    public static void RunEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(() => handler(argument));
    }

    internal static bool Catches(Exception error) => LaunchException.Within(error) is null;
}
