using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>
/// The fonts in content/fonts for the scripts that Inter lacks, cut down to the characters of the shipped texts. A
/// Han character takes different forms in China, Taiwan, Japan and Korea, so each country has its own face, and the
/// locale says which of them a reader expects.
/// </summary>
internal static class ShippedFonts
{
    private const string Folder = "fonts";

    // Each family names the locales whose readers expect it, by their lower-case subtags. For everyone else the
    // families are tried in this order.
    private static readonly (string Name, string Extension, Func<string[], bool> Serves)[] Families =
    [
        ("NotoSansThai", ".ttf", _ => true),
        ("NotoSansCJKsc", ".otf", tags => tags is ["zh", ..] && !IsTraditionalChinese(tags)),
        ("NotoSansCJKtc", ".otf", IsTraditionalChinese),
        ("NotoSansCJKjp", ".otf", tags => tags is ["ja", ..]),
        ("NotoSansCJKkr", ".otf", tags => tags is ["ko", ..]),
    ];

    private static readonly Lazy<Typeface?>[] Regular = Open("Regular");
    private static readonly Lazy<Typeface?>[] Bold = Open("Bold");

    // The last choice for each weight, regular first. A device keeps its locale, so this is worked out once.
    private static readonly Choice?[] Last = new Choice?[2];

    /// <summary>The faces that a reader in the locale expects, then the others.</summary>
    public static Choice For(string locale, bool bold)
    {
        if (Last[bold ? 1 : 0] is { } known && known.Locale == locale)
            return known;

        var tags = locale.ToLowerInvariant().Split('-', '_');
        var faces = bold ? Bold : Regular;
        var served = Enumerable.Range(0, Families.Length).ToLookup(family => Families[family].Serves(tags));
        return Last[bold ? 1 : 0] = new Choice(locale, Opened(served[true]), Opened(served[false]));

        Typeface[] Opened(IEnumerable<int> families) =>
            [.. families.Select(family => faces[family].Value).OfType<Typeface>()];
    }

    private static bool IsTraditionalChinese(string[] tags) => tags is ["zh", "hant" or "tw" or "hk" or "mo", ..];

    private static Lazy<Typeface?>[] Open(string weight) =>
        [.. Families.Select(family => new Lazy<Typeface?>(() => Load($"{family.Name}-{weight}{family.Extension}")))];

    /// <summary>Null when the file is missing or unreadable: the system's fonts may still have the characters.</summary>
    private static Typeface? Load(string file) =>
        Content.Locate($"{Folder}/{file}") is { } path && SKTypeface.FromFile(path) is { } outlines
            ? new Typeface(outlines)
            : null;

    /// <param name="Preferred">Tried before the system's fonts, which the locale also steers.</param>
    /// <param name="Others">Tried after them, since another country's form beats a box.</param>
    public sealed record Choice(string Locale, Typeface[] Preferred, Typeface[] Others);
}
