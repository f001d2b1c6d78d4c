using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace HoldTight.Engine.UI;

/// <summary>One font file, opened both for shaping and for drawing.</summary>
internal sealed class Typeface
{
    public Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using var blob = outlines.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }
    public Font Shaper { get; }
    public float UnitsPerEm { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
