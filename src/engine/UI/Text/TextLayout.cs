using System.Runtime.InteropServices;

namespace HoldTight.Engine.UI;

/// <summary>Breaks shaped text into lines and finds the size at which it fits a box.</summary>
internal sealed class TextLayout
{
    /// <summary>Baseline to baseline, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;

    // A word is split only once shrinking has come down to this share of the wanted size.
    private const float SplitWordsBelow = 0.6f;

    // In ems: how much heavy letters are fattened, and the room that each then needs.
    private const float HeavySwell = 0.018f;
    private const float HeavyTracking = 0.025f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The size after shrinking, in canvas units to the em.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes, in canvas units.</summary>
    public Vector2 Extent { get; private set; }

    public void SetText(ReadOnlySpan<char> text, FontWeight weight)
    {
        TextShaper.Shared.Shape(text, weight, glyphs);
        if (weight != FontWeight.Heavy)
            return;

        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            // Other scripts are left alone: dense characters would clog, and joined ones come apart.
            if (glyph.Advance > 0 && glyph.Face == Fonts.Inter(weight))
                (glyph.Swell, glyph.Advance) = (HeavySwell, glyph.Advance + HeavyTracking);
        }
    }

    public void Arrange(Vector2 box, float wantedSize, bool wraps)
    {
        for (FontSize = wantedSize; ; FontSize *= ShrinkStep)
        {
            var splitsWords = FontSize < wantedSize * SplitWordsBelow;
            BreakLines(wraps ? box.X / FontSize : float.PositiveInfinity, splitsWords);

            // One line is never too tall: builders size a label's height by eye.
            var fits = Extent.X <= box.X && (lines.Count <= 1 || Extent.Y <= box.Y);
            if (fits || FontSize <= SmallestSize)
                return;
        }
    }

    /// <summary>Fills <paramref name="visual"/> with a line's glyphs from left to right.</summary>
    public void Order(Line line, List<Glyph> visual)
    {
        visual.Clear();
        visual.AddRange(CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End]);
        ReverseRuns(visual, fromLevel: 2);
        ReverseRuns(visual, fromLevel: 1);
    }

    private static void ReverseRuns(List<Glyph> line, int fromLevel)
    {
        for (int start = 0, end = 0; end <= line.Count; end++)
        {
            if (end < line.Count && line[end].Level >= fromLevel)
                continue;

            if (end > start)
                line.Reverse(start, end - start);
            start = end + 1;
        }
    }

    private void BreakLines(float maxWidth, bool splitsWords)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < glyphs.Count;)
        {
            var next = StartOfNextLine(start, maxWidth, splitsWords);
            lines.Add(Trimmed(start, next));
            widest = MathF.Max(widest, lines[^1].Width);
            start = next;
        }

        Extent = new Vector2(widest, lines.Count * LineHeight) * FontSize;
    }

    private int StartOfNextLine(int start, float maxWidth, bool splitsWords)
    {
        var (width, word, cluster) = (0f, start, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.EndsLine)
                return i + 1;

            word = glyph.StartsWord ? i : word;
            cluster = glyph.StartsCluster ? i : cluster;
            width += glyph.Advance;
            if (width <= maxWidth || glyph.IsSpace)
                continue;

            if (word > start)
                return word;
            if (splitsWords && cluster > start)
                return cluster;
        }

        return glyphs.Count;
    }

    private Line Trimmed(int start, int end)
    {
        while (end > start && glyphs[end - 1].IsSpace)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new Line(start, end, width);
    }

    /// <summary>A range of glyphs, and its width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
