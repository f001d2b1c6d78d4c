/*
 * Reads the pointer on each frame and drives the train's booster, the fuel and the boost sounds
 * from it. OnFrame takes one of three paths: Release when nothing is held, Boost when there is
 * fuel, and CutPower when the tank is empty. The static wasBoosting remembers that the start sound
 * has been played, so that it comes once for a press and not on each frame.
 */
namespace HoldTight.Game.UI;

/// <summary>Turns holding the screen into the train's boost.</summary>
public sealed class UIBoostButton : Component
{
    private const float HapticIntervalSeconds = 0.2f;

    /// <summary>The pointer is held, whether or not there is fuel to burn.</summary>
    public static bool boosting;

    private static bool wasBoosting;

    public Image buttonImage = null!;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.White;

    private float lastHaptic;
    private AudioSource? boostingSfx;

    public static bool isBoosting => boosting;

    public void StopBoostingSound()
    {
        // The loop may already be silent, as when the finger lifts after the fuel ran out, and the
        // stop sound must not play a second time.
        if (boostingSfx is not { IsPlaying: true })
            return;

        boostingSfx.Stop();
        SoundManager.PlaySound(SoundManager.SoundEventType.BOOST_STOP);
    }

    protected override void OnStart()
    {
        GameEvents.onLevelComplete += () => boosting = false;
        GameEvents.onLevelFail += _ => boosting = false;
        GameEvents.onGameShowMainMenu += () => boosting = false;
        GameEvents.onBonusLevelEjected += StopBoostingSound;
        boostingSfx = SoundManager.CreateLoopingSound(SoundManager.SoundEventType.BOOSTING);
    }

    protected override void OnFrame()
    {
        // Over the UI the last value stands, so a press on a HUD button does not start a boost.
        if (!GameUtil.IsPointerOverUI())
            boosting = Input.PointerHeld;

        if (!boosting)
            Release();
        else if (UIFuelMeter.fuel > 0)
            Boost();
        else
            CutPower();

        buttonImage.Color = boosting || UIFuelMeter.fuel == 0 ? pressedColor : normalColor;
    }

    /// <summary>The HUD may leave under a finger that is still down, and the release would then never be seen.</summary>
    protected override void OnDisable()
    {
        boosting = wasBoosting = false;
        boostingSfx?.Stop();
    }

    private void Boost()
    {
        var power = GameManager.instance.power;
        Train.Current?.boosterSpeed = power;
        UIFuelMeter.ConsumeFuel(power * Clock.Delta);
        // The last step can take more than is left. Setting exactly 0 satisfies the colour test in
        // OnFrame and sends the next frame to CutPower, so that OutOfFuel is not raised again
        // while the tank stays empty.
        if (UIFuelMeter.fuel <= 0)
        {
            UIFuelMeter.fuel = 0;
            GameEvents.OutOfFuel();
        }

        // Holds the pulses to fewer than five a second, whatever the frame rate.
        if (Clock.Time - lastHaptic > HapticIntervalSeconds)
        {
            Haptics.Pulse(HapticKind.Selection);
            lastHaptic = Clock.Time;
        }

        if (!wasBoosting)
            StartBoostingSound();
    }

    private void StartBoostingSound()
    {
        boostingSfx?.Stop();
        boostingSfx?.Play();
        SoundManager.PlaySound(SoundManager.SoundEventType.BOOST_START);
        wasBoosting = true;
    }

    private void CutPower()
    {
        // The pointer is still down, so wasBoosting is left as it is for Release to clear.
        Train.Current?.boosterSpeed = 0;
        StopBoostingSound();
    }

    private void Release()
    {
        Train.Current?.boosterSpeed = 0;
        if (wasBoosting)
            StopBoostingSound();

        wasBoosting = false;
    }
}
