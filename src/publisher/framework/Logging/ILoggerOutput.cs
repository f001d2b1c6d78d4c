namespace Hestral.FilteredLogger;

/// <summary>A destination for messages. Called from any thread.</summary>
public interface ILoggerOutput
{
    void Log(object? message, uint priority, Severity severity, SceneObject? context);

    void Log(object? message, uint priority, Severity severity);
}
