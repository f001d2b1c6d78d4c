using System.Diagnostics;
using System.Reflection;

namespace HoldTight.Playtest;

/// <summary>Starts this program again, the way it was started: as its own executable, or by the dotnet host.</summary>
internal static class ThisProgram
{
    public static ProcessStartInfo With(params string[] arguments)
    {
        var process = Environment.ProcessPath!;
        var assembly = Assembly.GetEntryAssembly()!.Location;

        // Started as "dotnet HoldTight.Playtest.dll", the process is the host, which needs the assembly named again.
        var isHost = Path.GetFileNameWithoutExtension(process) == "dotnet";
        return new ProcessStartInfo(process, isHost ? [assembly, .. arguments] : arguments);
    }
}
