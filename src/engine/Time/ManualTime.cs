namespace HoldTight.Engine;

/// <summary>A source of time that moves only when it is turned. Its local time is UTC.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private long ticks;

    /// <summary>Moves the calendar without time passing, as a user setting the date does.</summary>
    public TimeSpan CalendarShift { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(double seconds) => Interlocked.Add(ref ticks, (long)Math.Round(seconds * TimestampFrequency));

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp()) + CalendarShift;
}
