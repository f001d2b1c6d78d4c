namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>The two resonances of the mouth that make a vowel, in hertz, pitched for small cartoon people.</summary>
internal readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Oo = new(400, 900), Oh = new(560, 1000), Ah = new(920, 1400);
    public static readonly Vowel Eh = new(660, 2150), Ee = new(400, 2750);

    public static Vowel Between(Vowel from, Vowel to, float part) =>
        new(float.Lerp(from.Low, to.Low, part), float.Lerp(from.High, to.High, part));
}
