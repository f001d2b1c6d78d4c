namespace HoldTight.Testing;

/// <summary>A folder that is deleted with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hold-tight-").FullName;

    /// <summary>The full path of a file in the folder.</summary>
    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public TempFolder Write(string relativePath, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[relativePath])!);
        File.WriteAllText(this[relativePath], text);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A download that the test abandoned may still be writing here.
        }
    }
}
