/*
 * Checks that the limit on a picture's size is applied to the size its header declares, for five
 * formats. Claiming makes a small sound file, by encoding, from bytes or from a fixture, and
 * overwrites only its width and height in the layout of its format. The tests write the result to
 * a temporary folder and ask VideoPlayback for its verdict and the reason. Since the pixels no
 * longer match the header, only the wording of the reason tells a refusal for size from another
 * failure.
 */
using System.Buffers.Binary;
using HoldTight.Engine.Media;
using SkiaSharp;

namespace HoldTight.Engine.Tests.Media;

/// <summary>Files whose headers claim a large picture, and whose pixels are next to nothing.</summary>
public sealed class FrameSizeTests
{
    /// <summary>
    /// 4097×4096 is 16,781,312 pixels, one column of 4096 past the limit.
    /// </summary>
    private const string Refusal =
        "It is 4097×4096 pixels, more than the 16,777,216 (4096×4096) that a picture or video may have.";

    /// <summary>
    /// The names are the keys of the switches in Claiming; a name without a case there would be
    /// encoded as WebP and keep its 8×8 size.
    /// </summary>
    public static TheoryData<string> Formats => ["png", "jpeg", "webp", "gif", "mp4"];

    /// <summary>The refusal comes before decoding: an MP4 would otherwise fail in ffmpeg, or for want of it.</summary>
    [Theory]
    [MemberData(nameof(Formats))]
    public void A_picture_larger_than_the_limit_is_refused_from_its_header_with_its_size_and_the_limit(string format)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["film"], Claiming(format, 4097, 4096));

        Assert.False(VideoPlayback.Decodes(folder["film"], out var failure));
        Assert.Equal(Refusal, failure);
        Assert.EndsWith(Refusal, VideoTests.FailureOf(folder["film"]));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_picture_as_large_as_the_limit_is_decoded(string format)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["film"], Claiming(format, 4096, 4096));

        string? failure = null;
        try
        {
            // The result is ignored, because a file with so few pixels behind its header may fail
            // for other reasons. Only a refusal for size would put "more than" in the failure, and
            // 4096×4096 is exactly the limit.
            VideoPlayback.Decodes(folder["film"], out failure);
        }
        catch (NotSupportedException)
        {
            // An MP4 on a machine without ffmpeg.
        }

        Assert.DoesNotContain("more than", failure ?? "");
    }

    /// <summary>
    /// Its header declares 16×16 and its picture is 4098×4096, which the decoder refuses as it comes to it; that is no
    /// matter of memory.
    /// </summary>
    [Fact]
    public void A_video_whose_header_understates_its_size_is_refused_when_it_is_decoded()
    {
        if (!VideoTests.HasFfmpeg)
            return;

        Assert.False(VideoPlayback.Decodes(VideoTests.Fixture("understated.mp4"), out var failure));
        Assert.Equal("It has no frames.", failure);
    }

    /// <summary>A small file of the format whose header declares the given size.</summary>
    private static byte[] Claiming(string format, int width, int height)
    {
        var file = format switch
        {
            "gif" => SmallestGif(),
            "mp4" => File.ReadAllBytes(VideoTests.Fixture("lights.mp4")),
            _ => Encode(format == "png" ? SKEncodedImageFormat.Png
                : format == "jpeg" ? SKEncodedImageFormat.Jpeg
                : SKEncodedImageFormat.Webp),
        };
        var span = file.AsSpan();
        switch (format)
        {
            case "png":
                // After the 8-byte signature and the length and type of the IHDR chunk, 4 bytes
                // each, the width starts at 16 and the height at 20.
                BinaryPrimitives.WriteInt32BigEndian(span[16..], width);
                BinaryPrimitives.WriteInt32BigEndian(span[20..], height);
                // The checksum covers the chunk's type and its 13 bytes of data, 12 to 28, and has
                // to follow the new size; a reader that checks it would otherwise reject the
                // header.
                BinaryPrimitives.WriteUInt32BigEndian(span[29..], Crc32(span[12..29]));
                break;
            case "jpeg":
                // FF C0 marks a baseline frame header. The marker, a 2-byte length and a 1-byte
                // precision put the height at 5 and the width at 7, height first.
                var frame = span.IndexOf([(byte)0xFF, (byte)0xC0]);
                BinaryPrimitives.WriteUInt16BigEndian(span[(frame + 5)..], (ushort)height);
                BinaryPrimitives.WriteUInt16BigEndian(span[(frame + 7)..], (ushort)width);
                break;
            case "webp":
                // The offsets below hold only when a plain lossy chunk comes first; an extended or
                // lossless file keeps its size elsewhere.
                Assert.True(span[12..16].SequenceEqual("VP8 "u8), "a lossy picture without extensions");
                // Each side has 14 bits, with a scale in the 2 bits above. 4097 fits in 14, so the
                // scale stays 0.
                BinaryPrimitives.WriteUInt16LittleEndian(span[26..], (ushort)width);
                BinaryPrimitives.WriteUInt16LittleEndian(span[28..], (ushort)height);
                break;
            case "gif":
                // This is the size of the logical screen; the one image inside still declares 1×1.
                BinaryPrimitives.WriteUInt16LittleEndian(span[6..], (ushort)width);
                BinaryPrimitives.WriteUInt16LittleEndian(span[8..], (ushort)height);
                break;
            case "mp4":
                // The sample description's one entry: box header, 6 reserved bytes, a reference index, 16 zero bytes.
                var entry = span.IndexOf("stsd"u8) + 12;
                // The 12 bytes skipped above are the box's type, its version and flags, and its
                // entry count. Within the entry, 8 + 6 + 2 + 16 = 32 bytes come before the width.
                BinaryPrimitives.WriteUInt16BigEndian(span[(entry + 32)..], (ushort)width);
                BinaryPrimitives.WriteUInt16BigEndian(span[(entry + 34)..], (ushort)height);
                break;
        }

        return file;
    }

    private static byte[] Encode(SKEncodedImageFormat format)
    {
        // An opaque bitmap has no alpha to store, which in a lossy WebP would call for the
        // extended layout that Claiming cannot patch.
        using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Orange);
        using var data = bitmap.Encode(format, 80);
        return data.ToArray();
    }

    /// <summary>One white pixel.</summary>
    private static byte[] SmallestGif() =>
    [
        .. "GIF89a"u8, 1, 0, 1, 0, 0x80, 0, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF,
        0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 0x01, 0, 0x3B,
    ];

    /// <summary>
    /// The CRC-32 that PNG uses, taken bit by bit from the lowest: it starts with all bits set and
    /// is inverted at the end.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }

        return ~crc;
    }
}
