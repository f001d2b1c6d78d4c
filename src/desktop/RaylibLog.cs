using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace HoldTight.Desktop;

/// <summary>Takes Raylib's warnings off the terminal, and ends the process cleanly when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    private const string NoDisplay = "Cannot open a window: no display was found.";
    private const string NoOpenGl = "Cannot open a window: the display does not offer OpenGL 3.3.";

    /// <summary>Raylib reports these and then carries on into a segmentation fault, so they cannot be left to it.</summary>
    private static readonly (string Warning, string Advice)[] Fatal =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Failed to determine Monitor", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),

        // The interface, its version or a pixel format is unavailable.
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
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
