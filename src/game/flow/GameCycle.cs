/*
 * Moves the game from one stage of play to the next, as the handlers that GameEvents' fields hold
 * from the start. A finished load runs PresentLevel, whose fade leads to EnterMainMenu; StartRide
 * follows, then CountLap ends the ride through StopAtStation, or ShowFailure does. Handlers that
 * change the stage do so by calling back into GameEvents, which guards the state. The count of
 * menu visits in vipMenuNumber carries over between rides and decides when a bonus level is
 * offered.
 */
namespace HoldTight.Game.Flow;

/// <summary>The default handlers of <see cref="GameEvents"/>: what happens at each turn of the play cycle.</summary>
internal static class GameCycle
{
    private const float UnloadDelaySeconds = 0.5f;
    private const float FareHeight = 2;
    private const int LevelsBeforeFirstBonusOffer = 2;

    public static void Begin()
    {
        // One below the 0 that an offer leaves, because the load started here ends at the main
        // menu, where the visit is counted.
        GameManager.instance.vipMenuNumber = -1;
        GameEvents.LoadLevel();
    }

    /// <summary>
    /// Runs once the level has loaded, before it is presented, and again when a rider is bought at
    /// the main menu.
    /// </summary>
    public static void BuildTrain()
    {
        Rollercoaster.instance.Build();
        RollercoasterPlatform.instance.RefreshModel();
    }

    public static void PresentLevel()
    {
        // A train that was taken away under water never reported leaving it.
        GameManager.instance.isUnderwater = false;

        ColorManager.instance.ApplyRandomScheme();
        UILapCounter.currentLap = 1;
        UILapCounter.targetLaps = GameBalance.GetNumberOfLaps();
        UIFuelMeter.SetFuel(GameBalance.GetStartingFuelAmount());
        RollercoasterCamera.instance.FocusOnPlatform();
        RollercoasterCamera.instance.Snap();
        RollercoasterPassenger.UpdateEjectedPassengers();
        UILevelFailScreen.instance.Hide();
        // The state changes when the fade screen calls back, not here, so EnterMainMenu must not
        // be relied on to have run when this returns.
        UIFadeScreen.instance.Show(fast: !GameEvents.isNewLevel, GameEvents.GameShowMainMenu);
    }

    public static void EnterMainMenu()
    {
        UIMainScreen.instance.Show();
        // Must come before the retry flags are cleared below, since it reads them, and before
        // IsBonusOfferDue, which reads the count it updates.
        CountMenuVisit();
        if (IsBonusOfferDue() && RewardedOffer.CanBeTaken(RewardedController.RewardedVariant.RV_VIP_LEVEL))
        {
            GameManager.instance.vipMenuNumber = 0;
            UIBonusLevelOfferScreen.instance.ShowWhenMenuIsClear();
        }

        GameEvents.isManualRetry = false;
        GameEvents.isLevelFailRetry = false;
        UIFuelMeter.unlimitedFuel = false;
        GameEvents.StickyPassengersEnabled(false);
    }

    public static void StartRide()
    {
        RollercoasterCamera.instance.ZoomOutOfPlatform();
        UIMainScreen.instance.Hide();
        UIHUDScreen.instance.Show();
        SoundManager.PlaySound(SoundManager.SoundEventType.RIDE_STARTED);
        // A bonus ride leaves the record of the highest level attempted as it was.
        if (!GameEvents.isBonusLevel)
            LevelManager.highestLevelAttempted = LevelManager.trueLevel;
    }

    public static void ShowFailure(GameEvents.FailState reason)
    {
        UIHUDScreen.instance.Hide();
        EngineLog.Info("Level Fail");
        if (reason == GameEvents.FailState.LOST_ALL_PASSENGERS)
            UILevelFailNoPassengersScreen.instance.Show();
        else
            UILevelFailScreen.instance.Show();
    }

    public static void StopAtStation()
    {
        EngineLog.Info("Level Complete");
        Rollercoaster.instance.track.autoUpdate = false;
        SoundManager.StopRollingSound();
        UIHUDScreen.instance.Hide();
        RollercoasterCamera.instance.FocusOnPlatformEndGame();
        CInvoker.InvokeDelayed(() => RollercoasterPlatform.instance.Unboard(), UnloadDelaySeconds);
    }

    public static void CountLap()
    {
        // The lap counter starts at 1, so with 3 target laps the first two completions raise it to
        // 3 and the third ends the level. The test is for equality, so the target must be at least
        // 1 and the counter must not pass it.
        if (UILapCounter.currentLap == UILapCounter.targetLaps)
        {
            SoundManager.PlaySound(SoundManager.SoundEventType.ROLLERCOASTER_COMPLETE);
            GameEvents.LevelComplete();
        }
        else
        {
            UILapCounter.currentLap++;
        }
    }

    public static void PlayEjectionSound() => SoundManager.PlaySound(SoundManager.SoundEventType.EJECT_PASSENGERS);

    /// <summary>
    /// The event's signature brings the last passenger along; the failure needs just the reason.
    /// </summary>
    public static void FailWithoutRiders(RollercoasterPassenger lastPassenger) =>
        GameEvents.LevelFail(GameEvents.FailState.LOST_ALL_PASSENGERS);

    public static void ShowFare(Vector3 position, double amount) =>
        FXManager.MakeFloatingMessageUI(position + Vector3.UnitY * FareHeight, Currency.Format(amount));

    public static void ShowResult()
    {
        if (CartManager.isNextCartAvailable())
            UICartUnlockScreen.instance.Show();
        else
            UILevelCompleteScreen.instance.Show();
    }

    /// <summary>
    /// AddProgress raises this after the new level is set and saved, so what is rebuilt here can
    /// already draw on it. A price upgrade needs no step.
    /// </summary>
    public static void ApplyUpgrade(Upgrade upgrade)
    {
        // A rider won by video can arrive after the ride has started, and then boards at the next level load.
        if (upgrade.id == Upgrade.RidersId && GameEvents.state == GameEvents.GameState.MAIN_MENU)
        {
            EngineLog.Info("upgrade riders");
            BuildTrain();
            RollercoasterCamera.instance.FocusOnPlatform();
        }
        else if (upgrade.id == Upgrade.ElectricityId)
        {
            UIFuelMeter.SetFuel(GameBalance.GetStartingFuelAmount());
        }
    }

    private static void CountMenuVisit()
    {
        var tuning = GameManager.instance;
        var isUncountedFailure = GameEvents.isLevelFailRetry && tuning.vipUponSuccess;
        // A manual retry is not counted. A retry after a failure is left out too when
        // vipUponSuccess is set, so the offer then draws nearer through other visits.
        if (!isUncountedFailure && !GameEvents.isManualRetry)
            tuning.vipMenuNumber = StoredCount.After(tuning.vipMenuNumber);
    }

    private static bool IsBonusOfferDue()
    {
        var tuning = GameManager.instance;
        // Until the first offer has been received the level decides, and the comparison is strict,
        // so it is due from level 3. After that the count of menu visits decides.
        return tuning.receivedFirstVIPOffer
            ? tuning.vipMenuNumber >= tuning.vipLevelFrequency
            : LevelManager.level > LevelsBeforeFirstBonusOffer;
    }
}
