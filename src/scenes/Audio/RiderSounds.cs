using HoldTight.Scenes.Audio.Synthesis;
using static HoldTight.Scenes.Audio.Synthesis.Wave;

namespace HoldTight.Scenes.Audio;

/// <summary>What riders shout, and how they leave and land. Each variant sounds a little different.</summary>
internal static class RiderSounds
{
    private static readonly Cry Whee = new(1.2f, Vowel.Oo, Vowel.Ee, Top: 1.6f, End: 1.3f);
    private static readonly Cry Whoa = new(1.1f, Vowel.Oo, Vowel.Oh, Top: 1.45f, End: 1.05f);
    private static readonly Cry Yay = new(1f, Vowel.Ee, Vowel.Eh, Top: 1.4f, End: 1.2f);
    private static readonly Cry Waah = new(0.95f, Vowel.Oo, Vowel.Ah, Top: 1.7f, End: 0.85f);
    private static readonly Cry Oof = new(0.16f, Vowel.Oh, Vowel.Oo, Top: 1.1f, End: 0.7f);

    private static readonly Cry[] Thrills = [Whee, Whoa, Yay];

    public static float[] Scream(int variant) =>
        Thrills[variant % Thrills.Length].ByCrowd(people: 5, seed: variant).Echo(0.5f).Finish();

    public static float[] Cheer() => Yay.ByCrowd(people: 8, seed: 11).Finish();

    /// <summary>A cork, a slide whistle and a wail that fades into the distance.</summary>
    public static float[] Ejection(int variant) => new Tape(1.25f)
        .Add(Tone(0.09f, Glide(220, 900, 0.05f), Hit(0.025f)), 0.9f)
        .Add(Tone(0.42f, Glide(480, 1250 + 140 * variant, 0.4f).Wobbling(0.02f, 15), Swell(0.08f, 0.42f), 0.08f), 0.3f)
        .Add(Waah.By(290 + 55 * variant, new Random(variant)), 0.8f, at: 0.08f)
        .Echo(0.35f)
        .Finish();

    /// <summary>A soft thump on turf. Every third comes with a grunt.</summary>
    public static float[] Thud(int variant) => new Tape(0.26f)
        .Add(Tone(0.24f, Glide(190 + 17 * variant, 62, 0.09f), Hit(0.05f), 0.35f))
        .Add(Noise(0.1f, Glide(900, 300, 0.06f), 0.8f, Hit(0.022f), seed: variant), 1.6f)
        .Add(Oof.By(230 + 20 * variant, new Random(variant)), variant % 3 == 2 ? 0.6f : 0, at: 0.03f)
        .Finish();
}
