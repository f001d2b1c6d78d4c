/*
 * Checks that a LineFile goes on appending whole lines when the disk runs full or something
 * occupies its path. Each test hands the journal its own way of opening files: FillingDisk cuts
 * writes short, and OpenAsAPlayer refuses read-only files. The results are read back from a
 * temporary folder.
 */
namespace HoldTight.Engine.Tests;

public sealed class LineFileTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_full_disk_leaves_no_line_cut()
    {
        // The first line takes 16 bytes and its line end, so at most 13 remain for the second,
        // which cannot be written whole.
        var disk = new FillingDisk(bytesFree: 30);
        var journal = new LineFile(data["device.jsonl"], disk.Open);

        journal.Append("""{"call":"first"}""");
        journal.Append("""{"call":"second, which does not fit"}""");
        disk.BytesFree = 1000;
        journal.Append("""{"call":"third"}""");

        Assert.Equal(
            ["""{"call":"first"}""", """{"call":"third"}"""], File.ReadAllLines(data["device.jsonl"]));
    }

    [Theory]
    [InlineData("a folder at its name", "device.jsonl.damaged/kept")]
    [InlineData("a folder at the older log's name", "device.jsonl.old.damaged/kept")]
    [InlineData("a read-only file", "device.jsonl.old")]
    public void Lines_go_on_past_what_stands_in_their_way(string obstacle, string keptAt)
    {
        switch (obstacle)
        {
            case "a folder at its name":
                data.Write("device.jsonl/kept", "earlier");
                break;
            case "a folder at the older log's name":
                // With 1,048,576 characters before "earlier", the log is large enough to be moved
                // to the older log's name, where the folder stands.
                data.Write("device.jsonl", new string('x', 1 << 20) + "earlier").Write("device.jsonl.old/kept", "earlier");
                break;
            default:
                data.Write("device.jsonl", "earlier");
                File.SetAttributes(data["device.jsonl"], FileAttributes.ReadOnly);
                break;
        }

        List<string> told = [];
        var journal = new LineFile(data["device.jsonl"], OpenAsAPlayer, told.Add);
        journal.Append("""{"call":"first"}""");
        journal.Append("""{"call":"second"}""");

        Assert.Equal(["""{"call":"first"}""", """{"call":"second"}"""], File.ReadAllLines(data["device.jsonl"]));
        // The obstacle is reported once, not with each append.
        Assert.Contains("kept", Assert.Single(told));
        Assert.EndsWith("earlier", File.ReadAllText(data[keptAt]));
    }

    /// <summary>An administrator may write to a read-only file, and a player may not.</summary>
    private static FileStream OpenAsAPlayer(string path) =>
        File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    /// <summary>Takes what fits of each write, as a real disk does, then refuses the rest.</summary>
    private sealed class FillingDisk(int bytesFree)
    {
        /// <summary>
        /// The streams opened from one disk draw on this same count, so it carries over when the
        /// file is opened again.
        /// </summary>
        public int BytesFree { get; set; } = bytesFree;

        public FileStream Open(string path) => new Filling(this, path);

        private sealed class Filling(FillingDisk disk, string path)
            : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
        {
            public override void Write(ReadOnlySpan<byte> buffer)
            {
                var fits = Math.Min(buffer.Length, disk.BytesFree);
                // The part that fits is written before the exception, so the file really ends in a
                // cut line, as with 13 bytes left for a line of 37.
                base.Write(buffer[..fits]);
                disk.BytesFree -= fits;
                if (fits < buffer.Length)
                    throw new IOException("No space left on device");
            }
        }
    }
}
