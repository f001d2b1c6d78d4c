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
    /// The first character that the game's own fonts for the locale cannot draw in one of their weights, whatever
    /// the system has; null when they draw them all.
    /// </summary>
    public static Rune? MissingFromShipped(string text, string locale)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        foreach (var rune in text.EnumerateRunes())
        {
            foreach (var weight in ShippedWeights)
            {
                var shipped = ShippedFonts.For(locale, weight != FontWeight.Regular).Preferred;
                var face = Inter(weight).Has(rune.Value) ? Inter(weight) : FirstWith(rune.Value, shipped);
                if (face is null || !Shapes(face, rune, buffer))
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

    /// <summary>Whether the face has every glyph that shaping makes of the character, such as the parts of a vowel.</summary>
    private static bool Shapes(Typeface face, Rune rune, HarfBuzzSharp.Buffer buffer)
    {
        buffer.ClearContents();
        buffer.AddUtf32([(uint)rune.Value], 0, -1);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        foreach (var glyph in buffer.GetGlyphInfoSpan())
        {
            if (glyph.Codepoint == 0)
                return false;
        }

        return true;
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
