/*
 * Builds the game's sound table and measures the waveforms themselves, so an unbalanced or
 * clicking sound fails without anyone listening. One test looks at the table before a clip has
 * been made; the other reads the samples and compares each entry with the music. Loops and single
 * sounds get different checks at their ends.
 */
using HoldTight.Engine.Audio;
using HoldTight.Game.Presentation;
using HoldTight.Scenes.Audio;
using static HoldTight.Game.Presentation.SoundManager.SoundEventType;

namespace HoldTight.Desktop.Tests;

public class GameSoundTests
{
    [Fact]
    public void Every_event_has_a_sound_and_none_is_made_while_the_scene_is_built() => TestEngine.Run(_ =>
    {
        var entries = SoundBuilder.Build().soundEvents;

        Assert.Empty(Enum.GetValues<SoundManager.SoundEventType>().Except(entries.Select(entry => entry.soundEventType)));
        Assert.DoesNotContain(entries, entry => entry.sound.IsReady);
    });

    [Fact]
    public void Sounds_are_in_balance_and_neither_clip_nor_click() => TestEngine.Run(_ =>
    {
        var manager = SoundBuilder.Build();
        var music = Loudness(manager.soundEvents.Single(entry => entry.soundEventType == MUSIC));

        Assert.All(manager.soundEvents, entry =>
        {
            var samples = entry.sound.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.99f);
            // A difference in decibels: from about 0.35 of the music's amplitude (-9) to about 1.6
            // times it (4).
            Assert.InRange(Loudness(entry) - music, -9, 4);
            if (Loops(entry))
                AssertSeamless(samples);
            else
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f);
        });

        // The loudest fifth of a second counts, so a long fade does not make a sound seem quiet.
        double Loudness(SoundManager.SoundEvent entry) => 20 * Math.Log10(
            entry.volume * (Loops(entry) ? manager.audioMixerGroup.Gain : 1) * Levels(entry.sound.Samples).Max());
    });

    private static bool Loops(SoundManager.SoundEvent entry) => entry.soundEventType is MUSIC or ROLLING or BOOSTING;

    /// <summary>The step across the join is like its neighbours, and the sound does not drop out on either side.</summary>
    private static void AssertSeamless(float[] loop)
    {
        var ending = loop[^200..];
        Assert.True(MathF.Abs(loop[0] - loop[^1]) <= 1.5f * ending.Zip(ending[1..], (a, b) => MathF.Abs(a - b)).Max());

        // The loop's last fifth of a second goes in front, so the first two levels are those just
        // before and just after the join.
        var levels = Levels([.. loop[^(AudioClip.SampleRate / 5)..], .. loop]);
        Assert.True(Math.Min(levels[0], levels[1]) > 0.5 * levels.Average());
    }

    /// <summary>The root mean square of each fifth of a second.</summary>
    private static double[] Levels(float[] samples) =>
    [
        .. samples.Chunk(AudioClip.SampleRate / 5)
            .Select(part => Math.Sqrt(part.Sum(sample => sample * sample) / (AudioClip.SampleRate / 5))),
    ];
}
