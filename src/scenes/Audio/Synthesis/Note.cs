/*
 * Turns a note's name into hertz by its distance in semitones from A4.
 */
namespace HoldTight.Scenes.Audio.Synthesis;

internal static class Note
{
    private const string Scale = "C.D.EF.G.A.B";
    private const float ConcertA = 440;
    private const int SemitonesBelowConcertA = 57;

    /// <summary>Hertz of a note written as "C5", "F#4" or "Ab3".</summary>
    public static float Pitch(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Dots in Scale stand for the black keys, so A4 gives 9 + 48 = 57 and exactly 440 hertz.
        var semitone = Scale.IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return ConcertA * MathF.Pow(2, (semitone - SemitonesBelowConcertA) / 12f);
    }
}
