namespace HoldTight.Playtest.Bench;

/// <summary>Puts the player straight onto any ride, without earning the way there.</summary>
internal sealed class Rides
{
    /// <summary>Enough fuel for any coaster.</summary>
    private const int ElectricityLevel = 60;

    /// <summary>For the menu to slide away and the camera to leave the station.</summary>
    private const double DepartureSeconds = 2;

    /// <summary>How far round a ride is taken. Ending it there keeps the result screens out of the way.</summary>
    private const float PartOfLap = 0.9f;

    private readonly Player player;

    public Rides(Player player)
    {
        this.player = player;
        player.Tap("Accept");
        ReachMenu();
        GameManager.instance.receivedFirstVIPOffer = true;
        SetLevel(Upgrade.electricity, ElectricityLevel);
    }

    public static int CoasterCount => LevelManager.instance.levels.Count;

    private static RollercoasterAnimator Train => Rollercoaster.instance.track;

    public static bool IsNearlyRound() =>
        GameEvents.state != GameState.PLAYING || Train.distance - Train.startDistance > PartOfLap * Train.path.totalLength;

    public void Depart(int coaster, int riders)
    {
        LevelManager.level = coaster;
        SetLevel(Upgrade.riders, riders - 1);
        Start(() => GameEvents.LoadLevel());

        var underWay = Clock.Time + DepartureSeconds;
        CarefulDriver.Drive(player, until: () => Clock.Time > underWay);
    }

    public void LaunchOffBonusTrack()
    {
        Start(() => GameEvents.LoadVIPLevel());
        CarefulDriver.Drive(player);
    }

    private static void SetLevel(Upgrade upgrade, int level)
    {
        upgrade.level = level;
        upgrade.Save();
    }

    /// <summary>Closes the daily calendar if it is in the way.</summary>
    private void ReachMenu()
    {
        player.WaitFor(GameState.MAIN_MENU);
        while (player.WaitFor("Close", "Start") == "Close")
        {
            player.Tap("Close");
            player.Wait(1);
        }
    }

    private void Start(Action load)
    {
        // As the retry button does it, which also keeps the bonus offer from falling due.
        UIHUDScreen.instance.Hide();
        UILevelFailNoPassengersScreen.instance.Hide();
        (GameEvents.isManualRetry, GameEvents.state) = (true, GameState.INIT);
        RollercoasterPassenger.CleanEjectedPassengers();
        load();
        ReachMenu();
        player.Tap("Start");
        player.WaitFor(GameState.PLAYING);
    }
}
