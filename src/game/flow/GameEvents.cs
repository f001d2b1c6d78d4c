/*
 * Carries the signals of a ride between the game's objects and keeps the shared state and mode
 * flags they read. Callers use the static methods, which invoke the matching delegate fields;
 * those that change the stage first pass through Enter, so repeating the current state raises
 * nothing. LoadLevel and LoadVIPLevel start a cycle: the old train goes, the level loads, and
 * their callbacks build the new train before announcing the end of loading. Other code joins in by
 * adding to the fields.
 */
namespace HoldTight.Game.Flow;

/// <summary>
/// The hub of the play cycle. Every event starts out holding its default handler (see <see cref="GameCycle"/>), so
/// subscribers always run after the cycle has moved on.
/// </summary>
public static class GameEvents
{
    public enum GameState
    {
        INIT,
        MAIN_MENU,
        PLAYING,
        COMPLETE,
        FAILED,
        BONUS_EJECTED,
    }

    public enum FailState
    {
        OUT_OF_FUEL,
        LOST_ALL_PASSENGERS,
    }

    /// <summary>
    /// Written by Enter before the event is raised, so handlers already see the new state.
    /// </summary>
    public static GameState state = GameState.INIT;
    /// <summary>
    /// This flag and the next are read by the count of menu visits and cleared as the main menu is
    /// entered, so they must be set before that.
    /// </summary>
    public static bool isManualRetry;
    public static bool isLevelFailRetry;

    /// <summary>A coaster has been bought in this run, which makes every later title card the slow one.</summary>
    public static bool isNewLevel;

    public static bool isBonusLevel;
    public static bool isStickyModeEnabled;

    /// <summary>
    /// Add handlers to these fields with +=. A plain assignment would drop the default handler and
    /// stop the cycle at that step.
    /// </summary>
    public static Action? onGameInit = GameCycle.Begin;
    public static Action? onRefreshCameras = Nothing;
    public static Action? onGameFinishLoading = GameCycle.PresentLevel;
    public static Action? onGameShowMainMenu = GameCycle.EnterMainMenu;
    public static Action? onGameBeginPlaying = GameCycle.StartRide;
    public static Action<FailState>? onLevelFail = GameCycle.ShowFailure;
    public static Action? onLevelComplete = GameCycle.StopAtStation;
    public static Action? onBonusLevelEjected = BonusLanding.FollowFlight;
    public static Action? onPrestige = Nothing;
    public static Action? onRollercoasterCompleteLap = GameCycle.CountLap;
    public static Action? onRollercoasterLostPassengers = GameCycle.PlayEjectionSound;
    public static Action<RollercoasterPassenger>? onRollercoasterLostAllPassengers = GameCycle.FailWithoutRiders;
    public static Action<Vector3, double>? onRollercoasterPassengerEarnMoney = GameCycle.ShowFare;
    public static Action? onRollercoasterUnloadedPassengers = GameCycle.ShowResult;
    public static Action? onRollercoasterLoadedPassengers = Nothing;
    public static Action? onOutOfFuel = Nothing;
    public static Action? onLowFuel = Nothing;
    public static Action<Upgrade>? onBuyUpgrade = GameCycle.ApplyUpgrade;
    /// <summary>
    /// The flag is updated first, so handlers added later read the new value.
    /// </summary>
    public static Action<bool>? onStickyPassengersEnabled = enabled => isStickyModeEnabled = enabled;

    public static void GameInit() => onGameInit?.Invoke();

    public static void RefreshCameras() => onRefreshCameras?.Invoke();

    /// <summary>
    /// The callback runs last, after the train is built and the handlers of onGameFinishLoading
    /// have returned, though the fade to the menu may still be under way.
    /// </summary>
    public static void LoadLevel(Action? callback = null)
    {
        DestroyTrain();
        isBonusLevel = false;
        LevelManager.instance.LoadCurrentLevel(() =>
        {
            // The train must exist before loading is announced, since presenting the level turns
            // the camera to the platform that this refreshes.
            GameCycle.BuildTrain();
            GameFinishLoading();
            callback?.Invoke();
        });
    }

    public static void LoadVIPLevel(Action? callback = null)
    {
        RollercoasterPassenger.CleanEjectedPassengers();
        DestroyTrain();
        isBonusLevel = true;
        // Taking the bonus level restarts the wait for the next offer.
        GameManager.instance.vipMenuNumber = -1;
        LevelManager.instance.LoadVIPLevel(() =>
        {
            GameCycle.BuildTrain();
            // Entering the main menu clears this flag. It therefore lasts into the ride when the
            // load began in the MAIN_MENU state, where Enter turns the repeated move away and the
            // menu handlers do not run.
            UIFuelMeter.unlimitedFuel = true;
            GameFinishLoading();
            callback?.Invoke();
        });
    }

    public static void GameFinishLoading() => onGameFinishLoading?.Invoke();

    public static void GameShowMainMenu()
    {
        if (Enter(GameState.MAIN_MENU))
            onGameShowMainMenu?.Invoke();
    }

    public static void GameBeginPlaying()
    {
        if (Enter(GameState.PLAYING))
            onGameBeginPlaying?.Invoke();
    }

    public static void LevelFail(FailState reason)
    {
        // The first reason stands: if the fuel runs out and the last rider is then lost, the state
        // is already FAILED and the second call shows no other screen.
        if (Enter(GameState.FAILED))
            onLevelFail?.Invoke(reason);
    }

    public static void LevelComplete()
    {
        if (Enter(GameState.COMPLETE))
            onLevelComplete?.Invoke();
    }

    public static void BonusLevelEjected()
    {
        // A repeated ejection stops here, before the sound and the handlers.
        if (!Enter(GameState.BONUS_EJECTED))
            return;

        SoundManager.StopRollingSound();
        onBonusLevelEjected?.Invoke();
    }

    public static void Prestige() => onPrestige?.Invoke();

    /// <summary>
    /// On the last lap the default handler calls LevelComplete, so later subscribers run with the
    /// state already COMPLETE and the completion handlers finished.
    /// </summary>
    public static void RollercoasterCompleteLap() => onRollercoasterCompleteLap?.Invoke();

    public static void RollercoasterLostPassengers() => onRollercoasterLostPassengers?.Invoke();

    /// <summary>
    /// The default handler turns this into LevelFail with LOST_ALL_PASSENGERS.
    /// </summary>
    public static void RollercoasterLostAllPassengers(RollercoasterPassenger lastPassenger) =>
        onRollercoasterLostAllPassengers?.Invoke(lastPassenger);

    public static void RollercoasterPassengerEarnMoney(Vector3 pos, double amount) =>
        onRollercoasterPassengerEarnMoney?.Invoke(pos, amount);

    public static void RollercoasterUnloadedPassengers() => onRollercoasterUnloadedPassengers?.Invoke();

    public static void RollercoasterLoadedPassengers() => onRollercoasterLoadedPassengers?.Invoke();

    public static void OutOfFuel() => onOutOfFuel?.Invoke();

    public static void LowFuel() => onLowFuel?.Invoke();

    public static void BuyUpgrade(Upgrade upgrade) => onBuyUpgrade?.Invoke(upgrade);

    public static void StickyPassengersEnabled(bool enabled) => onStickyPassengersEnabled?.Invoke(enabled);

    /// <summary>Moves to a state; false when the game was in it already.</summary>
    private static bool Enter(GameState target)
    {
        // Just a repeat is refused. Whether a move makes sense from the present state, such as
        // from FAILED to COMPLETE, is not checked, so that is up to the caller.
        if (state == target)
            return false;

        state = target;
        return true;
    }

    private static void DestroyTrain()
    {
        // There may be no train yet, as on the first load, and then there is nothing to destroy.
        if (Rollercoaster.instance.Exists())
            Rollercoaster.instance.Destroy();
    }

    private static void Nothing()
    {
    }
}
