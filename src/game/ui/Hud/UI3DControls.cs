/*
 * Moves the dashboard's parts a little closer to the ride's state on each frame. The button
 * follows UIBoostButton.boosting, while the switch and the gauge follow UIFuelMeter.displaySpeed,
 * so they depend on a meter that keeps that speed up to date. Game events play the animations that
 * bring the dashboard in and out.
 */
namespace HoldTight.Game.UI;

/// <summary>An optional dashboard beside the track: a power button, a speed switch and a gauge.</summary>
public sealed class UI3DControls : Component
{
    private const float FollowRate = 5;
    private const float SwitchSwingDegrees = 65;
    private const float GaugeSweepDegrees = 165;
    private const float GaugeTiltDegrees = 3;

    /// <summary>How far past stage 3's speed the gauge reads.</summary>
    private const float GaugeHeadroom = 10;

    private static readonly Vector3 ButtonAtRest = new(1.57f, -0.153f, 3);
    private static readonly Vector3 ButtonPressed = new(1.57f, -0.153f, 3.165f);

    public SceneObject powerButton = null!;
    public SceneObject speedSwitch = null!;
    public SceneObject speedGauge = null!;

    private Animator anim = null!;
    private float lastSwitchZ = SwitchSwingDegrees;

    /// <summary>Kept here, because an angle read back from the gauge can wrap from 0 to 360.</summary>
    private Vector3 gaugeAngles;

    public void Show() => anim.Play("Show");

    public void Hide() => anim.Play("Hide");

    protected override void OnWake()
    {
        anim = Owner.Get<Animator>()!;
        gaugeAngles = speedGauge.Transform.LocalEulerAngles;
        GameEvents.onGameBeginPlaying += Show;
        GameEvents.onGameShowMainMenu += Hide;
        if (!GameManager.instance.show3dUi)
            Owner.Active = false;
    }

    protected override void OnFrame()
    {
        // The share of the remaining way covered in this frame: 0.1 for a frame of 0.02 seconds.
        // The cap at 1 makes a frame longer than 0.2 seconds land on the target instead of
        // overshooting it.
        var blend = Math.Min(Clock.Delta * FollowRate, 1);
        var tuning = GameManager.instance;
        var speed = UIFuelMeter.displaySpeed;

        var button = powerButton.Transform;
        button.LocalPosition =
            Vector3.Lerp(button.LocalPosition, UIBoostButton.boosting ? ButtonPressed : ButtonAtRest, blend);

        // Stage 1's speed gives 0 and aims the switch at 65 degrees, stage 3's gives 1 and aims at
        // -65, and the speed halfway between them aims at 0.
        var excitement = Maths.InverseLerp(tuning.stage1Speed, tuning.stage3Speed, speed);
        lastSwitchZ = Maths.Lerp(lastSwitchZ, Maths.Lerp(SwitchSwingDegrees, -SwitchSwingDegrees, excitement), blend);
        speedSwitch.Transform.LocalEulerAngles = new Vector3(0, 0, lastSwitchZ);

        // If stage 3 starts at 90, a speed of 50 is half of 100 and reads 82.5 degrees.
        var reading = Maths.Lerp(0, GaugeSweepDegrees, speed / (tuning.stage3Speed + GaugeHeadroom));
        gaugeAngles = Vectors.Slerp(gaugeAngles, new Vector3(0, reading, GaugeTiltDegrees), blend);
        speedGauge.Transform.LocalEulerAngles = gaugeAngles;
    }
}
