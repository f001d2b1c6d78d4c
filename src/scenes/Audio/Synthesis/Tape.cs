namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>A length of silence to lay sounds on. On a loop, what runs off the end comes round to the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const float Peak = 0.9f;
    private const float EndFadeSeconds = 0.04f;

    /// <summary>In samples, with no common factor, so that the echoes never pile up into a note.</summary>
    private static readonly int[] EchoDelays = [1093, 1361, 1583, 1847, 2207];

    private const float EchoFeedback = 0.68f, EchoBrightness = 0.45f, EchoTailSeconds = 2;

    private readonly float[] samples = new float[Wave.Samples(seconds)];

    public Tape Add(float[] sound, float level = 1, float at = 0)
    {
        var position = Wave.Samples(at);
        foreach (var sample in sound)
        {
            if (position >= samples.Length && !loops)
                break;
            samples[position++ % samples.Length] += sample * level;
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public Tape AddRun(Instrument instrument, string notes, float gap, float level = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(instrument(Note.Pitch(note), gap), level, at + index * gap);
        return this;
    }

    /// <summary>Puts what is on the tape into a small, bright room.</summary>
    public Tape Echo(float level)
    {
        var echoes = new float[samples.Length + Wave.Samples(EchoTailSeconds)];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var softened = 0f;
            for (int i = 0, slot = 0; i < echoes.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                echoes[i] += line[slot];
                softened += EchoBrightness * (line[slot] - softened);
                line[slot] = (i < samples.Length ? samples[i] : 0) + softened * EchoFeedback;
            }
        }
        return Add(echoes, level / EchoDelays.Length);
    }

    /// <summary>The finished samples, brought to the same peak as every other sound's.</summary>
    public float[] Finish()
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (EndFadeSeconds * Wave.Rate));
            samples[i] *= fade * Peak / loudest;
        }
        return samples;
    }
}
