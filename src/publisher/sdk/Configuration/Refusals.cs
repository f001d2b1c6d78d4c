using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>
/// Says in one line that a tunable value is refused, and what is used in its place. Some values are read at every use,
/// so each key says each of its problems once.
/// </summary>
public static class Refusals
{
    /// <summary>Where a value comes from: remote configuration, which changes without a new build.</summary>
    public const string Remote = "remote";

    /// <summary>Where a value comes from: the configuration file that ships with the build.</summary>
    public const string Local = "local setting";

    private static readonly HashSet<(string Key, string Problem)> said = [];

    public static void Warn(string source, string key, string problem, string used) =>
        WarnOnce(key, problem, $"The {source} \"{key}\" is refused: {problem} {used} is used instead.");

    /// <summary>For a key whose warning has words of its own: the line is said once for each of its problems.</summary>
    public static void WarnOnce(string key, string problem, string line)
    {
        lock (said)
        {
            if (!said.Add((key, problem)))
                return;
        }

        EngineLog.Warning(line);
    }

    /// <summary>Warns of a number that is set but cannot be used; a missing one is no refusal.</summary>
    public static void Warn<T>(string source, string key, NumberReading<T> reading, T used)
        where T : struct, INumber<T>
    {
        if (reading.Verdict is NumberVerdict.Unreadable or NumberVerdict.OutOfRange)
            Warn(source, key, reading.Problem, used.ToString(null, CultureInfo.InvariantCulture));
    }
}
