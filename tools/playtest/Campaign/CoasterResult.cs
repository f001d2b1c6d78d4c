namespace HoldTight.Playtest.Campaign;

/// <summary>A campaign's stay on one coaster.</summary>
/// <param name="Reckless">The last ride taken again, with the same upgrades, holding all the way.</param>
internal sealed record CoasterResult(Ride[] Rides, double Minutes, Ride? Reckless)
{
    public const string Heading = "cycle  coaster  rides  minutes  lap s  riders  electricity  price  careful  reckless";

    public Ride Last => Rides[^1];

    public override string ToString() => FormattableString.Invariant(
        $"{Last.Prestige,5}  {Last.Level,7}  {Rides.Length,5}  {Minutes,7:0.0}  {Last.LapSeconds,5:0.0}  {Last.Riders,6}  ")
        + $"{Last.Electricity,11}  {Last.Price,5}  {Outcome(Last),7}  {Outcome(Reckless),8}";

    private static string Outcome(Ride? ride) => ride switch
    {
        null => "-",
        { Completed: false, Kept: > 0 } => "ran dry",
        _ => $"{Math.Round(ride.Kept * 100)} %",
    };
}
