using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>Records when the game was first started.</summary>
public sealed class ConversionReporter
{
    public const string FirstStartKey = "QV_FIRST_START_DATE";

    /// <summary>
    /// How far the first start may lie ahead of a clock that was set back since. Its date only names the first day, so a
    /// clock set back by days harms nothing; one that lies further ahead than this was never written by the game.
    /// </summary>
    private static readonly TimeSpan MostFirstStartAhead = TimeSpan.FromDays(366);

    private readonly DateTime firstStart;

    public ConversionReporter()
    {
        Instance = this;
        if (ReadFirstStart() is { } stored)
        {
            firstStart = stored;
            EngineLog.Info($"ConversionReporter :: ConversionReporter :: NOT FIRST DATE :: {firstStart:u}");
            return;
        }

        firstStart = Clock.UtcNow;
        StoredSettings.SetString(FirstStartKey, firstStart.ToBinary().ToString(CultureInfo.InvariantCulture));
        EngineLog.Info($"ConversionReporter :: ConversionReporter :: QV_FIRST_START_DATE :: {firstStart:u}");
    }

    public static ConversionReporter? Instance { get; private set; }

    /// <summary>Only logs: this platform has nowhere to send the first day's conversion value.</summary>
    public void UpdateConversionValue(float revenue) =>
        EngineLog.Info($"ConversionReporter :: IsDay0 :: {firstStart:u} :: {Clock.UtcNow:u}");

    /// <summary>
    /// The first start is a moment in universal time that has passed. It is checked as the stored settings open, since
    /// the reporter is made only once the player has answered the consent prompt, after the first save has replaced the
    /// last good copy.
    /// </summary>
    public static bool IsFirstStart(string stored) =>
        Read(stored) is { Kind: DateTimeKind.Utc } date && date > DateTime.MinValue
        && date <= Clock.UtcNow + MostFirstStartAhead;

    private static DateTime? ReadFirstStart() => Read(StoredSettings.GetString(FirstStartKey, "", IsFirstStart));

    private static DateTime? Read(string stored)
    {
        if (!long.TryParse(stored, CultureInfo.InvariantCulture, out var binary))
            return null;

        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
