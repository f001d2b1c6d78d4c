/*
 * Plays test tones through a SoundMix and judges the samples it fills in. The tests take their
 * sound through Listen, which updates the mix and then fills a buffer, or through Settled, which
 * first discards a fifth of a second so that easing is over. Hum supplies clips that are ready at
 * once.
 */
using HoldTight.Desktop.Sound;
using HoldTight.Engine.Audio;

namespace HoldTight.Desktop.Tests;

public class SoundMixTests
{
    /// <summary>
    /// A tenth of a second holds ten whole cycles, so a looped Hum has no step of its own at the
    /// join.
    /// </summary>
    private const int Hertz = 100;

    [Fact]
    public void A_loop_follows_its_pitch_its_mixer_and_the_pause() => TestEngine.Run(_ =>
    {
        var (mix, mixer) = (new SoundMix(), new AudioMixer());
        var source = new SceneObject("Hum").Add(new AudioSource { Clip = Hum(0.1f), Output = mixer, Volume = 0.1f });
        source.Play();
        var full = Peak(Settled(mix));

        source.Pitch = 1.5f;
        // Minus 20 decibels is a tenth of the amplitude, the ratio asserted below.
        mixer.SetFloat(AudioMixer.MasterVolume, -20);
        var heard = Settled(mix);
        Assert.Equal(0.1, Peak(heard) / full, tolerance: 0.001);
        // Rises through zero count the cycles: 100 Hz at pitch 1.5 gives 150 in the second, give
        // or take one at the ends.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 1.5 * Hertz - 1, 1.5 * Hertz + 1);

        FrameLoop.Pause();
        Assert.Equal(0, Peak(Settled(mix)));
        FrameLoop.Resume();
        Assert.NotEqual(0, Peak(Settled(mix)));
        mixer.SetFloat(AudioMixer.MasterVolume, -80);
        Assert.Equal(0, Peak(Settled(mix)));
    });

    [Fact]
    public void Mashing_a_loop_on_and_off_neither_clicks_nor_runs_out_of_voices() => TestEngine.Run(_ =>
    {
        var mix = new SoundMix();
        var source = new SceneObject("Hum").Add(new AudioSource { Clip = Hum(0.1f), Volume = 0.1f });
        var heard = new List<float>();
        for (var press = 0; press < 100; press++)
        {
            source.Stop();
            heard.AddRange(Listen(mix, 0.033f));
            source.Play();
            heard.AddRange(Listen(mix, 0.051f));
        }

        // A voice cut off in mid-wave would show as a jump between neighbouring samples.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.02f);
        Assert.True(Peak(Settled(mix)) > 0.4f);
    });

    [Fact]
    public void A_pile_of_one_shots_does_not_clip_and_then_ends() => TestEngine.Run(_ =>
    {
        var mix = new SoundMix();
        // The clips start together and in phase, so a plain sum would peak far above 1.
        for (var i = 0; i < 360; i++)
            mix.PlayOnce(Hum(0.2f), 1);

        Assert.InRange(Peak(Listen(mix, 0.2f)), 0.9f, 1);
        Assert.Equal(0, Peak(Listen(mix, 0.2f)));
    });

    [Fact]
    public void A_clip_that_is_not_ready_is_waited_for_and_not_made() => TestEngine.Run(_ =>
    {
        var (mix, clip) = (new SoundMix(), new AudioClip(() => [0.1f, 0.1f]));
        mix.PlayOnce(clip, 1);
        Assert.Equal(0, Peak(Listen(mix, 0.1f)));
        Assert.False(clip.IsReady);

        // Reading the samples makes the clip; the sound asked for earlier is then heard without a
        // second PlayOnce.
        Assert.NotEmpty(clip.Samples);
        Assert.NotEqual(0, Peak(Listen(mix, 0.1f)));
    });

    private static AudioClip Hum(float seconds)
    {
        var clip = new AudioClip(() =>
        [
            .. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate))
                .Select(i => MathF.Sin(MathF.Tau * Hertz * i / AudioClip.SampleRate)),
        ]);
        // The read makes the clip ready now, as the mix is silent for one that is not; KeepAlive
        // just gives the value a use.
        GC.KeepAlive(clip.Samples);
        return clip;
    }

    private static float[] Listen(SoundMix mix, float seconds)
    {
        var heard = new float[(int)(seconds * AudioClip.SampleRate)];
        mix.Update();
        mix.Fill(heard);
        return heard;
    }

    /// <summary>One second of sound, after any change has eased in.</summary>
    private static float[] Settled(SoundMix mix)
    {
        Listen(mix, 0.2f);
        return Listen(mix, 1);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
