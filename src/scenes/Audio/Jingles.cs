/*
 * Synthesises the short sound effects as arrays of samples. Each method opens a Tape of a fixed
 * length in seconds, lays instrument sounds on it at chosen levels and start times, adds an echo
 * in most cases, and returns what Finish gives. The methods share only constant note lists, so
 * they can be called in any order. Where chance shapes a sound, its generator has a fixed seed or
 * is seeded with the variant.
 */
using HoldTight.Scenes.Audio.Synthesis;
using static HoldTight.Scenes.Audio.Synthesis.Instruments;
using static HoldTight.Scenes.Audio.Synthesis.Wave;

namespace HoldTight.Scenes.Audio;

/// <summary>Clicks and rewards, all in the music's key of C.</summary>
internal static class Jingles
{
    /// <summary>
    /// A pentatonic scale, without F or B, so that notes picked at random sound well together.
    /// </summary>
    private static readonly string[] CoinNotes = ["C6", "D6", "E6", "G6", "A6", "C7"];
    /// <summary>
    /// Purchase uses the variant as the index here, so it must be 0 to 2.
    /// </summary>
    private static readonly string[] PurchaseRuns = ["C5 E5 G5 C6", "E5 G5 C6 E6", "G5 A5 C6 G6"];

    public static float[] Click(int variant) => new Tape(0.12f)
        .Add(Tone(0.1f, Glide(420 + 50 * variant, 780 + 90 * variant, 0.03f), Hit(0.02f)))
        .Add(WoodBlock(1100, 0), 0.3f)
        .Finish();

    /// <summary>A handful of coins, poured out.</summary>
    public static float[] Coins(int variant)
    {
        const int Count = 14;
        var random = new Random(variant);
        var tape = new Tape(1.4f);
        for (var coin = 0; coin < Count; coin++)
        {
            var pitch = Note.Pitch(CoinNotes[random.Next(CoinNotes.Length)]);
            // Levels fall from 1 to about 0.44 for the last coin. The random delay stays under
            // 0.036 seconds, less than the 0.06 between coins, so they never change order.
            tape.Add(Coin(pitch, 0), 1 - 0.6f * coin / Count, at: 0.06f * (coin + 0.6f * random.NextSingle()));
        }
        return tape.Echo(0.3f).Finish();
    }

    /// <summary>The till: its drawer, then its bell.</summary>
    public static float[] Collect() => new Tape(1.2f)
        .Add(Brush(), 1.6f)
        .Add(WoodBlock(420, 0), 0.7f)
        .AddRun(Bell, "G5 E6", gap: 0.07f, at: 0.05f)
        .Add(Bell(Note.Pitch("C6"), 0), 0.6f, at: 0.12f)
        .Echo(0.3f)
        .Finish();

    /// <summary>
    /// The four marimba notes start at 0, 0.06, 0.12 and 0.18 seconds, and the coins follow from
    /// 0.2.
    /// </summary>
    public static float[] Purchase(int variant) => new Tape(1.1f)
        .AddRun(Marimba, PurchaseRuns[variant], gap: 0.06f)
        .AddRun(Coin, "G6 C7", gap: 0.07f, level: 0.3f, at: 0.2f)
        .Echo(0.4f)
        .Finish();

    public static float[] Success() => new Tape(1.3f).AddRun(Bell, "E5 G5 C6", gap: 0.09f).Echo(0.4f).Finish();

    /// <summary>Ta-da, with a cheer.</summary>
    public static float[] Fanfare()
    {
        // When the full chord lands: the three horn notes before it start at 0, 0.12 and 0.24
        // seconds, leading evenly into 0.36.
        const float Chord = 0.36f;
        var tape = new Tape(2.2f).AddRun(Horn, "G4 C5 E5", gap: Chord / 3, level: 0.6f);
        foreach (var note in (string[])["C4", "E4", "C5", "G5"])
            tape.Add(Horn(Note.Pitch(note), 0.7f), 0.3f, Chord);
        return tape
            .Add(Kick(), 0.8f, Chord)
            .AddRun(Bell, "C6 E6 G6 C7", gap: 0.07f, level: 0.3f, Chord)
            .Add(RiderSounds.Cheer(), 0.8f, Chord + 0.1f)
            .Echo(0.45f)
            .Finish();
    }

    /// <summary>Birds in the trees.</summary>
    public static float[] Birdsong()
    {
        var random = new Random(5);
        var tape = new Tape(3);
        for (var chirp = 0; chirp < 9; chirp++)
        {
            var pitch = 2300 + 900 * random.NextSingle();
            // Integer division groups the chirps in threes: chirp 4 is the second of the second
            // group, at 0.9 + 0.12 = 1.02 seconds.
            var at = chirp / 3 * 0.9f + chirp % 3 * 0.12f;
            tape.Add(Tone(0.09f, Glide(pitch, pitch * 1.3f, 0.09f).Wobbling(0.04f, 45), Swell(0.02f, 0.09f)), at: at);
        }
        return tape.Echo(0.6f).Finish();
    }
}
