namespace HoldTight.Engine.Audio;

/// <summary>A mono sound. Its samples are made on first use, by whichever thread asks, so silence costs nothing.</summary>
/// <param name="duration">Seconds.</param>
public sealed class AudioClip(string name, float duration, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Duration => duration;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Each in [−1, 1].</summary>
    public float[] Samples => samples.Value;
}
