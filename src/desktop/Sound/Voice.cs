using HoldTight.Engine.Audio;

namespace HoldTight.Desktop.Sound;

/// <summary>One clip being heard.</summary>
internal sealed class Voice
{
    /// <summary>Each sample's step toward a new loudness: about 10 ms in all, so that no change clicks.</summary>
    private const float GainEasing = 1f / 220;

    private const float Inaudible = 1e-4f;

    private double position;
    private float gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>What it loops for; null for a one-shot.</summary>
    public AudioSource? Source { get; private set; }

    public float WantedGain { get; set; }
    public float Pitch { get; set; }

    /// <summary>It falls silent and is then free.</summary>
    public bool IsEnding { get; set; }

    public double SecondsPlayed => position / AudioClip.SampleRate;

    public void Begin(AudioClip clip, float volume, AudioSource? source = null)
    {
        (Clip, Source, WantedGain, Pitch, IsEnding) = (clip, source, volume, 1, false);
        (position, gain) = (0, source is null ? volume : 0);
    }

    /// <summary>A clip that is still being synthesised waits at its start.</summary>
    public void AddTo(Span<float> output)
    {
        if (Clip is not { IsReady: true, Samples: var samples })
            return;

        var wanted = IsEnding ? 0 : WantedGain;
        foreach (ref var heard in output)
        {
            var index = (int)position;
            gain += (wanted - gain) * GainEasing;
            heard += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            position += Pitch;
            if (position < samples.Length)
                continue;

            position %= samples.Length;
            if (Source is null)
            {
                Clip = null;
                return;
            }
        }

        if (wanted == 0 && gain < Inaudible)
            (gain, Clip) = (0, IsEnding ? null : Clip);
    }
}
