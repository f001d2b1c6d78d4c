namespace HoldTight.Engine.Tests;

public sealed class LineFileTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_full_disk_leaves_no_line_cut()
    {
        var disk = new FillingDisk(bytesFree: 30);
        var journal = new LineFile(data["device.jsonl"], disk.Open);

        journal.Append("""{"call":"first"}""");
        journal.Append("""{"call":"second, which does not fit"}""");
        disk.BytesFree = 1000;
        journal.Append("""{"call":"third"}""");

        Assert.Equal(
            ["""{"call":"first"}""", """{"call":"third"}"""], File.ReadAllLines(data["device.jsonl"]));
    }

    /// <summary>Takes what fits of each write, as a real disk does, then refuses the rest.</summary>
    private sealed class FillingDisk(int bytesFree)
    {
        public int BytesFree { get; set; } = bytesFree;

        public FileStream Open(string path) => new Filling(this, path);

        private sealed class Filling(FillingDisk disk, string path)
            : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
        {
            public override void Write(ReadOnlySpan<byte> buffer)
            {
                var fits = Math.Min(buffer.Length, disk.BytesFree);
                base.Write(buffer[..fits]);
                disk.BytesFree -= fits;
                if (fits < buffer.Length)
                    throw new IOException("No space left on device");
            }
        }
    }
}
