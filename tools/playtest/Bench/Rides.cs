namespace HoldTight.Playtest.Bench;

/// <summary>Puts the player straight onto any ride, without earning the way there.</summary>
internal sealed class Rides(Player player)
{
    /// <summary>For the menu to slide away and the camera to leave the station.</summary>
    private const double DepartureSeconds = 2;

    /// <summary>How far round a ride is taken. Ending it there keeps the result screens out of the way.</summary>
    private const float PartOfLap = 0.9f;

    /// <summary>With enough fuel for any coaster.</summary>
    public static SavedGame Save { get; } = new() { Electricity = 60 };

    public static int CoasterCount => LevelManager.instance.levels.Count;

    private static RollercoasterAnimator Train => Rollercoaster.instance.track;

    public static bool IsNearlyRound() =>
        GameEvents.state != GameState.PLAYING || Train.distance - Train.startDistance > PartOfLap * Train.path.totalLength;

    public void Depart(int coaster, int riders)
    {
        LevelManager.level = coaster;
        StoredSettings.SetInt("upgrade.riders", riders - 1);
        Upgrade.riders.Refresh();
        Start(() => GameEvents.LoadLevel());

        var underWay = Clock.Time + DepartureSeconds;
        CarefulDriver.Drive(player, until: () => Clock.Time > underWay);
    }

    public void LaunchOffBonusTrack()
    {
        Start(() => GameEvents.LoadVIPLevel());
        CarefulDriver.Drive(player);
    }

    private void Start(Action load)
    {
        // As the retry button does it, which also keeps the bonus offer from falling due.
        UIHUDScreen.instance.Hide();
        UILevelFailNoPassengersScreen.instance.Hide();
        (GameEvents.isManualRetry, GameEvents.state) = (true, GameState.INIT);
        RollercoasterPassenger.CleanEjectedPassengers();
        load();
        player.WaitFor(GameState.MAIN_MENU);
        player.StartRide();
    }
}
