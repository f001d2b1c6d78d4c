using System.Globalization;
using System.Text;

namespace HoldTight.Game.Presentation;

/// <summary>
/// Whether a text of the tables can stand on a label: it must draw something, and not swamp the label, which shrinks
/// what it holds until it fits.
/// </summary>
public static class UsableText
{
    /// <summary>
    /// The most characters of any one text. The longest that the game ships has under 80; one of many thousands would
    /// be drawn as a hairline, at a cost in memory for every character.
    /// </summary>
    public const int MostCharacters = 2000;

    // A translation may well run to several times a short English text, but not to a page of it.
    private const int MostTimesEnglish = 4;
    private const int MostCharactersBeyondEnglish = 100;

    /// <summary>
    /// Whether the text has no letter of its own: it is empty, or holds only white space, characters without a shape,
    /// and marks that belong on a letter, which alone would float over nothing. A mark that takes room of its own beside
    /// its letter, as the vowel signs of Indic scripts do, is one of these too.
    /// </summary>
    public static bool IsBlank(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return true;

        foreach (var rune in text.EnumerateRunes())
        {
            if (!DrawsNothing(rune) && !IsMarkOnALetter(rune))
                return false;
        }

        return true;
    }

    /// <summary>Whether a font can draw each character that has a shape; a line break and the like need none.</summary>
    public static bool CanBeDrawn(string text) =>
        Fonts.CanDraw(text) || text.EnumerateRunes().All(rune => DrawsNothing(rune) || Fonts.CanDraw(rune.ToString()));

    /// <summary>Why the text cannot be shown in a row whose English text is given; null when it can.</summary>
    public static string? FaultOf(string? text, string? english)
    {
        if (IsBlank(text))
            return "blank";

        if (text!.Length > MostCharacters)
            return string.Create(CultureInfo.InvariantCulture, $"{text.Length} characters");

        var isFarLonger = english is not null && !IsBlank(english)
            && text.Length > MostTimesEnglish * english.Length
            && text.Length > english.Length + MostCharactersBeyondEnglish;
        return isFarLonger
            ? string.Create(CultureInfo.InvariantCulture, $"{text.Length} characters, to {english!.Length} in English")
            : null;
    }

    private static bool DrawsNothing(Rune rune) =>
        Rune.IsWhiteSpace(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control
        || IsVariationSelector(rune.Value)
        || rune.Value is 0x034F or 0x115F or 0x1160 or 0x2800 or 0x3164 or 0xFFA0;

    private static bool IsMarkOnALetter(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool IsVariationSelector(int codePoint) =>
        codePoint is (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
