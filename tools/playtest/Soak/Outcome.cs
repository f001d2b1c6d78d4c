namespace HoldTight.Playtest.Soak;

/// <summary>Where a soak stands at the end of one run of the game.</summary>
/// <param name="Progress">What the next start must find; null before the first.</param>
internal sealed record Outcome(double Minutes, int Rides, DateTimeOffset Date, string? Progress)
{
    public static Outcome BeforePlay { get; } = new(0, 0, Player.UsualStart, null);

    public string? Failure { get; init; }

    public bool IsStuck { get; init; }
}
