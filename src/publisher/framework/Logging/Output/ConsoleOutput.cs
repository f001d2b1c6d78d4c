/*
 * Writes messages of the three single severities to standard output, all in the same form, leaving
 * out the context object and the priority.
 */
namespace Hestral.FilteredLogger.Output;

public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, SceneObject? context) =>
        Log(message, priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        if (severity is Severity.Error or Severity.Warning or Severity.Info)
            Console.WriteLine(message);
    }
}
