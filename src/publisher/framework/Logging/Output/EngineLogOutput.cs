/*
 * Passes messages to the engine log, choosing the call by severity. The comparisons are exact, so
 * a value that combines several severity bits is not written.
 */
namespace Hestral.FilteredLogger.Output;

public sealed class EngineLogOutput : ILoggerOutput
{
    /// <summary>
    /// A live context adds its name: "Lost" from an object named Door becomes "Lost (Door)".
    /// </summary>
    public void Log(object? message, uint priority, Severity severity, SceneObject? context) =>
        Log(context.Exists() ? $"{message} ({context.Name})" : message, priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        var text = message?.ToString() ?? "null";
        if (severity == Severity.Error)
            EngineLog.Error(text);
        else if (severity == Severity.Warning)
            EngineLog.Warning(text);
        else if (severity == Severity.Info)
            EngineLog.Info(text);
    }
}
