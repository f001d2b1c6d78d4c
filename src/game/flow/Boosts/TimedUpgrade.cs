using System.Text.Json.Serialization;

namespace HoldTight.Game.Flow;

/// <summary>A named bonus that runs until a moment on the wall clock.</summary>
public sealed class TimedUpgrade
{
    public string id = "";
    public string endTime = "";

    /// <summary>The most seconds that an extension may leave remaining; zero for no limit.</summary>
    public double maxSeconds;

    [JsonIgnore]
    public Action? onExpire;

    [JsonIgnore]
    public Action? onValueChanged;

    /// <summary>An end time that cannot be read lies in the distant past.</summary>
    public DateTime GetEndTime() => CultureFree.TryRead(endTime, out DateTime end) ? end : DateTime.MinValue;

    /// <summary>Negative once the boost has run out.</summary>
    public double GetSecondsLeft() => TimeLeft().TotalSeconds;

    public string GetTimeLeftString()
    {
        var left = TimeLeft();
        return $"{left.Minutes:D1}:{left.Seconds:D2}";
    }

    internal void Extend(double seconds)
    {
        if (maxSeconds != 0)
        {
            var room = maxSeconds - Math.Max(GetSecondsLeft(), 0);
            if (room <= 0)
                return;

            seconds = Math.Min(seconds, room);
        }

        endTime = CultureFree.Write(GetEndTime().AddSeconds(seconds));
    }

    private TimeSpan TimeLeft() => GetEndTime() - Clock.Now;
}
