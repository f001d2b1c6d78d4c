/*
 * Renders the whole menu tune from text into one looping array of samples. Record makes a fresh
 * ParkTune, whose PlayThrough walks the verses bar by bar, keeping the current position as a count
 * of eighths. For each bar it plays the chords, the melody on each of the verse's leads and,
 * unless the verse is without them, the drums. The notes go through Play, which makes each
 * distinct sound once and adds it to the shared tape, while TimeOf turns eighths into swung
 * seconds.
 */
using HoldTight.Scenes.Audio.Synthesis;
using static HoldTight.Scenes.Audio.Synthesis.Instruments;

namespace HoldTight.Scenes.Audio;

/// <summary>
/// The menu's music: an easy swing in C. A bar is its chords, a colon and eight eighths of melody, in which "-" holds
/// the note and "." rests.
/// </summary>
internal sealed class ParkTune
{
    private const float BeatSeconds = 60f / 116;
    private const int EighthsInBar = 8;

    /// <summary>How far into its beat the second eighth falls; a half would be straight.</summary>
    private const float Swing = 0.6f;

    /// <summary>
    /// Delay between the strings of a strum: the fourth note sounds 0.033 seconds after the first.
    /// </summary>
    private const float StrumGapSeconds = 0.011f;

    /// <summary>
    /// Six bars that Question and Answer each complete to eight with their own ending. Static
    /// fields are initialised in the order they are written, so this must stay above those two, and
    /// the players above Verses.
    /// </summary>
    private static readonly string[] Theme =
    [
        "C: E5 G5 . E5 G5 - C6 -", "Em: B5 - G5 E5 G5 - . .",
        "F: F5 A5 . F5 A5 - C6 A5", "G: G5 - D5 E5 D5 - . .",
        "C: E5 G5 . E5 G5 - C6 D6", "Am: E6 - C6 A5 C6 - A5 G5",
    ];

    private static readonly string[] Question = [.. Theme, "D7: F#5 A5 . D6 C6 - A5 F#5", "G7: G5 - - . G4 A4 B4 D5"];
    private static readonly string[] Answer = [.. Theme, "Dm G: F5 A5 D6 C6 B5 G5 A5 B5", "C: C6 - G5 E5 C5 - . ."];

    private static readonly string[] Bridge =
    [
        "F: A5 - - G5 F5 - A5 -", "G: B5 - - A5 G5 - D6 -",
        "Em: B5 - G5 - E5 - G5 B5", "Am: C6 - - B5 A5 - . .",
        "Dm: F5 - A5 - D6 - C6 A5", "Fm: Ab5 - C6 - D6 - C6 Ab5",
        "C D7: G5 - E5 G5 A5 - F#5 A5", "G7: G5 - F5 - D5 - B4 D5",
    ];

    private static readonly string[] Lull =
    [
        "Am: E5 - - - A5 - C6 -", "F: A5 - - - . F5 G5 A5",
        "C: G5 - - - E5 - C5 -", "G: D5 - - - . G4 B4 D5",
        "Am: E5 - - - A5 - C6 -", "F: D6 - C6 - A5 - F5 -",
        "Dm: A5 - - - F5 - D5 F5", "C: E5 - - - . C5 E5 G5",
    ];

    /// <summary>The two bass notes, then the strummed notes.</summary>
    private static readonly Dictionary<string, string> Chords = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Dm"] = "D3 A2 A3 D4 F4 A4",
        ["D7"] = "D3 A2 A3 C4 F#4 A4",
        ["Em"] = "E3 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["Fm"] = "F2 C3 Ab3 C4 F4 Ab4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["G7"] = "G2 D3 G3 B3 D4 F4",
        ["Am"] = "A2 E3 A3 C4 E4 A4",
    };

    private static readonly Player OnMarimba = new(Marimba, Level: 0.62f);
    private static readonly Player OnPipe = new(Pipe, Level: 0.3f, Octave: -1);
    private static readonly Player OnBells = new(Bell, Level: 0.4f);
    private static readonly Player OnHighBells = new(Bell, Level: 0.09f, Octave: 1);
    private static readonly Player OnBass = new(Bass, Level: 0.42f);
    private static readonly Player OnUkulele = new(Ukulele, Level: 0.1f);

    /// <summary>
    /// Played in this order. Six verses of eight bars make 384 eighths, or 192 beats, about 99
    /// seconds.
    /// </summary>
    private static readonly Verse[] Verses =
    [
        new(Question, [OnMarimba]),
        new(Answer, [OnMarimba, OnHighBells]),
        new(Bridge, [OnPipe]),
        new(Answer, [OnMarimba, OnPipe with { Level = 0.18f }]),
        new(Lull, [OnBells], Drums: false),
        new(Bridge, [OnMarimba, OnHighBells]),
    ];

    /// <summary>
    /// Sized from the verses themselves, so adding or removing bars keeps the loop's length right,
    /// provided that each bar has eight eighths.
    /// </summary>
    private readonly Tape tape = new(TimeOf(Verses.Sum(verse => verse.Bars.Length) * EighthsInBar), loops: true);
    /// <summary>
    /// Sounds already made, reused wherever the same player repeats a note for exactly the same
    /// time. The arrays are added to the tape again and again, so they must not be altered.
    /// </summary>
    private readonly Dictionary<(Player, string Note, float Seconds), float[]> notesMade = [];
    private readonly float[] kick = Kick(), brush = Brush(), shaker = Shaker();
    /// <summary>
    /// The fixed seed repeats the same touches in every recording. Touch scales a level by 0.85 to
    /// 1, so 0.2 becomes 0.17 to 0.2; an extra draw shifts all the later ones.
    /// </summary>
    private readonly Random touch = new(1);

    public static float[] Record() => new ParkTune().PlayThrough();

    private float[] PlayThrough()
    {
        var start = 0;
        foreach (var verse in Verses)
        {
            // The split needs a colon and one space: part 0 holds one or two chord names, part 1
            // the melody.
            foreach (var bar in verse.Bars.Select(bar => bar.Split(": ")))
            {
                PlayChords(bar[0].Split(' '), start);
                PlayMelody(bar[1].Split(' '), verse.Leads, start);
                if (verse.Drums)
                    PlayDrums(start);
                start += EighthsInBar;
            }
        }
        return tape.Echo(0.4f).Finish();
    }

    private void PlayMelody(string[] eighths, Player[] leads, int start)
    {
        // Numbering comes before filtering, so each note keeps its place in the bar.
        foreach (var (index, note) in eighths.Index().Where(eighth => eighth.Item is not ("-" or ".")))
        {
            // Counts the note and the dashes right after it: in "G5 - - . G4" the G5 lasts three
            // eighths. A hold cannot run into the next bar.
            var length = 1 + eighths.Skip(index + 1).TakeWhile(next => next == "-").Count();
            // The duration is measured from the start of the bar, not of the tune, so that
            // rounding gives equal notes in different bars the same key in notesMade.
            foreach (var lead in leads)
                Play(lead, note, TimeOf(start + index), TimeOf(index + length) - TimeOf(index));
        }
    }

    /// <summary>Oom-pah, twice a bar: the bass on the beat and a strum after it, with an upstroke to end on.</summary>
    private void PlayChords(string[] names, int start)
    {
        // With a single chord name, first and second are the same chord.
        string[] first = Chords[names[0]].Split(' '), second = Chords[names[^1]].Split(' ');
        Play(OnBass, first[0], TimeOf(start), BeatSeconds);
        Strum(first[2..], start + 2, BeatSeconds * 0.8f);
        // A lone chord moves to its other bass note, so "C" plays C3 then G2; with two chords the
        // second starts on its own first note, so "C D7" plays C3 then D3.
        Play(OnBass, second[names.Length == 1 ? 1 : 0], TimeOf(start + 4), BeatSeconds);
        Strum(second[2..], start + 6, BeatSeconds * Swing);
        // The upstroke takes the top two notes, highest first. The strum before it lasts 0.6 of a
        // beat and so ends just as this begins.
        Strum([second[^1], second[^2]], start + 7, BeatSeconds * (1 - Swing));
    }

    private void Strum(string[] notes, int eighth, float seconds)
    {
        foreach (var (index, note) in notes.Index())
            Play(OnUkulele, note, TimeOf(eighth) + index * StrumGapSeconds, seconds);
    }

    private void PlayDrums(int start)
    {
        for (var eighth = start; eighth < start + EighthsInBar; eighth++)
        {
            tape.Add(shaker, Touch(eighth % 2 == 0 ? 0.2f : 0.12f), TimeOf(eighth));
            // Even eighths are the beats, since start is a multiple of eight: the kick falls on
            // the first and third, the brush on the second and fourth.
            if (eighth % 2 == 0)
                tape.Add(eighth % 4 == 0 ? kick : brush, Touch(0.3f), TimeOf(eighth));
        }
    }

    private void Play(Player player, string note, float at, float seconds)
    {
        if (!notesMade.TryGetValue((player, note, seconds), out var sound))
            notesMade[(player, note, seconds)] = sound = player.Sound(note, seconds);
        // The level is applied here and not in the stored sound, so each strike of a reused note
        // gets its own touch.
        tape.Add(sound, Touch(player.Level), at);
    }

    /// <summary>No two notes are struck equally hard.</summary>
    private float Touch(float level) => level * float.Lerp(0.85f, 1, touch.NextSingle());

    /// <summary>
    /// Whole beats come from integer division, and an odd eighth adds the swing: eighth 5 falls at
    /// 2 + 0.6 = 2.6 beats, about 1.34 seconds.
    /// </summary>
    private static float TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    private sealed record Verse(string[] Bars, Player[] Leads, bool Drums = true);

    private sealed record Player(Instrument Instrument, float Level, int Octave = 0)
    {
        /// <summary>
        /// Each octave doubles or halves the pitch: -1 multiplies it by 0.5, and 1 by 2.
        /// </summary>
        public float[] Sound(string note, float seconds) => Instrument(Note.Pitch(note) * MathF.Pow(2, Octave), seconds);
    }
}
