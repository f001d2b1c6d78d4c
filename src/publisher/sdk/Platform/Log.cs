using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarnwell.VarazAririv.Utils;

/// <summary>The native bindings' log. Warnings and errors too go to the engine's log as plain lines.</summary>
public static class Log
{
    public static void Info(string message) => EngineLog.Info(message);

    public static void InfoFormat(string format, params object?[] values) =>
        Info(string.Format(CultureInfo.InvariantCulture, format, values));

    public static void Warning(string message) => Info(message);

    public static void WarningFormat(string format, params object?[] values) => InfoFormat(format, values);

    public static void Error(string message) => Info(message);

    public static void ErrorFormat(string format, params object?[] values) => InfoFormat(format, values);

    /// <summary>Writes "Type::Method" for the calling method.</summary>
    internal static void Call(object caller, [CallerMemberName] string method = "") =>
        Info($"{caller.GetType().Name}::{method}");
}
