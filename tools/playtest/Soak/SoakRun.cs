namespace HoldTight.Playtest.Soak;

/// <summary>One run of the game under mistreatment: spells of mischief, each followed by a search for the main menu.</summary>
internal sealed class SoakRun(Player player, Dice dice)
{
    private const float LongestSpellSeconds = 150;
    private const float SearchSeconds = 300;

    /// <summary>The error lines with which the game rightly reports a backend that it cannot reach.</summary>
    private static readonly string[] OutageReports = ["[vorn] Could not fetch data", "[CP] Could not download asset"];

    private readonly Rascal rascal = new(player, dice);
    private readonly Auditor auditor = new();

    public Outcome Play(double minutes, Outcome soFar)
    {
        string? failure = null;
        var isStuck = false;
        try
        {
            Auditor.CheckProgressIs(soFar.Progress);
            while (Clock.RealTime < minutes * 60 && !isStuck)
            {
                MisbehaveFor(dice.Range(1, LongestSpellSeconds));
                isStuck = !FindMenu();
            }

            // The run ends at any moment of play, not tidily on the menu.
            if (isStuck)
                failure = $"No control leads back to the main menu. {player.Describe()}";
            else
                MisbehaveFor(dice.Range(0f, 30));
        }
        catch (PlaytestFailure error)
        {
            failure = error.Message;
        }

        return new Outcome(soFar.Minutes + Clock.RealTime / 60, soFar.Rides + auditor.Rides, player.Time.GetUtcNow(), Auditor.Progress())
        {
            Failure = failure is null ? null : $"{failure}\nThe last inputs:\n{string.Join('\n', rascal.LastInputs)}",
            IsStuck = isStuck,
        };
    }

    private void MisbehaveFor(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            rascal.Misbehave();
            Check();
        }
    }

    private bool FindMenu()
    {
        for (var end = Clock.RealTime + SearchSeconds; Clock.RealTime < end;)
        {
            if (GameEvents.state == GameState.MAIN_MENU && player.CanTap("Start"))
            {
                auditor.CheckNothingGrows();
                return true;
            }

            rascal.TryAWayOut();
            Check();
        }

        return false;
    }

    private void Check()
    {
        if (player.Errors.FirstOrDefault(line => !(rascal.HasCutTheBackend && OutageReports.Any(line.StartsWith))) is { } error)
            throw new PlaytestFailure($"The game logged an error: {error}");
        auditor.CheckMoney();
    }
}
