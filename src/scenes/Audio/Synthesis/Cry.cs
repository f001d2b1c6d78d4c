using static HoldTight.Scenes.Audio.Synthesis.Wave;

namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>
/// A shout that opens from one vowel into another while its pitch, as a multiple of the voice's own, leaps to
/// <paramref name="Top"/> and then slides to <paramref name="End"/>.
/// </summary>
internal sealed record Cry(float Seconds, Vowel From, Vowel To, float Top, float End)
{
    private const float LeapPart = 0.22f, MouthSharpness = 4, Breath = 0.1f;
    private const float LowestVoice = 270, HighestVoice = 520;

    /// <summary>Several people at once, no two alike or quite together.</summary>
    public Tape ByCrowd(int people, int seed, float room = 0.5f)
    {
        var random = new Random(seed);
        var tape = new Tape(Seconds + room);
        for (var person = 0; person < people; person++)
        {
            var voice = float.Lerp(LowestVoice, HighestVoice, (person + random.NextSingle()) / people);
            var own = this with { Seconds = Seconds * float.Lerp(0.75f, 1, random.NextSingle()) };
            tape.Add(own.By(voice, random), at: person == 0 ? 0 : random.NextSingle() * 0.18f);
        }
        return tape;
    }

    public float[] By(float voice, Random random)
    {
        var leap = Seconds * LeapPart;
        Shape rise = Glide(voice, voice * Top, leap), fall = Glide(voice * Top, voice * End, Seconds - leap);
        Shape contour = time => time < leap ? rise(time) : fall(time - leap);
        var pitch = contour.Wobbling(0.018f, 5 + 2.5f * random.NextSingle());
        var throat = Tone(Seconds, pitch, Steady(1), 0.6f, 0.45f, 0.33f, 0.25f, 0.18f, 0.12f, 0.08f);

        BandPass low = new(), high = new();
        var level = Swell(leap * 0.6f, Seconds);
        return Render(Seconds, time =>
        {
            var sound = throat[Samples(time)] + Breath * (random.NextSingle() * 2 - 1);
            var mouth = Vowel.Between(From, To, MathF.Min(1, time / leap));
            return level(time) *
                (low.Next(sound, mouth.Low, MouthSharpness) + 0.7f * high.Next(sound, mouth.High, MouthSharpness));
        });
    }
}
