namespace HoldTight.Engine.Audio;

/// <summary>What the speakers play: the sounding sources, under one master volume.</summary>
public static class AudioMixer
{
    private const float SilentDecibels = -80;

    internal static List<AudioSource> Sounding { get; } = [];

    public static IReadOnlyList<AudioSource> Playing => Sounding;

    public static float MasterDecibels { get; set; }

    public static float MasterGain => MasterDecibels <= SilentDecibels ? 0 : MathF.Pow(10, MasterDecibels / 20);
}
