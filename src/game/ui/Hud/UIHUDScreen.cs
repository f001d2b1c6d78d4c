/*
 * Turns game events into flags on the HUD's animation and handles the retry button. OnWake
 * subscribes the warnings, and the end of a ride or the end of loading clears them all. The
 * out-of-fuel warning takes two steps: the event sets a mark, and CheckNoPowerFlag later raises
 * the flag if the mark is still there. The hints run on stored counts and delayed calls, which
 * ShowHints sets up when play begins.
 */
namespace HoldTight.Game.UI;

/// <summary>The screen over a ride: its warnings, its first-ride hints and the retry button.</summary>
public sealed class UIHUDScreen : UIBaseScreen
{
    private const string HoldHint = "OnBoard-Hold";
    private const string SpeedHint = "OnBoard-Watch";
    private const int RidesWithHoldHint = 3;
    private const float HoldHintSeconds = 3;
    private const float SpeedHintStartSeconds = 6;
    private const float SpeedHintEndSeconds = 9;

    public static UIHUDScreen instance = null!;

    public Button retryButton = null!;
    public Label lostPassengers = null!;
    public SceneObject onboardingHoldToBoost = null!;
    public SceneObject onboardingWatchYourSpeed = null!;

    /// <summary>A frame has passed since the ride started, so a press is not the tap that started it.</summary>
    private bool onboardFrame;

    private bool startNoFuelAnim;

    public override void Show()
    {
        // Calls for a HUD that is already up are dropped, so the base class does not show it
        // twice.
        if (!panel.ActiveInHierarchy)
            base.Show();
    }

    /// <summary>Only marks it: the low-fuel animation shows it, through <see cref="CheckNoPowerFlag"/>.</summary>
    public void ShowOutOfFuel() => startNoFuelAnim = true;

    public void CheckNoPowerFlag()
    {
        if (startNoFuelAnim)
            SetAnimationFlag("NoPower", true);
    }

    public void HideOutOfFuel()
    {
        // The mark has to go too, or the next call to CheckNoPowerFlag would raise the warning
        // again.
        startNoFuelAnim = false;
        SetAnimationFlag("NoPower", false);
        SetAnimationFlag("LowFuel", false);
    }

    public void ShowLowFuel() => SetAnimationFlag("LowFuel", true);

    public void ShowLostPassengers()
    {
        lostPassengers.Text = $"{Rollercoaster.instance.CountEjectedPassengers()}";
        SetAnimationFlag("LostPassengers", true);
    }

    public void HideLostPassengers() => SetAnimationFlag("LostPassengers", false);

    public void OnClickRetry()
    {
        // The button is still there while the HUD slides away from a ride that has ended.
        if (GameEvents.state is not (GameEvents.GameState.PLAYING or GameEvents.GameState.MAIN_MENU))
            return;

        Hide();
        // The mark and the state are set before loading starts, so that whatever LoadLevel runs
        // already sees them. In the INIT state, another press also fails the check above.
        GameEvents.isManualRetry = true;
        GameEvents.state = GameEvents.GameState.INIT;
        GameEvents.LoadLevel();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        GameEvents.onOutOfFuel += ShowOutOfFuel;
        GameEvents.onLowFuel += ShowLowFuel;
        GameEvents.onRollercoasterLostPassengers += ShowLostPassengers;
        GameEvents.onGameFinishLoading += HideWarnings;
        GameEvents.onLevelComplete += HideWarnings;
        GameEvents.onLevelFail += _ => HideWarnings();
        GameEvents.onGameBeginPlaying += ShowHints;
    }

    protected override void OnFrame()
    {
        // The field is read before it is set below, so the first frame after ShowHints ignores a
        // press and later ones take the hint away.
        if (Input.PointerPressed && onboardingHoldToBoost.Active && onboardFrame)
            SetAnimationFlag(HoldHint, false);

        onboardFrame = true;
    }

    private void HideWarnings()
    {
        HideOutOfFuel();
        HideLostPassengers();
    }

    private void ShowHints()
    {
        onboardFrame = false;

        // Counted as the hint is raised: stored counts of 0, 1 and 2 show it, and 3 ends it.
        var holdHintsShown = StoredSettings.GetInt("OnboardingHold", 0);
        if (holdHintsShown < RidesWithHoldHint)
        {
            StoredSettings.SetInt("OnboardingHold", holdHintsShown + 1);
            SetAnimationFlag(HoldHint, true);
            // Takes the hint away if no press has done so by then.
            CInvoker.InvokeDelayed(() => SetAnimationFlag(HoldHint, false), HoldHintSeconds);
        }

        // Raised on a single ride, between seconds 6 and 9, well after the hold hint has gone at
        // second 3. It is stored as shown when play begins, before it appears.
        if (StoredSettings.GetInt("OnboardingWatch", 0) == 0)
        {
            StoredSettings.SetInt("OnboardingWatch", 1);
            CInvoker.InvokeDelayed(() => SetAnimationFlag(SpeedHint, true), SpeedHintStartSeconds);
            CInvoker.InvokeDelayed(() => SetAnimationFlag(SpeedHint, false), SpeedHintEndSeconds);
        }
    }
}
