namespace HoldTight.Engine.Audio;

/// <summary>A mono sound. Its samples are made on first use, by whichever thread asks, so silence costs nothing.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private static readonly List<AudioClip> Made = [];

    private readonly Lazy<float[]> samples;

    public AudioClip(Func<float[]> synthesise)
    {
        samples = new Lazy<float[]>(synthesise);
        Made.Add(this);
    }

    /// <summary>Oldest first, so that speakers can have each ready before it is played.</summary>
    public static IReadOnlyList<AudioClip> All => Made;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Each in [−1, 1].</summary>
    public float[] Samples => samples.Value;
}
