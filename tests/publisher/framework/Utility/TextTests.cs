/*
 * Checks three text helpers with tables of inputs: changing case, finding right-to-left letters,
 * and counting identifiers upwards.
 */
using System.Globalization;
using Hestral.Utility;

namespace Hestral.Tests;

public class TextTests
{
    [Theory]
    [InlineData(" hold tight.  HERE WE GO. ", TextCaseFormat.SentenceCase, "Hold tight.  Here we go.")]
    [InlineData("", TextCaseFormat.SentenceCase, "")]
    [InlineData("hold TIGHT", TextCaseFormat.TitleCase, "Hold Tight")]
    public void Case_formats(string text, TextCaseFormat format, string expected) =>
        Assert.Equal(expected, text.ToCase(format, CultureInfo.InvariantCulture));

    /// <summary>
    /// U+10900 takes two chars, so a check of single chars would miss it. The Arabic digit in the
    /// fourth row does not count as a right-to-left letter.
    /// </summary>
    [Theory]
    [InlineData("level שלום", true)]
    [InlineData("مرحبا", true)]
    [InlineData("\U00010900", true)]
    [InlineData("٣ 你好 🎢", false)]
    [InlineData("", false)]
    public void Right_to_left_letters_are_found(string text, bool expected) =>
        Assert.Equal(expected, TextUtility.IsAnyCharacterRightToLeft(text));

    /// <summary>
    /// Digits run 0-9, A-Z, a-z, so "Zz" becomes "a0". After "zz" the carry adds a place, giving
    /// "100", and the fixed length of two keeps only "00".
    /// </summary>
    [Theory]
    [InlineData("09", "0A", "0A")]
    [InlineData("Zz", "a0", "a0")]
    [InlineData("zz", "100", "00")]
    public void Identifiers_count_with_a_carry(string guid, string next, string nextOfLength) =>
        Assert.Equal((next, nextOfLength), (SimpleGuid.NextGuid(guid), SimpleGuid.NextGuidOfLength(guid, 2)));
}
