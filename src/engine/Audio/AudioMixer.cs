namespace HoldTight.Engine.Audio;

/// <summary>One master volume for every source that is routed through it.</summary>
public sealed class AudioMixer
{
    /// <summary>The parameter that holds the master volume, in decibels.</summary>
    public const string MasterVolume = "masterVolume";

    private const float SilentDecibels = -80;

    private readonly Dictionary<string, float> parameters = [];

    public float Gain => GetFloat(MasterVolume) is > SilentDecibels and var decibels ? MathF.Pow(10, decibels / 20) : 0;

    /// <returns>0 for a parameter that was never set.</returns>
    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;
}
