using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>Records when the game was first started.</summary>
public sealed class ConversionReporter
{
    private const string FirstStartKey = "QV_FIRST_START_DATE";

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

    private static DateTime? ReadFirstStart()
    {
        if (!long.TryParse(StoredSettings.GetString(FirstStartKey, ""), CultureInfo.InvariantCulture, out var binary))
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
