/*
 * Turns tween progress into a number between two ends and writes it to the label, leaving the
 * wording to the subclass's Format. Light haptic pulses accompany the count.
 */
namespace HoldTight.Game.UI;

/// <summary>Counts from one number to another on its object's label, ticking under the finger as it goes.</summary>
public abstract class AnimCounter : BaseAnimate
{
    private const float HapticIntervalSeconds = 0.2f;

    private Label? text;
    private double startValue;
    private double endValue;
    private float lastHaptic;

    public void Animate(double from, double to, float time, float delay, AnimCallback? callback)
    {
        text = Owner.Get<Label>();
        startValue = from;
        endValue = to;
        Animate(time, delay, callback);
    }

    protected abstract string Format(double value);

    protected override void OnAnimUpdate(float t)
    {
        // Limits pulses to about five a second of real time, whatever the frame rate.
        if (Clock.UnscaledTime - lastHaptic > HapticIntervalSeconds)
        {
            Haptics.Pulse(HapticKind.LightImpact);
            lastHaptic = Clock.UnscaledTime;
        }

        text?.Text = Format(startValue + (endValue - startValue) * t);
    }
}
