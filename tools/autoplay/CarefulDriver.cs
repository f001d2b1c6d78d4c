namespace HoldTight.Autoplay;

/// <summary>Rides with the finger as a careful player does: boosting, but letting go in time for each crest.</summary>
public static class CarefulDriver
{
    /// <summary>The finger changes its mind no faster than a person's.</summary>
    private const float ReactionSeconds = 0.2f;

    /// <summary>The share of what would throw a rider out that the driver dares.</summary>
    private const float Nerve = 0.85f;

    /// <summary>Any slower and the train might stall, or drop its riders in a loop.</summary>
    private const float CrawlingSpeed = 6;

    private const double LongestRideSeconds = 240;

    /// <summary>Drives a ride that has started until it ends, or until a condition holds, and lifts the finger.</summary>
    public static void Drive(Player player, Func<bool>? until = null)
    {
        var train = Rollercoaster.instance.track;
        var forecast = new RideForecast(train);
        var deadline = Clock.RealTime + LongestRideSeconds;
        while (GameEvents.state == GameState.PLAYING && until?.Invoke() != true)
        {
            if (Clock.RealTime > deadline)
                throw new PlaytestFailure($"The ride does not end. {player.Describe()}");

            if (ShouldBoost(train, forecast))
                player.Press();
            else
                player.Release();
            player.Wait(ReactionSeconds);
        }

        player.Release();
    }

    private static bool ShouldBoost(RollercoasterAnimator train, RideForecast forecast) =>
        GameEvents.isBonusLevel
        || train.currentSpeed < CrawlingSpeed
        || (!GameManager.instance.isUnderwater && forecast.PeakStrain(ReactionSeconds) < Nerve);
}
