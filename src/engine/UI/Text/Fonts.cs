using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>Finds the typeface for a character: Inter where it can, otherwise one of the system's.</summary>
public static class Fonts
{
    private static readonly Lazy<Typeface> Regular = new(() => new Typeface(BundledFonts.Open("Inter-Medium.ttf")));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface(BundledFonts.Open("Inter-Bold.ttf")));
    private static readonly List<(Typeface Face, bool IsBold)> Fallbacks = [];
    private static readonly HashSet<int> Undrawable = [];

    public static Typeface BuiltIn => Regular.Value;

    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Find(rune.Value, FontWeight.Bold) is not null);

    /// <summary>With no font for the character this is Inter, which draws it as a box.</summary>
    internal static Typeface For(int codePoint, FontWeight weight) => Find(codePoint, weight) ?? Inter(weight);

    internal static Typeface Inter(FontWeight weight) => (weight == FontWeight.Regular ? Regular : Bold).Value;

    private static Typeface? Find(int codePoint, FontWeight weight)
    {
        if (Inter(weight).Has(codePoint))
            return Inter(weight);

        var bold = weight != FontWeight.Regular;
        foreach (var (face, isBold) in Fallbacks)
        {
            if (isBold == bold && face.Has(codePoint))
                return face;
        }

        return Undrawable.Contains(codePoint) ? null : AskSystem(codePoint, bold);
    }

    private static Typeface? AskSystem(int codePoint, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;

        // The locale decides which country's forms Han characters take.
        var match = SKFontManager.Default.MatchCharacter("Noto Sans", style, [EngineHost.Device.Locale], codePoint);
        if (match is not null && new Typeface(match) is var face && face.Has(codePoint))
        {
            Fallbacks.Add((face, bold));
            return face;
        }

        Undrawable.Add(codePoint);
        return null;
    }
}
