using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace HoldTight.Engine;

/// <summary>
/// Keeps each long stored text in a file of its own, named after its contents, so that the settings file stays small
/// and a save rewrites a long text only when it has changed. Used by the settings writer alone.
/// </summary>
internal sealed class LongTexts(string folder)
{
    /// <summary>Characters. A text this long costs more to rewrite at every save than to keep apart.</summary>
    public const int LongFromChars = 16 * 1024;

    /// <summary>Hex digits of the contents' hash in a file's name: enough that two texts never share one.</summary>
    private const int NameDigits = 32;

    /// <summary>The file name of each text already stored, by reference, so that a text is hashed only once.</summary>
    private readonly ConditionalWeakTable<string, string> names = new();

    private readonly Lock gate = new();

    /// <summary>The file names that the settings file and its last good copy point at.</summary>
    private HashSet<string> lastWritten = [];

    public string Folder => folder;

    public static bool IsLong(string text) => text.Length >= LongFromChars;

    /// <summary>Whether it is a name that the game writes: only such a name stays within the folder.</summary>
    public static bool IsName(string name) => name.Length == NameDigits && name.All(char.IsAsciiHexDigitLower);

    /// <summary>
    /// Null when the file is missing, or when a folder or a link stands in its place: that is put aside. A link in the
    /// folder's place is put aside as well, and nothing is read through it.
    /// </summary>
    /// <param name="name">The text's file: one that <see cref="IsName"/> takes.</param>
    /// <param name="isInUse">
    /// Whether the settings file in place points at it. A copy that is only read for reference, and that the next save
    /// replaces, keeps nothing from being deleted.
    /// </param>
    /// <param name="keptAside">Where what stood in its place now is; null when nothing did.</param>
    /// <param name="isLink">Whether that was a link, which may lead anywhere; else it was a folder.</param>
    /// <exception cref="IOException">It exists but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It exists but cannot be read.</exception>
    public string? Read(string name, bool isInUse, out string? keptAside, out bool isLink)
    {
        (keptAside, isLink) = (null, false);
        if (!ClearFolder())
            return null;

        var path = Path.Combine(folder, name);
        isLink = new FileInfo(path).LinkTarget is not null;
        if (isLink || Directory.Exists(path))
        {
            keptAside = DamagedFiles.PutAside(path);
            return null;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        names.AddOrUpdate(text, name);
        if (isInUse)
            Keep([name]);

        return text;
    }

    /// <summary>Keeps these from being deleted until a settings file that does not point at them is in place.</summary>
    public void Keep(IEnumerable<string> inUse)
    {
        lock (gate)
            lastWritten.UnionWith(inUse);
    }

    /// <summary>Writes the text unless its file is there already, and gives the file's name.</summary>
    public string Store(string text)
    {
        ClearFolder();
        if (names.TryGetValue(text, out var known) && File.Exists(Path.Combine(folder, known)))
            return known;

        var contents = Encoding.UTF8.GetBytes(text);
        var name = Convert.ToHexStringLower(SHA256.HashData(contents))[..NameDigits];
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(path, contents);
        }

        names.AddOrUpdate(text, name);
        return name;
    }

    /// <summary>
    /// Once a settings file that points at these names is in place, deletes what neither it nor its last good copy
    /// points at.
    /// </summary>
    public void KeepOnly(IEnumerable<string> written)
    {
        var keep = new HashSet<string>(written);
        lock (gate)
        {
            if (ClearFolder())
            {
                // Only what the game writes, drafts left by a write cut short included: what is kept aside there stays.
                foreach (var file in Directory.EnumerateFiles(folder))
                {
                    var name = Path.GetFileName(file);
                    var text = name.EndsWith(".tmp", StringComparison.Ordinal) ? name[..^".tmp".Length] : name;
                    if (IsName(text) && !keep.Contains(name) && !lastWritten.Contains(name))
                        File.Delete(file);
                }
            }

            lastWritten = keep;
        }
    }

    /// <summary>
    /// Puts aside a file where the folder belongs, which would refuse every save of a long text, and a link there,
    /// which may lead anywhere: a save deletes what the folder holds that no settings file points at.
    /// </summary>
    /// <returns>Whether the folder is there to enter.</returns>
    private bool ClearFolder()
    {
        DamagedFiles.Warn(DamagedFiles.ClearForFolder(folder));
        return Directory.Exists(folder);
    }
}
