using HoldTight.Scenes.Audio.Synthesis;
using static HoldTight.Scenes.Audio.Synthesis.Wave;

namespace HoldTight.Scenes.Audio;

/// <summary>The wheels and the electric booster.</summary>
internal static class TrainSounds
{
    private const float LoopSeconds = 4;

    /// <summary>The booster hums on a G, so that it agrees with the jingles in C.</summary>
    private const float BoosterPitch = 196;

    /// <summary>The station bell, and the brakes letting go.</summary>
    public static float[] Departure() => new Tape(1.4f)
        .AddRun(Instruments.Bell, "G5 G5 C6", gap: 0.13f)
        .Add(Noise(0.6f, Glide(4200, 1800, 0.6f), 1.2f, Swell(0.05f, 0.6f)), 0.6f, at: 0.05f)
        .Add(Instruments.WoodBlock(190, 0), 0.8f)
        .Echo(0.3f)
        .Finish();

    public static float[] BoostStart(int variant) => new Tape(0.45f)
        .Add(Tone(0.4f, Glide(110, BoosterPitch * (2 + 0.25f * variant), 0.25f), Swell(0.06f, 0.4f), 0.5f, 0.25f), 0.4f)
        .Add(Noise(0.45f, Glide(500, 2400, 0.35f), 1.5f, Swell(0.1f, 0.45f), seed: variant), 1.6f)
        .Finish();

    public static float[] BoostStop(int variant) => new Tape(0.38f)
        .Add(Tone(0.36f, Glide(BoosterPitch * (1.8f + 0.2f * variant), 90, 0.34f), Hit(0.12f, 0.01f), 0.5f, 0.2f), 0.5f)
        .Add(Noise(0.3f, Glide(1900, 450, 0.3f), 1.4f, Hit(0.09f, 0.01f), seed: variant), 1.2f)
        .Finish();

    /// <summary>A rumble, the song of the rails and a clickety-clack over their joints.</summary>
    public static float[] Rolling()
    {
        const int Joints = 14;
        var tape = new Tape(LoopSeconds, loops: true);
        AddUnbroken(tape, (seconds, level, seed) => Noise(seconds, Steady(150), 1.2f, level, seed), 6);
        AddUnbroken(tape, (seconds, level, seed) => Noise(seconds, Steady(620), 2.5f, level, seed + 9), 1.7f);

        var random = new Random(3);
        for (var joint = 0; joint < Joints; joint++)
        {
            var at = joint * LoopSeconds / Joints;
            tape.Add(Instruments.WoodBlock(310 + 40 * random.NextSingle(), 0), 0.6f, at);
            tape.Add(Instruments.WoodBlock(245 + 30 * random.NextSingle(), 0), 0.5f, at + 0.075f);
        }
        return tape.Finish();
    }

    /// <summary>A throbbing motor in a rush of air.</summary>
    public static float[] Boosting()
    {
        var tape = new Tape(LoopSeconds, loops: true);
        AddUnbroken(tape, (seconds, level, _) =>
            Tone(seconds, Steady(BoosterPitch).Wobbling(0.012f, 11), Squared(level), 0.5f, 0.3f, 0.12f), 0.3f);
        AddUnbroken(tape, (seconds, level, _) => Tone(seconds, Steady(BoosterPitch * 1.5f), Squared(level), 0.2f), 0.12f);
        AddUnbroken(tape, (seconds, level, seed) => Noise(seconds, Steady(1100), 2.5f, level, seed), 1.5f);
        return tape.Finish();
    }

    /// <summary>Lays a sound all round a loop as two overlapping takes, each fading in as the other fades out.</summary>
    private static void AddUnbroken(Tape loop, Func<float, Shape, int, float[]> take, float level)
    {
        for (var half = 0; half < 2; half++)
            loop.Add(take(LoopSeconds, time => MathF.Sin(MathF.PI * time / LoopSeconds), half), level, half * LoopSeconds / 2);
    }

    /// <summary>Two takes of a tone add up in step, unlike noise, and so need the steeper fade to stay level.</summary>
    private static Shape Squared(Shape level) => time => level(time) * level(time);
}
