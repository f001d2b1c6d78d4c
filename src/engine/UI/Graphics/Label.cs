using System.Runtime.InteropServices;
using System.Text;

namespace HoldTight.Engine.UI;

/// <summary>
/// Text in a rectangle. <c>&lt;sprite=coin&gt;</c> in the text stands for that sprite. Nothing is shaped until the
/// label is drawn or measured.
/// </summary>
public sealed class Label : Graphic
{
    // In ems.
    private const float CapitalHeight = 0.727f;
    private const float IconSide = 1.1f;

    /// <summary>
    /// The most characters that a label lays out. Text past them is left off: no label could show it but as a
    /// hairline, and every character laid out and drawn costs memory.
    /// </summary>
    public const int MostCharacters = 4000;

    private static readonly List<Glyph> LineGlyphs = [];

    private readonly List<char> characters = [];
    private readonly TextLayout layout = new();
    private string? text = "";
    private FontWeight? shapedAs;
    private (Vector2 Box, float Size, bool Wraps)? arrangedFor;

    public string Text
    {
        get => text ??= Characters.ToString();
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>Canvas units to the em; text that would not fit is drawn smaller.</summary>
    public float FontSize { get; set; } = 48;

    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public bool Wraps { get; set; }

    /// <summary>Thickness in ems, so that it shrinks with the text.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes in its rectangle as it now is, in canvas units.</summary>
    public Vector2 TextSize => Arranged(this.RectTransform.Size).Extent;

    /// <summary>What is left of <see cref="FontSize"/> once the text has shrunk to fit.</summary>
    public float FittedFontSize => Arranged(this.RectTransform.Size).FontSize;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>The characters that are laid out, which end on a whole character.</summary>
    private ReadOnlySpan<char> LaidOut
    {
        get
        {
            var all = Characters;
            if (all.Length <= MostCharacters)
                return all;

            return all[..(char.IsHighSurrogate(all[MostCharacters - 1]) ? MostCharacters - 1 : MostCharacters)];
        }
    }

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(value);
        (text, shapedAs) = (null, null);
    }

    /// <inheritdoc cref="SetText(ReadOnlySpan{char})"/>
    public void SetText(StringBuilder value)
    {
        CollectionsMarshal.SetCount(characters, value.Length);
        value.CopyTo(0, CollectionsMarshal.AsSpan(characters), value.Length);
        (text, shapedAs) = (null, null);
    }

    internal override void Paint(Painter painter, Rect rect, in Wash wash)
    {
        if (Outline > 0)
            PaintSilhouette(painter, rect, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        PaintGlyphs(painter, rect, outline: 0, wash, withIcons: true);
    }

    internal override void PaintSilhouette(Painter painter, Rect rect, Color color) =>
        PaintGlyphs(painter, rect, Outline, color, withIcons: false);

    private TextLayout Arranged(Vector2 box)
    {
        if (shapedAs != Weight)
        {
            layout.SetText(LaidOut, Weight);
            (shapedAs, arrangedFor) = (Weight, null);
        }

        if (arrangedFor != (box, FontSize, Wraps))
        {
            layout.Arrange(box, FontSize, Wraps);
            arrangedFor = (box, FontSize, Wraps);
        }

        return layout;
    }

    private void PaintGlyphs(Painter painter, Rect rect, float outline, in Wash wash, bool withIcons)
    {
        var size = Arranged(rect.Size).FontSize;
        var top = rect.Centre.Y + layout.Extent.Y / 2;
        var baseline = top - (TextLayout.LineHeight + CapitalHeight) / 2 * size;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(rect.Min.X + (rect.Width - line.Width * size) * (int)Alignment / 2, baseline);
            layout.Order(line, LineGlyphs);
            foreach (var glyph in LineGlyphs)
            {
                var swell = glyph.Swell + outline;
                if (glyph.Face is not null && painter.Atlas.Glyph(glyph.Face, glyph.Id, size, swell) is { } stamp)
                    painter.Stamp(stamp, pen + glyph.Offset * size, new Vector2(size), wash);
                else if (glyph.Icon is not null && withIcons)
                    PaintIcon(painter, glyph.Icon, pen + new Vector2(glyph.Advance, CapitalHeight) / 2 * size, size);
                pen.X += glyph.Advance * size;
            }

            baseline -= TextLayout.LineHeight * size;
        }
    }

    private void PaintIcon(Painter painter, Sprite icon, Vector2 centre, float fontSize)
    {
        var half = icon.Size * (IconSide * fontSize / 2 / MathF.Max(icon.Size.X, icon.Size.Y));
        painter.Sprite(icon, centre - half, centre + half, Color.White.WithAlpha(Color.A));
    }
}
