using HoldTight.Engine.Audio;

namespace HoldTight.Desktop.Sound;

/// <summary>Turns what the engine plays into samples. The main thread updates it, and the sound card's drains it.</summary>
internal sealed class SoundMix
{
    private const int VoiceCount = 24;

    /// <summary>Kept back from one-shots, so that a pile of riders cannot crowd out the music.</summary>
    private const int VoicesForLoops = 6;

    /// <summary>The game counts its mixer at −20 dB as on, which is too faint for a desk. This gives 14 dB back.</summary>
    private const float Amplification = 5;

    /// <summary>One clip started twice within this many seconds would only be heard as one louder sound.</summary>
    private const double ShortestRepeat = 0.09;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    public void PlayOnce(AudioClip clip, float volume)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip == clip && voice.SecondsPlayed < ShortestRepeat)
                    return;
            }

            FreeVoice(from: VoicesForLoops)?.Begin(clip, volume);
        }
    }

    /// <summary>Follows the engine's looping sources, once a frame. They are silent while the game is paused.</summary>
    public void Update()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsEnding |= voice.Source is { } source && (!source.IsPlaying || source.Clip != voice.Clip);

            for (var i = 0; i < AudioSource.Playing.Count; i++)
                Follow(AudioSource.Playing[i]);
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref var sample in output)
            sample = limiter.Next(sample * Amplification);
    }

    private void Follow(AudioSource source)
    {
        if (source.Clip is null || (VoiceOf(source) ?? FreeVoice(from: 0)) is not { } voice)
            return;

        if (voice.Clip is null)
            voice.Begin(source.Clip, 0, source);
        voice.WantedGain = FrameLoop.IsPaused ? 0 : source.Volume * (source.Output?.Gain ?? 1);
        voice.Pitch = MathF.Max(source.Pitch, 0);
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice is { Clip: not null, IsEnding: false } && voice.Source == source)
                return voice;
        }

        return null;
    }

    private Voice? FreeVoice(int from) =>
        Array.FindIndex(voices, from, static voice => voice.Clip is null) is >= 0 and var index ? voices[index] : null;
}
