namespace HoldTight.Engine.Audio;

/// <summary>Plays one clip round and round until it is stopped. Sounds have no place: all are heard at the camera.</summary>
public sealed class AudioSource : Component
{
    private static readonly List<AudioSource> Sounding = [];

    /// <summary>A clip is to be heard once, at a volume.</summary>
    public static event Action<AudioClip, float>? PlayedOnce;

    public static IReadOnlyList<AudioSource> Playing => Sounding;

    public AudioClip? Clip { get; set; }
    public AudioMixer? Output { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a clip to its end, through no mixer.</summary>
    public static void PlayOnce(AudioClip clip, float volume) => PlayedOnce?.Invoke(clip, volume);

    public void Play()
    {
        if (Clip is null || !IsRunning || IsPlaying)
            return;

        Sounding.Add(this);
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        Sounding.Remove(this);
    }

    protected override void OnDisable() => Stop();
}
