using HoldTight.Engine.Audio;

namespace HoldTight.Desktop.Sound;

/// <summary>Turns everything down for a moment when too much sounds at once, instead of letting it clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;

    private float gain = 1;

    public float Next(float sample)
    {
        gain += (1 - gain) / (RecoverySeconds * AudioClip.SampleRate);
        gain = MathF.Min(gain, Ceiling / MathF.Abs(sample));
        return sample * gain;
    }
}
