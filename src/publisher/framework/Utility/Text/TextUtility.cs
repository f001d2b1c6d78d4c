/*
 * Converts strings between letter cases and detects right-to-left characters. ToCase dispatches on
 * a TextCaseFormat to the framework's case methods or to the sentence and title helpers here,
 * which can also be called directly. Detection walks a string by code point and tests each one
 * against a fixed table of ranges, then against its Unicode category. Nothing here keeps state
 * between calls.
 */
using System.Globalization;

namespace Hestral.Utility;

/// <summary>Letter case and writing direction. A missing culture means the current one.</summary>
public static class TextUtility
{
    // The blocks of the right-to-left scripts. Their digits and combining marks are not themselves right-to-left.
    private static readonly (int First, int Last)[] RightToLeftBlocks =
    [
        (0x05BE, 0x05FF), (0x0608, 0x0608), (0x060B, 0x060B), (0x060D, 0x060D), (0x061B, 0x065F), (0x066D, 0x06DC),
        (0x06E5, 0x06E6), (0x06EE, 0x06EF), (0x06FA, 0x07F5), (0x07FA, 0x088F), (0x08A0, 0x08C9), (0x200F, 0x200F),
        (0xFB1D, 0xFB28), (0xFB2A, 0xFD3D), (0xFD50, 0xFDC7), (0xFDF0, 0xFDFC), (0xFE70, 0xFEFC),
        (0x10800, 0x1091B), (0x10920, 0x10B35), (0x10B40, 0x10B7F),
    ];

    public static string ToCase(this string item, TextCaseFormat format, CultureInfo? culture = null)
    {
        culture ??= CultureInfo.CurrentCulture;
        return format switch
        {
            TextCaseFormat.Raw => item,
            TextCaseFormat.UpperCase => item.ToUpper(culture),
            TextCaseFormat.LowerCase => item.ToLower(culture),
            TextCaseFormat.SentenceCase => item.ToSentenceCase(culture),
            TextCaseFormat.TitleCase => item.ToTitleCase(culture),
            _ => throw new ArgumentException("Unsupported TextCaseFormat", nameof(format)),
        };
    }

    /// <summary>
    /// Lowercasing comes first because TextInfo.ToTitleCase leaves words written wholly in capitals
    /// as they are, taking them for acronyms.
    /// </summary>
    public static string ToTitleCase(this string item, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(item.ToLower(culture));

    public static string ToSentenceCase(this string item, CultureInfo culture) => item.ToSentenceCase(".", culture);

    /// <summary>
    /// Trims the ends, then recases each piece between delimiters, so "hELLO. wORLD" becomes
    /// "Hello. World".
    /// </summary>
    public static string ToSentenceCase(this string item, string delimiter = ".", CultureInfo? culture = null)
    {
        return string.Join(delimiter, item.Trim().Split(delimiter).Select(Capitalize));

        string Capitalize(string sentence)
        {
            // Index just past the first non-blank character: " wORLD" gives 6 - 5 + 1 = 2. The cap
            // keeps the slices in range for empty or blank pieces.
            var restStart = Math.Min(sentence.Length - sentence.TrimStart().Length + 1, sentence.Length);
            return sentence[..restStart].ToUpper(culture) + sentence[restStart..].ToLower(culture);
        }
    }

    public static bool IsAnyCharacterRightToLeft(string? text)
    {
        try
        {
            // Null text skips the loop and gives false. A surrogate pair is one code point, so it
            // advances by two.
            for (var i = 0; i < text?.Length; i += char.IsHighSurrogate(text[i]) ? 2 : 1)
            {
                if (IsRightToLeft(char.ConvertToUtf32(text, i)))
                    return true;
            }
        }
        catch (ArgumentException failure)
        {
            // ConvertToUtf32 throws on an unpaired surrogate; the hex dump shows code units that
            // may not print.
            var codes = string.Join(' ', text!.Select(character => $"{(int)character:X4}"));
            Exceptions.Throw(new Exception(
                $"Exception in Right-To-Left text validation.\nOriginal string:\n{text}\nHex string dump:\n{codes}" +
                $"\nInner exception:\n{failure.Message}"));
        }

        return false;
    }

    /// <summary>
    /// The text as a label should be given it. Labels order characters themselves, so only the case changes.
    /// </summary>
    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat caseFormat) =>
        text.ToCase(caseFormat);

    /// <summary>
    /// The category test is needed because blocks span marks too: U+064B lies within 0x061B–0x065F
    /// but is a NonSpacingMark, so it gives false.
    /// </summary>
    private static bool IsRightToLeft(int codePoint) =>
        RightToLeftBlocks.Any(block => codePoint >= block.First && codePoint <= block.Last) &&
        CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.OtherNotAssigned);
}
