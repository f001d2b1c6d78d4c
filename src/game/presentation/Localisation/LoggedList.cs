using System.Globalization;

namespace HoldTight.Game.Presentation;

/// <summary>Names of outside things for one log line: each quoted, and no more than a few of them.</summary>
internal static class LoggedList
{
    /// <summary>The most names that one line gives; a count stands for the rest.</summary>
    public const int MostNames = 10;

    // Keys and column headings are short; a longer one is cut.
    private const int NameCharacters = 60;

    /// <summary>"'a', 'b', 'c'", or "'a', 'b' … and 5 more".</summary>
    public static string Of(IReadOnlyCollection<string> names, Func<string, string>? describe = null)
    {
        var shown = names.Take(MostNames).Select(name => describe?.Invoke(name) ?? Quoted(name));
        var listed = string.Join(", ", shown);
        return names.Count <= MostNames
            ? listed
            : string.Create(CultureInfo.InvariantCulture, $"{listed} … and {names.Count - MostNames} more");
    }

    /// <summary>A name in single quotes, escaped and cut.</summary>
    public static string Quoted(string name) => $"'{LoggedText.Shortened(name, NameCharacters)}'";
}
