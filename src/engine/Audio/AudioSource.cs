namespace HoldTight.Engine.Audio;

/// <summary>Plays one clip. It keeps time by itself, so it ends when it should with no speakers at all.</summary>
public sealed class AudioSource : Component
{
    private float secondsPlayed;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Goes up at each <see cref="Play"/>, which tells the speakers to start from the beginning.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        if (!IsPlaying)
            AudioMixer.Sounding.Add(this);
        IsPlaying = true;
        secondsPlayed = 0;
        PlayCount++;
    }

    public void Stop()
    {
        IsPlaying = false;
        AudioMixer.Sounding.Remove(this);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Loops)
            return;

        secondsPlayed += Clock.UnscaledDelta * MathF.Abs(Pitch);
        if (secondsPlayed >= (Clip?.Duration ?? 0))
            Stop();
    }

    protected override void OnDisable() => Stop();
}
