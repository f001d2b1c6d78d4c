/*
 * Renders single notes and drum hits as arrays of samples, built from the tones, noise and struck
 * modes in Wave. Methods that take a pitch and a length fit the Instrument delegate, so
 * Tape.AddRun can play them from note names. Pipe, Horn and Bass shape their level with Held,
 * while the struck ones leave the fading to the decay of each mode.
 */
using static HoldTight.Scenes.Audio.Synthesis.Wave;

namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>The park's band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Each mode is a multiple of the pitch, a level and a decay in seconds. The held length is
    /// ignored, so a note lasts 0.8 seconds however closely the next one follows.
    /// </summary>
    public static float[] Marimba(float pitch, float _) =>
        Struck(0.8f, pitch, (1, 1, 0.17f), (4, 0.22f, 0.04f), (9.2f, 0.04f, 0.012f));

    public static float[] Bell(float pitch, float _) =>
        Struck(1.6f, pitch, (1, 1, 0.36f), (2, 0.16f, 0.2f), (2.76f, 0.1f, 0.08f), (5.4f, 0.04f, 0.03f));

    public static float[] Coin(float pitch, float _) =>
        Struck(0.35f, pitch, (1, 1, 0.07f), (1.5f, 0.35f, 0.05f), (2.42f, 0.25f, 0.025f));

    public static float[] WoodBlock(float pitch, float _) =>
        Struck(0.1f, pitch, (1, 1, 0.014f), (2.3f, 0.4f, 0.007f), (3.9f, 0.15f, 0.004f));

    /// <summary>A fairground organ pipe, whose vibrato grows as the note is held.</summary>
    public static float[] Pipe(float pitch, float seconds) => Tone(
        seconds,
        time => pitch * (1 + 0.007f * MathF.Min(1, time * 3) * MathF.Sin(MathF.Tau * 5.5f * time)),
        Held(seconds, attack: 0.025f),
        0.16f, 0.2f, 0.03f, 0.04f);

    public static float[] Horn(float pitch, float seconds) =>
        Tone(seconds, Glide(pitch * 0.97f, pitch, 0.04f), Held(seconds, attack: 0.018f), 0.65f, 0.4f, 0.22f, 0.1f, 0.05f);

    /// <summary>Rich in overtones, so that small speakers can carry it.</summary>
    public static float[] Bass(float pitch, float seconds) =>
        Tone(seconds, Steady(pitch), time => Held(seconds, 0.008f)(time) * MathF.Exp(-time / 0.3f), 0.6f, 0.25f, 0.1f);

    public static float[] Ukulele(float pitch, float seconds) => Struck(
        seconds, pitch, (1, 1, 0.2f), (2, 0.6f, 0.12f), (3, 0.36f, 0.08f), (4, 0.14f, 0.05f), (6, 0.1f, 0.03f));

    public static float[] Kick() => Tone(0.2f, Glide(140, 52, 0.07f), Hit(0.05f));

    public static float[] Brush() => Noise(0.16f, Steady(2200), 0.9f, Hit(0.035f));

    public static float[] Shaker() => Noise(0.09f, Steady(7000), 1.6f, Hit(0.018f, attack: 0.01f));

    /// <summary>
    /// Falls over 2.5 times the attack, so a note shorter than 3.5 attacks never reaches full
    /// level: 0.0875 seconds for Pipe, whose attack is 0.025.
    /// </summary>
    private static Shape Held(float seconds, float attack) =>
        time => MathF.Min(1, MathF.Min(time / attack, (seconds - time) / (2.5f * attack)));
}
