namespace HoldTight.Device.JavaTypes;

/// <summary>The address of a file among the installed package's assets, which here are the content's streaming folder.</summary>
internal sealed class PackageUrl(string url)
{
    private const string AssetsMark = "!/assets/";

    public PackageStream OpenStream() =>
        url.Split(AssetsMark, 2) is [_, var asset] && Content.Locate($"streaming/{asset}") is { } path
            ? new PackageStream(File.OpenRead(path))
            : throw new FileNotFoundException($"The package holds no {url}.");
}
