/*
 * Keeps the ride's fuel, displayed speed and excitement stage in static fields, which other
 * components read, and draws them on each frame. OnFrame shows the fuel first and stops there
 * without a train. The gauge comes next, and the rest runs only if there is a speed label: the
 * readout stores displaySpeed, and the stage check and the count of seconds then use it, so they
 * must stay behind it. Speeds are compared in displayed units, so a train at 20 track units per
 * second is measured against the stages as 60.
 */
using System.Text;

namespace HoldTight.Game.UI;

/// <summary>The fuel bar and speedometer, and home of the ride's fuel and excitement. Each part is optional.</summary>
public sealed class UIFuelMeter : Component
{
    /// <summary>Displayed speed for one track unit per second.</summary>
    private const float DisplayScale = 3;

    private const float LowFuelShare = 0.25f;
    private const float DialSweepDegrees = 180;

    public static bool unlimitedFuel;
    public static float fuel;
    public static float startFuel = 5;

    /// <summary>Whole seconds of the ride spent above this stage's speed and not above the next one's.</summary>
    public static float secondsAboveStage1;
    public static float secondsAboveStage2;
    public static float secondsAboveStage3;

    public static int currentStage;

    /// <summary>The whole number on the speedometer.</summary>
    public static float displaySpeed;

    public Image? fuelBar;
    public Image? boostImage;

    /// <summary>From a full tank at 0 to an empty one at 1.</summary>
    public Gradient fuelColour = null!;

    public Color unlimitedFuelColor;
    public Image? glint1;
    public Image? glint2;
    public SceneObject? stickyModeSplodges;
    public Label? speed;

    /// <summary>From stage 1's speed at 0 to stage 3's at 1.</summary>
    public Gradient speedColor = null!;

    public Image? speedDial;
    public Image? dialSegmentOrange;
    public Image? dialSegmentGreen;
    public Image? dialSegmentYellow;
    public Image? speedGauge;
    public List<Sprite> speedGaugeStageSprites = [];

    private readonly StringBuilder builder = new(8);
    private Slider? slider;
    /// <summary>
    /// The smoothed speed with its fraction. The dial turns by it, and displaySpeed is its rounded
    /// form.
    /// </summary>
    private float internalSpeed;
    /// <summary>
    /// Starts at a number that a train at rest does not show, so that a first reading of 0 is
    /// written too.
    /// </summary>
    private float lastDisplaySpeed = -1;
    private float secondCounter;
    private float lastStageChange;

    private static GameManager Tuning => GameManager.instance;

    /// <summary>The displayed speed at the end of the dial.</summary>
    public static float FullScaleSpeed => Tuning.maxCoasterSpeed * DisplayScale;

    /// <summary>A tank too large for a float is the largest one instead: an endless one would leave the bar no share to show.</summary>
    public static void SetFuel(float amount) =>
        fuel = startFuel = Saturating.Of(LevelManager.currentLevel.fuelMultiplier * amount);

    /// <summary>
    /// Does not stop at 0, so a caller that may take more than is left has to set the fuel back
    /// itself, as UIBoostButton does.
    /// </summary>
    public static void ConsumeFuel(float amount)
    {
        if (unlimitedFuel)
            return;

        // Looks for the step that crosses a quarter of the tank. With a tank of 8, going from 2.1
        // to 1.9 announces it, but going on from 1.9 to 1.7 does not, because the share was
        // already below.
        if (fuel / startFuel >= LowFuelShare && (fuel - amount) / startFuel <= LowFuelShare)
            GameEvents.LowFuel();

        fuel -= amount;
    }

    /// <summary>Announces the current stage with screams, and a wave of emojis and speech bubbles.</summary>
    public void OnSpeedStateChange()
    {
        // Restarts the wait in CheckStage, so a call from elsewhere also puts off the next change.
        lastStageChange = Clock.Time;
        EngineLog.Info($"Speed State Changed - {currentStage}");
        SoundManager.PlaySound(SoundManager.SoundEventType.SCREAMING);
        RiderWave.Run((head, lift) =>
        {
            if (Dice.Cosmetic.Range(0, 2) == 1)
                FXManager.MakeFloatingSpeech(lift, head, currentStage);
            else
                FXManager.MakFloatingEmoji(2 * lift, head, currentStage);
        });
    }

    protected override void OnWake()
    {
        slider = Owner.Get<Slider>();
        // The tank's size is static, so a meter that wakes later fills up to the last size set, or
        // to 5 if none was.
        fuel = startFuel;
        if (Owner.Get<WorldSpaceUI>() is { } label)
            RideWithTrain(label);

        GameEvents.onGameFinishLoading += ResetForRide;
        MarkOnDial(dialSegmentOrange, Tuning.stage3Speed);
        MarkOnDial(dialSegmentGreen, Tuning.stage2Speed);
        MarkOnDial(dialSegmentYellow, Tuning.stage1Speed);
    }

    protected override void OnFrame()
    {
        ShowFuel(fuel / startFuel);
        stickyModeSplodges?.Active = GameEvents.isStickyModeEnabled;
        if (Train.Current is not { } train)
        {
            speed?.Text = "";
            return;
        }

        ShowGauge(train);
        if (speed == null)
            return;

        ShowReadout(speed, train);
        TurnDial();
        CheckStage();
        CountSeconds();
    }

    /// <summary>
    /// A speed of 0 would fill half of the image and the full-scale speed all of it, so a stage at
    /// half of full scale fills 0.75.
    /// </summary>
    private static void MarkOnDial(Image? segment, float stageSpeed) =>
        segment?.FillAmount = 0.5f + stageSpeed / FullScaleSpeed * 0.5f;

    private void RideWithTrain(WorldSpaceUI label)
    {
        AimAtFrontCart();
        GameEvents.onGameFinishLoading += AimAtFrontCart;
        GameEvents.onGameShowMainMenu += () => internalSpeed = displaySpeed = 0;

        // Looked up again after each loading, because the train may have changed. With no train or
        // no wagons the target is null, and WorldSpaceUI then leaves the label where it is.
        void AimAtFrontCart() => label.target = Train.Current?.wagons is [var front, ..] ? front.cart.Transform : null;
    }

    private void ResetForRide()
    {
        secondsAboveStage1 = secondsAboveStage2 = secondsAboveStage3 = 0;
        currentStage = 0;
        // With lastStageChange at 0 instead of the present time, a ride that starts once the clock
        // is past the wait can reach its first stage without delay.
        lastStageChange = secondCounter = internalSpeed = displaySpeed = 0;
        speed?.Color = speedColor.Evaluate(0);
    }

    private void ShowFuel(float share)
    {
        slider?.Value = share;
        boostImage?.FillAmount = share;
        if (fuelBar == null)
            return;

        // Both anchors get the same X, so the bar slides along its parent instead of stretching: a
        // share of 0.4 puts it at 40% of the width. Clearing the X offset keeps it exactly on the
        // anchors.
        var bar = fuelBar.RectTransform;
        bar.AnchorMin = new Vector2(share, 0);
        bar.AnchorMax = new Vector2(share, 1);
        bar.AnchoredPosition = bar.AnchoredPosition with { X = 0 };
        // The gradient runs from full to empty, so a share of 0.75 is looked up at 0.25.
        fuelBar.Color = unlimitedFuel ? unlimitedFuelColor : fuelColour.Evaluate(1 - share);
        glint1?.Enabled = unlimitedFuel;
        glint2?.Enabled = unlimitedFuel;
    }

    /// <summary>
    /// Each part that shows the speed moves it on, so a meter with a gauge and a readout follows twice as fast.
    /// </summary>
    private float AdvanceSmoothedSpeed(RollercoasterAnimator train) =>
        internalSpeed = Maths.Lerp(internalSpeed, train.currentSpeed * DisplayScale, Clock.Delta);

    private void ShowGauge(RollercoasterAnimator train)
    {
        // Has to come before the speed is advanced, or a hidden gauge would still hasten the
        // smoothing.
        if (speedGauge is not { Owner.ActiveInHierarchy: true })
            return;

        var bands = speedGaugeStageSprites.Count;
        // With five sprites and a full scale of 150, a speed of 100 gives 3.33 and so band 3. A
        // speed of 150 gives 5, which is brought back to the last index, 4. A visible gauge needs
        // at least one sprite.
        var band = (int)MathF.Abs(AdvanceSmoothedSpeed(train) / FullScaleSpeed * bands);
        speedGauge.Sprite = speedGaugeStageSprites[Math.Min(band, bands - 1)];
    }

    private void ShowReadout(Label readout, RollercoasterAnimator train)
    {
        // Halves go to the even number, so 12.5 shows 12 and 13.5 shows 14. Being whole, the value
        // can equal a stage's threshold exactly, the case in which Excitement.Next returns null.
        displaySpeed = (int)MathF.Round(AdvanceSmoothedSpeed(train), MidpointRounding.ToEven);
        if (displaySpeed != lastDisplaySpeed)
        {
            readout.SetText(builder.Clear().Append((int)displaySpeed));
            readout.Color = speedColor.Evaluate(Maths.InverseLerp(Tuning.stage1Speed, Tuning.stage3Speed, displaySpeed));
            lastDisplaySpeed = displaySpeed;
        }

        // Only the text is blanked. The speed is stored by now, so the stage check still works
        // from it.
        if (!train.autoUpdate)
            readout.Text = "";
    }

    private void TurnDial()
    {
        if (speedDial is not { Owner.ActiveInHierarchy: true })
            return;

        // Half of the full-scale speed turns the dial 90 degrees. The unrounded speed keeps it
        // from moving in whole-number steps.
        var angle = Maths.Lerp(0, DialSweepDegrees, internalSpeed / FullScaleSpeed);
        speedDial.Transform.LocalRotation = Rotations.Euler(0, 0, angle);
        EngineLog.Info($"Speed: {internalSpeed} || Dial Rot: {angle}");
    }

    private void CheckStage()
    {
        if (Clock.Time - lastStageChange <= Tuning.secondsBetweenExcitementChange)
            return;

        // With thresholds of 30, 60 and 90, a speed of 95 takes stage 0 to 1 and needs two more
        // waits to reach 3, while a speed of 20 takes stage 3 straight to 0.
        if (Excitement.Next(currentStage, displaySpeed, Tuning) is not { } next)
            return;

        if (currentStage == 0 && next == 1)
            EngineLog.Info($"going to stage 1 @ speed = {displaySpeed}");

        currentStage = next;
        // The stage need not have changed: a speed that stays within a stage above 0 repeats the
        // screams after each wait. Stage 0 is silent and does not restart the wait.
        if (next > 0)
            OnSpeedStateChange();
    }

    private void CountSeconds()
    {
        secondCounter += Clock.Delta;
        if (secondCounter < 1)
            return;

        secondCounter = 0;
        // Goes by the speed of the moment and not by currentStage, which can lag behind it. Just
        // one counter rises, so a second at stage 3 is not counted for stages 1 and 2.
        switch (Excitement.StageAt(displaySpeed, Tuning))
        {
            case 3:
                secondsAboveStage3++;
                break;
            case 2:
                secondsAboveStage2++;
                break;
            case 1:
                secondsAboveStage1++;
                break;
        }
    }
}
