using System.Text;
using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>
/// Finds the typeface for a character: Inter where it can, then the fonts that ship for other scripts, then one of
/// the system's.
/// </summary>
public static class Fonts
{
    private static readonly Lazy<Typeface> Regular = new(() => new Typeface(BundledFonts.Open("Inter-Medium.ttf")));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface(BundledFonts.Open("Inter-Bold.ttf")));
    private static readonly List<(Typeface Face, bool IsBold)> Fallbacks = [];
    private static readonly HashSet<int> NotInSystem = [];
    private static readonly FontWeight[] ShippedWeights = [FontWeight.Regular, FontWeight.Bold];

    public static Typeface BuiltIn => Regular.Value;

    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Find(rune.Value, FontWeight.Bold) is not null);

    /// <summary>
    /// The first character that the game's own fonts for the locale lack in one of their weights, whatever the
    /// system has; null when they have them all.
    /// </summary>
    public static Rune? MissingFromShipped(string text, string locale)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            foreach (var weight in ShippedWeights)
            {
                var shipped = ShippedFonts.For(locale, weight != FontWeight.Regular).Preferred;
                if (!Inter(weight).Has(rune.Value) && FirstWith(rune.Value, shipped) is null)
                    return rune;
            }
        }

        return null;
    }

    /// <summary>With no font for the character this is Inter, which draws it as a box.</summary>
    internal static Typeface For(int codePoint, FontWeight weight) => Find(codePoint, weight) ?? Inter(weight);

    internal static Typeface Inter(FontWeight weight) => (weight == FontWeight.Regular ? Regular : Bold).Value;

    private static Typeface? Find(int codePoint, FontWeight weight)
    {
        if (Inter(weight).Has(codePoint))
            return Inter(weight);

        // Characters that came later than the shipped texts find their country's forms among the system's fonts.
        var bold = weight != FontWeight.Regular;
        var shipped = ShippedFonts.For(EngineHost.Device.Locale, bold);
        return FirstWith(codePoint, shipped.Preferred)
            ?? FromSystem(codePoint, bold)
            ?? FirstWith(codePoint, shipped.Others);
    }

    private static Typeface? FirstWith(int codePoint, Typeface[] faces)
    {
        foreach (var face in faces)
        {
            if (face.Has(codePoint))
                return face;
        }

        return null;
    }

    private static Typeface? FromSystem(int codePoint, bool bold)
    {
        foreach (var (face, isBold) in Fallbacks)
        {
            if (isBold == bold && face.Has(codePoint))
                return face;
        }

        return NotInSystem.Contains(codePoint) ? null : AskSystem(codePoint, bold);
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

        NotInSystem.Add(codePoint);
        return null;
    }
}
