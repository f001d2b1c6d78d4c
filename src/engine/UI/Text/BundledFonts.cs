using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>Reads Inter out of the font package's assembly, which is embedded as plain data and never loaded.</summary>
internal static class BundledFonts
{
    private const string EmbeddedName = "Inter.package";

    public static SKTypeface Open(string fileName)
    {
        using var package = new PEReader(typeof(BundledFonts).Assembly.GetManifestResourceStream(EmbeddedName)!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        using var archive = new BinaryReader(new MemoryStream(resources.GetReader().ReadBytes(resources.Length)));
        using var data = SKData.CreateCopy(ReadFile(archive, fileName));
        return SKTypeface.FromData(data);
    }

    /// <summary>The package's one resource is an index of (path, offset, size) followed by the files.</summary>
    private static byte[] ReadFile(BinaryReader archive, string fileName)
    {
        archive.ReadInt32(); // the resource's length
        var indexEnd = archive.ReadInt32() + archive.BaseStream.Position;
        archive.ReadInt32(); // the index's version
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = indexEnd + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font package holds no {fileName}.");
    }
}
