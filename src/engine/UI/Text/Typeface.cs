/*
 * Opens a font's outlines a second time as a HarfBuzz font, so that the glyph ids from shaping
 * match those used for drawing.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace HoldTight.Engine.UI;

/// <summary>One font file, opened both for shaping and for drawing.</summary>
public sealed class Typeface
{
    internal Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using var blob = outlines.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
    }

    internal SKTypeface Outlines { get; }
    internal Font Shaper { get; }
    /// <summary>
    /// A float, so dividing whole font units keeps the fraction: 500 / 1000 gives 0.5, not 0.
    /// </summary>
    internal float UnitsPerEm { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
