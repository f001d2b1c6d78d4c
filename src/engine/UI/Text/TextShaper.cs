/*
 * Walks the text once, appending a line end, an inline icon or a shaped run at each step. NextRun
 * gathers characters that share a typeface and level; ShapeRun has HarfBuzz shape them and
 * converts the result to ems. Levels build on a base of 0 or 1, set by the direction of the text's
 * first letter. TextLayout later breaks the list into lines and reverses runs within each, so
 * glyphs must leave here in reading order, not visual order.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace HoldTight.Engine.UI;

/// <summary>Turns text into glyphs in reading order, a run of one typeface and direction at a time.</summary>
internal sealed class TextShaper
{
    private const string IconTag = "<sprite=";
    private const float IconAdvance = 1.2f;

    // Digits of one width keep a counting number from trembling.
    private static readonly Feature[] Features = [new Feature(Tag.Parse("tnum"))];

    /// <summary>
    /// Reused from run to run and cleared at the start of each, so calls on one shaper must not
    /// overlap.
    /// </summary>
    private readonly Buffer buffer = new();

    public static TextShaper Shared => field ??= new TextShaper();

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var baseLevel = StartsRightToLeft(text) ? 1 : 0;
        for (var start = 0; start < text.Length;)
        {
            if (text[start] == '\n')
            {
                // Counts as a space so that TextLayout trims it from the end of its line.
                glyphs.Add(new Glyph { EndsLine = true, IsSpace = true });
                start++;
            }
            else if (IconName(text[start..]) is { IsEmpty: false } name)
            {
                glyphs.Add(new Glyph { Icon = Sprite.Load(name), Advance = IconAdvance, Level = baseLevel });
                // Skips the tag, the name and the closing bracket: "<sprite=coin>" takes 8 + 4 + 1
                // = 13 characters.
                start += IconTag.Length + name.Length + 1;
            }
            else
            {
                var run = NextRun(text, start, weight, baseLevel);
                ShapeRun(text, run, glyphs);
                start = run.End;
            }
        }
    }

    /// <summary>Empty unless the text begins with a tag. A tag that names no sprite is ordinary text.</summary>
    private static ReadOnlySpan<char> IconName(ReadOnlySpan<char> text) =>
        text.StartsWith(IconTag) && text.IndexOf('>') is > 0 and var end && Sprite.Exists(text[IconTag.Length..end])
            ? text[IconTag.Length..end]
            : default;

    private static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsLetter(rune))
                return Scripts.RunsRightToLeft(rune);
        }

        return false;
    }

    private static Run NextRun(ReadOnlySpan<char> text, int start, FontWeight weight, int baseLevel)
    {
        Rune.DecodeFromUtf16(text[start..], out var first, out var length);
        var run = new Run(start, start + length, Fonts.For(first.Value, weight), LevelAt(text, start, baseLevel));
        while (run.End < text.Length && text[run.End] != '\n' && IconName(text[run.End..]).IsEmpty)
        {
            Rune.DecodeFromUtf16(text[run.End..], out var rune, out length);
            // Marks and format characters stay in the run even if another typeface would be found
            // for them, since they must be shaped with the letter before.
            var belongs = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format
                || (Fonts.For(rune.Value, weight) == run.Face && LevelAt(text, run.End, baseLevel) == run.Level);
            if (!belongs)
                break;

            run = run with { End = run.End + length };
        }

        return run;
    }

    /// <summary>Spaces and punctuation follow their neighbours when those agree, and otherwise the paragraph.</summary>
    private static int LevelAt(ReadOnlySpan<char> text, int index, int baseLevel)
    {
        // Both scans begin at the character itself, so a letter or digit settles its own level.
        // With base 0, a space between Latin and Hebrew sees 0 and 1 and takes 0; between two
        // Hebrew words it takes 1.
        var before = NearestLevel(text, index, -1, baseLevel);
        return before == NearestLevel(text, index, +1, baseLevel) ? before : baseLevel;
    }

    private static int NearestLevel(ReadOnlySpan<char> text, int index, int step, int baseLevel)
    {
        for (; index >= 0 && index < text.Length; index += step)
        {
            // In a right-to-left paragraph, Latin letters and digits get level 2, which TextLayout
            // reverses twice and so keeps in order. Surrogates fail the letter test, so the Rune
            // constructor never receives one.
            if (char.IsLetterOrDigit(text[index]))
                return Scripts.RunsRightToLeft(new Rune(text[index])) ? 1 : baseLevel * 2;
        }

        return baseLevel;
    }

    private void ShapeRun(ReadOnlySpan<char> text, Run run, List<Glyph> glyphs)
    {
        var rightToLeft = run.Level % 2 == 1;
        buffer.ClearContents();
        // The whole text goes in with a range, so cluster values index the whole text and can be
        // used on it directly below.
        buffer.AddUtf16(text, run.Start, run.End - run.Start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer, IsNumber(text) ? Features : []);
        // HarfBuzz returns right-to-left runs in visual order; this restores reading order and
        // puts marks after their base again.
        if (rightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var at = (int)infos[i].Cluster;
            var startsCluster = i == 0 || infos[i - 1].Cluster != at;
            glyphs.Add(new Glyph
            {
                Face = run.Face,
                Id = (ushort)infos[i].Codepoint,
                Advance = positions[i].XAdvance / run.Face.UnitsPerEm,
                Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / run.Face.UnitsPerEm,
                Level = run.Level,
                IsSpace = text[at] == ' ',
                StartsCluster = startsCluster,
                StartsWord = startsCluster && at > 0 && Scripts.MayBreakBetween(text[at - 1], text[at]),
            });
        }
    }

    /// <summary>
    /// Tests the whole text, not the run: "120" gets digits of one width, "120 m" does not.
    /// </summary>
    private static bool IsNumber(ReadOnlySpan<char> text) => text.TrimStart("0123456789").IsEmpty;

    private readonly record struct Run(int Start, int End, Typeface Face, int Level);
}
