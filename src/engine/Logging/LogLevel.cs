/*
 * Grades a log line; EngineLog keeps Info off the terminal.
 */
namespace HoldTight.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
