using HoldTight.Engine.Media;

namespace HoldTight.Engine.Tests.Media;

/// <summary>
/// A grey second at 4096×4096, 19 kB in all: 8-bit 4:2:0 with 4 reference pictures and 3 B-frames, the common form of a
/// video as large as one may be. What it costs is its decoder's memory, not its file's size.
/// </summary>
public sealed class DecoderCeilingTests
{
    private const long MiB = 1024 * 1024;

    [Theory]
    [InlineData(Mp4Frames.MostDecoderBytes, null)]
    [InlineData(384 * MiB, "Its decoder needed more memory than the 384 MiB that one may have.")]
    public void A_video_at_the_pixel_limit_fits_its_decoders_ceiling_and_below_what_it_needs_is_refused(
        long ceiling, string? refusal)
    {
        // A build of ffmpeg whose libraries alone outgrow the lowered ceiling never reaches the video.
        if (!VideoTests.HasFfmpeg || !Mp4Frames.StartsUnder(ceiling))
            return;

        var decodes = VideoPlayback.Decodes(Grey(), ceiling, Timeout.InfiniteTimeSpan, out var failure);

        Assert.Equal((refusal is null, refusal), (decodes, failure));
    }

    [Fact]
    public void A_decoder_that_cannot_even_load_under_its_ceiling_is_the_machines_fault_and_not_the_files()
    {
        if (!VideoTests.HasFfmpeg || !OperatingSystem.IsLinux())
            return;

        var error = Assert.Throws<NotSupportedException>(
            () => VideoPlayback.Decodes(Grey(), 4 * MiB, Timeout.InfiniteTimeSpan, out _));

        Assert.Equal(
            "MP4 needs an ffmpeg that starts within the 4 MiB that a decoder may have, and this one does not.",
            error.Message);
    }

    [Fact]
    public void A_decoder_past_its_time_is_stopped_and_leaves_no_process_behind()
    {
        if (!VideoTests.HasFfmpeg)
            return;

        // A name of its own, by which its decoder's command line is found among the machine's processes.
        var film = Path.Combine(Directory.CreateTempSubdirectory().FullName, $"slow-{Guid.NewGuid():N}.mp4");
        File.Copy(Grey(), film);

        var decodes = VideoPlayback.Decodes(film, Mp4Frames.MostDecoderBytes, TimeSpan.FromMilliseconds(50), out var failure);

        Assert.Equal((false, "Its decoder took too long."), (decodes, failure));
        if (OperatingSystem.IsLinux())
            Assert.DoesNotContain(Directory.GetDirectories("/proc"), folder => CommandLineOf(folder).Contains(film));
    }

    private static string Grey() => VideoTests.Fixture("grey-4096.mp4");

    private static string CommandLineOf(string processFolder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(processFolder, "cmdline"));
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }
}
