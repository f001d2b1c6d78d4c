using System.Buffers.Binary;
using System.Text;

namespace HoldTight.Engine.Media;

/// <summary>What an MP4 file's boxes say of its video, read without decoding any of it.</summary>
internal static class Mp4Header
{
    /// <summary>In a handler box: its version and flags, and a field that is always zero.</summary>
    private const int HandlerTypeOffset = 8;

    /// <summary>In a sample description box: its version and flags, and how many entries follow.</summary>
    private const int FirstEntryOffset = 8;

    /// <summary>In a visual sample entry: 6 reserved bytes, a data reference index and 16 zero bytes.</summary>
    private const int WidthOffset = 24;

    /// <summary>
    /// The largest picture that a video track declares, in pixels; null when the file declares no video track. A
    /// damaged box ends the search among its neighbours.
    /// </summary>
    public static (int Width, int Height)? ReadFrameSize(string path)
    {
        using var file = File.OpenRead(path);
        (int Width, int Height)? largest = null;
        foreach (var media in Find(file, new Box(0, file.Length), "moov", "trak", "mdia"))
        {
            if (!IsVideo(file, media))
                continue;

            foreach (var descriptions in Find(file, media, "minf", "stbl", "stsd"))
            {
                var entries = new Box(descriptions.Start + FirstEntryOffset, descriptions.End);
                foreach (var (_, entry) in Children(file, entries))
                {
                    if (ReadSize(file, entry) is { } size && (largest is not { } known || Pixels(size) > Pixels(known)))
                        largest = size;
                }
            }
        }

        return largest;
    }

    private static long Pixels((int Width, int Height) size) => (long)size.Width * size.Height;

    /// <summary>The contents of the boxes at the end of a path of box types.</summary>
    private static List<Box> Find(Stream file, Box within, params string[] path)
    {
        List<Box> found = [within];
        foreach (var type in path)
        {
            found = [.. found.SelectMany(parent => Children(file, parent))
                .Where(child => child.Type == type)
                .Select(child => child.Contents)];
        }

        return found;
    }

    private static List<(string Type, Box Contents)> Children(Stream file, Box parent)
    {
        var children = new List<(string, Box)>();
        var header = new byte[16];
        for (var start = parent.Start; Read(file, start, header.AsSpan(0, 8), parent.End);)
        {
            long size = BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = Encoding.Latin1.GetString(header, 4, 4);
            var headerBytes = 8;
            if (size == 1 && Read(file, start + 8, header.AsSpan(8, 8), parent.End))
            {
                size = (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(8)), long.MaxValue);
                headerBytes = 16;
            }
            else if (size == 0)
            {
                size = parent.End - start;
            }

            if (size < headerBytes || size > parent.End - start)
                break;

            children.Add((type, new Box(start + headerBytes, start + size)));
            start += size;
        }

        return children;
    }

    private static bool IsVideo(Stream file, Box media)
    {
        var handler = new byte[4];
        return Find(file, media, "hdlr").Exists(box =>
            Read(file, box.Start + HandlerTypeOffset, handler, box.End) && "vide"u8.SequenceEqual(handler));
    }

    private static (int Width, int Height)? ReadSize(Stream file, Box entry)
    {
        var size = new byte[4];
        if (!Read(file, entry.Start + WidthOffset, size, entry.End))
            return null;

        return (BinaryPrimitives.ReadUInt16BigEndian(size), BinaryPrimitives.ReadUInt16BigEndian(size.AsSpan(2)));
    }

    /// <summary>False when the bytes would reach past <paramref name="end"/>, or past the file's end.</summary>
    private static bool Read(Stream file, long position, Span<byte> into, long end)
    {
        if (position + into.Length > end)
            return false;

        file.Position = position;
        return file.ReadAtLeast(into, into.Length, throwOnEndOfStream: false) == into.Length;
    }

    private readonly record struct Box(long Start, long End);
}
