namespace HoldTight.Device.JavaTypes;

/// <summary>An open file of the installed package.</summary>
internal sealed class PackageStream(FileStream file)
{
    public byte[] ReadAllBytes()
    {
        var bytes = new byte[file.Length - file.Position];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Close() => file.Dispose();
}
