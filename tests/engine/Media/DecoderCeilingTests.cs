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
        if (!VideoTests.HasFfmpeg)
            return;

        var decodes = VideoPlayback.Decodes(VideoTests.Fixture("grey-4096.mp4"), ceiling, out var failure);

        Assert.Equal((refusal is null, refusal), (decodes, failure));
    }
}
