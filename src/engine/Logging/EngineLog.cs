using System.Globalization;

namespace HoldTight.Engine;

/// <summary>The game's log file. Warnings and errors reach the terminal too. Any thread may write.</summary>
public static class EngineLog
{
    private static LineFile? file;
    private static bool usesTerminal;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for an error that nothing caught, after its line is written.</summary>
    public static event Action<Exception>? ExceptionLogged;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error)
    {
        Error(error.ToString());
        ExceptionLogged?.Invoke(error);
    }

    public static void Write(LogLevel level, string message) => Write(level, message, toTerminal: usesTerminal);

    /// <summary>
    /// Keeps the line with which a fault that the player can mend ends the game. Whoever ends the game on it tells the
    /// terminal, so that it is told once.
    /// </summary>
    public static void Ending(LaunchException reason) => Write(LogLevel.Error, reason.Message, toTerminal: false);

    /// <summary>As <see cref="Ending(LaunchException)"/>, for an error that nothing caught: its trace is kept too.</summary>
    public static void Ending(Exception error) => Write(LogLevel.Error, error.ToString(), toTerminal: false);

    private static void Write(LogLevel level, string message, bool toTerminal)
    {
        file?.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
        if (toTerminal && level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
        Written?.Invoke(level, message);
    }

    internal static void Open(string path, bool toTerminal) => (file, usesTerminal) = (new LineFile(path, Warning), toTerminal);

    internal static void Close() => (file, usesTerminal) = (null, false);
}
