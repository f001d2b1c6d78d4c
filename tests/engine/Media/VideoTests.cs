/*
 * Plays small films through the VideoPlayer component and through VideoPlayback directly, and
 * reads the pixels that reach the texture. Channels turns a pixel into the letters of its lit
 * channels, so a test can follow the film as a list such as RA, GA, BA. FailureOf plays a film
 * that must fail in an engine run of its own and returns the one warning it logs. HasFfmpeg,
 * FailureOf and Fixture also serve the other media tests.
 */
using HoldTight.Engine.Media;
using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.Tests.Media;

/// <summary>
/// Both films are 32 by 16: white on the right, and on the left red, green and blue for half a second each.
/// </summary>
public sealed class VideoTests
{
    /// <summary>
    /// Looked up once and kept, so that the test which changes PATH for the whole process does not
    /// change the answer.
    /// </summary>
    internal static readonly bool HasFfmpeg = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg")));

    public static TheoryData<string> PlayableFilms => HasFfmpeg ? ["lights.gif", "lights.mp4"] : ["lights.gif"];

    /// <summary>
    /// The film is 2:1 and the texture square, so the picture fills 64×32 with 16 empty rows above
    /// and below. Hence (8, 32) is in the coloured half, (56, 32) in the white half, and (8, 8) in
    /// the empty band.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayableFilms))]
    public void A_film_plays_undistorted_no_faster_than_its_own_time_and_loops(string film) => TestEngine.Run(engine =>
    {
        var texture = new RenderTexture(64, 64);
        var player = new SceneObject("Screen").Add<VideoPlayer>();
        var (colours, lapTimes, starts) = (new List<string>(), new List<float>(), 0);
        player.ReachedEnd += () => lapTimes.Add(Clock.UnscaledTime);
        player.Started += () => starts++;
        // Game time stands still, so the film can get on only if it runs on unscaled time.
        Clock.Scale = 0;

        player.Play(Fixture(film), texture, loops: true);
        engine.WaitUntil(() =>
        {
            // A colour is noted only when it differs from the last one, so the list does not
            // depend on how many frames show it. Version 0 means that nothing has been written to
            // the texture yet.
            if (texture.Version > 0 && colours.LastOrDefault() != Channels(texture, 8, 32))
                colours.Add(Channels(texture, 8, 32));
            return lapTimes.Count == 2;
        });

        // Two laps of three colours make six; a seventh may already show when the second lap ends.
        Assert.Equal(["RA", "GA", "BA", "RA", "GA", "BA"], colours.Take(6));
        Assert.Equal(("RGBA", ""), (Channels(texture, 56, 32), Channels(texture, 8, 8)));
        // A lap lasts 3 × 0.5 = 1.5 s. Only the lower bound is checked, since a slow machine may
        // take longer.
        Assert.True(lapTimes[1] - lapTimes[0] > 1.45f, $"A lap took {lapTimes[1] - lapTimes[0]} s.");
        Assert.Equal(1, starts);
        Assert.True(VideoPlayback.Decodes(Fixture(film)));
    });

    [Fact]
    public void A_frame_gives_way_when_its_time_is_up() => TestEngine.Run(engine =>
    {
        var texture = new Texture(32, 16);
        using var playback = new VideoPlayback(Fixture("lights.gif"), texture, loops: false);
        foreach (var colour in (string[])["RA", "GA", "BA"])
        {
            // Waiting with steps of zero gives the decoder time to deliver a picture without using
            // up any of the film's time.
            AdvanceNoTimeUntil(() => Channels(texture, 4, 8) == colour);
            // At 0.25 s the picture is halfway through its 0.5 s and must still show; the second
            // quarter uses it up and lets the next one in.
            playback.Advance(0.25f);
            Assert.Equal((colour, PlaybackState.Playing), (Channels(texture, 4, 8), playback.State));
            playback.Advance(0.25f);
        }

        AdvanceNoTimeUntil(() => playback.State == PlaybackState.Ended);

        void AdvanceNoTimeUntil(Func<bool> condition) => engine.WaitUntil(() =>
        {
            playback.Advance(0);
            return condition();
        });
    });

    /// <summary>
    /// In order: no file at all, an empty one, a GIF that stops after its signature, and an MP4
    /// that stops inside its first box.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("GIF89a")]
    [InlineData("\0\0\0 ftypisom")]
    public void A_file_that_does_not_play_fails_with_one_line_in_the_log(string? text)
    {
        using var folder = new TempFolder();
        if (text is not null)
            folder.Write("film", text);

        Assert.Contains("cannot be played", FailureOf(folder["film"]));
        Assert.False(VideoPlayback.Decodes(folder["film"]));
    }

    [Fact]
    public void The_line_of_a_file_that_does_not_play_cannot_be_broken_by_its_name()
    {
        using var folder = new TempFolder();
        // The name holds a real line break, which would start a second, false line in the log if
        // it were written as it is. The expected text holds a backslash and an n instead.
        const string Name = "film\nThe video plays.";
        folder.Write(Name, "GIF89a");

        var line = FailureOf(folder[Name]);

        Assert.DoesNotContain('\n', line);
        Assert.Contains(@"film\nThe video plays. cannot be played", line);
    }

    /// <summary>The file is sound; the machine lacks the decoder, which is no verdict on the file.</summary>
    [Fact]
    public void Without_ffmpeg_an_mp4_fails_and_the_log_says_why()
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        // PATH belongs to the whole process, so it is emptied only where there is an ffmpeg to
        // hide, and put back even if an assertion fails.
        Environment.SetEnvironmentVariable("PATH", HasFfmpeg ? "" : path);
        try
        {
            Assert.EndsWith("MP4 needs ffmpeg, which is not on the PATH.", FailureOf(Fixture("lights.mp4")));
            Assert.Throws<NotSupportedException>(() => VideoPlayback.Decodes(Fixture("lights.mp4")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    internal static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Media", name);

    /// <summary>
    /// Plays the film until it fails and returns the warning. The film must fail, or the wait is
    /// for nothing.
    /// </summary>
    internal static string FailureOf(string film)
    {
        var line = "";
        TestEngine.Run(engine =>
        {
            var failures = 0;
            var player = new SceneObject("Screen").Add<VideoPlayer>();
            player.Failed += _ => failures++;

            player.Play(film, new RenderTexture(8, 8), loops: true);
            engine.WaitUntil(() => failures > 0);
            // Ten more frames give a looping player the chance to fail or log again; the counts
            // below must still be one.
            engine.Step(10);

            Assert.Equal(1, failures);
            line = Assert.Single(engine.Warnings);
        });
        return line;
    }

    /// <summary>The channels that are lit at a pixel.</summary>
    private static string Channels(Texture texture, int x, int y) =>
        string.Concat("RGBA".Where((_, channel) => texture.Pixels[(y * texture.Width + x) * 4 + channel] > 127));
}
