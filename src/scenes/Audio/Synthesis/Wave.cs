using HoldTight.Engine.Audio;

namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>The raw materials of every sound. Times are seconds and pitches hertz.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Long enough that a sound cut short does not click, too short to be heard as a fade.</summary>
    private const float ReleaseSeconds = 0.012f;

    /// <summary>A value that changes over a sound's life.</summary>
    public delegate float Shape(float seconds);

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A sine with overtones at whole multiples of its pitch, as loud as <paramref name="overtones"/> says.</summary>
    public static float[] Tone(float seconds, Shape pitch, Shape level, params float[] overtones)
    {
        var phase = 0f;
        return Render(seconds, time =>
        {
            phase = (phase + pitch(time) / Rate) % 1;
            var sample = MathF.Sin(MathF.Tau * phase);
            for (var i = 0; i < overtones.Length; i++)
                sample += overtones[i] * MathF.Sin(MathF.Tau * phase * (i + 2));
            return sample * level(time);
        });
    }

    /// <summary>A band of noise round a pitch: a breath at low sharpness, nearly a whistle at 20.</summary>
    public static float[] Noise(float seconds, Shape pitch, float sharpness, Shape level, int seed = 0)
    {
        var random = new Random(seed);
        var band = new BandPass();
        return Render(seconds, time => band.Next(random.NextSingle() * 2 - 1, pitch(time), sharpness) * level(time));
    }

    /// <summary>Something struck: each of its modes rings at a multiple of the pitch and dies at its own rate.</summary>
    public static float[] Struck(float seconds, float pitch, params (float Ratio, float Level, float Decay)[] modes) =>
        Render(seconds, time =>
        {
            var sample = 0f;
            foreach (var (ratio, level, decay) in modes)
                sample += level * MathF.Exp(-time / decay) * MathF.Sin(MathF.Tau * pitch * ratio * time);
            return sample * MathF.Min(1, time / 0.002f);
        });

    public static float[] Render(float seconds, Shape sample)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sample((float)i / Rate) * MathF.Min(1, (samples.Length - 1 - i) / (ReleaseSeconds * Rate));
        return samples;
    }

    /// <summary>Rises quickly, then dies away to a third in each <paramref name="decay"/>.</summary>
    public static Shape Hit(float decay, float attack = 0.003f) =>
        time => MathF.Min(1, time / attack) * MathF.Exp(-time / decay);

    /// <summary>Rises to full at <paramref name="peak"/> and is silent again at <paramref name="end"/>.</summary>
    public static Shape Swell(float peak, float end) =>
        time => Ease.InOut(Maths.Clamp01(time < peak ? time / peak : (end - time) / (end - peak)));

    /// <summary>Slides between pitches evenly to the ear, and stays on the last.</summary>
    public static Shape Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(1, time / seconds));

    public static Shape Steady(float value) => _ => value;

    /// <summary>Adds a vibrato whose depth is a fraction of the pitch.</summary>
    public static Shape Wobbling(this Shape pitch, float depth, float perSecond) =>
        time => pitch(time) * (1 + depth * MathF.Sin(MathF.Tau * perSecond * time));
}
