namespace HoldTight.Game.UI;

/// <summary>Shakes an object harder and harder. It keeps its last offset unless cancelled.</summary>
public sealed class AnimShake : BaseAnimate
{
    /// <summary>A second wave at this share of the frequency keeps the shake from tracing a circle.</summary>
    private const float Detune = 0.71f;

    private Vector3 startPos;
    private float shakeStrength;
    private float shakeFrequency = 1;
    private float shakeAmplitude = 1;
    private bool cancelled;

    public void Animate(float time, float freq, float amp)
    {
        startPos = Transform.Position;
        (shakeFrequency, shakeAmplitude) = (freq, amp);
        Animate(time, 0, null);
    }

    public void Cancel()
    {
        cancelled = true;
        Transform.Position = startPos;
        Destroy();
    }

    protected override void OnAnimUpdate(float t)
    {
        if (cancelled)
            return;

        shakeStrength = t;
        var phase = Clock.Time * shakeFrequency;
        var offset = new Vector3(
            MathF.Sin(phase) + MathF.Cos(phase * Detune), MathF.Cos(phase) + MathF.Sin(phase * Detune), 0);
        Transform.Position = startPos + offset * (shakeAmplitude * shakeStrength);
    }
}
