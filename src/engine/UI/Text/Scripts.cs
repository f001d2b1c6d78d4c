/*
 * Answers from code point ranges and short character lists. TextShaper asks it for a letter's
 * direction when setting levels, and for break points when marking word starts.
 */
using System.Text;

namespace HoldTight.Engine.UI;

/// <summary>The little that line breaking and ordering need to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverFirst = "、。，．！？：；）」』ー〜…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『(";
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>
    /// Digits are left out because Arabic ones lie in these ranges yet read left to right.
    /// </summary>
    public static bool RunsRightToLeft(Rune rune) =>
        rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC)
        && !Rune.IsDigit(rune);

    /// <summary>
    /// Refusals come first: "a b" may break before b but not before the space.
    /// </summary>
    public static bool MayBreakBetween(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return before is ' ' or ZeroWidthSpace
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after);
    }

    private static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
