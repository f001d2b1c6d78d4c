using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace HoldTight.Desktop;

/// <summary>Takes Raylib's warnings off the terminal, and ends the process cleanly when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    /// <summary>Raylib reports these and then carries on into a segmentation fault, so they cannot be left to it.</summary>
    private static readonly (string Warning, string Advice)[] Fatal =
    [
        ("GLFW: Failed to initialize GLFW", "Cannot open a window: no display was found."),
        ("GLFW: Failed to initialize Window", "Cannot open a window: the display does not offer OpenGL 3.3."),
        ("GLFW: Failed to get primary monitor", "Cannot open a window: the display has no monitor."),
        ("GLFW: Failed to determine Monitor", "Cannot open a window: the display has no monitor."),
    ];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        EngineLog.Info($"Raylib: {message}");
        foreach (var (warning, advice) in Fatal)
        {
            if (!message.StartsWith(warning, StringComparison.Ordinal))
                continue;

            Console.Error.WriteLine(advice);
            Environment.Exit(1);
        }
    }
}
