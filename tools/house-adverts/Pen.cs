/*
 * Draws flat, antialiased shapes and text on one SkiaSharp canvas, which the caller owns and hands
 * over with its origin already in the middle. Each shape takes a paint from Paint, uses it and
 * disposes of it, so between calls only the canvas and its transform carry state. At changes that
 * transform for a using block, and such blocks nest, each working in the units of the one around
 * it.
 */
using HoldTight.Engine.UI;

namespace HoldTight.HouseAdverts;

/// <summary>Flat shapes, from the middle of the picture with y down. Colours are 0xRRGGBB.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public const uint White = 0xFFFFFF;

    private static readonly SKTypeface Typeface = BundledFonts.Open("Inter-Bold.ttf");

    /// <summary>From -1 to 1, a whole number of times in a loop.</summary>
    public static float Wave(float phase, int cycles = 1, float offset = 0) =>
        MathF.Sin((phase * cycles + offset) * MathF.Tau);

    /// <summary>Moves, turns and scales what is drawn until the result is disposed of.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, float squash = 1)
    {
        // This saves the canvas state when constructed, so it has to come before the three changes
        // that its disposal undoes.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        // Points are scaled first, then turned, then moved, so x and y are in the units outside
        // the block. A squash of 1.25 at scale 1 gives 0.8 of the width and 1.25 of the height,
        // which keeps the area.
        canvas.Scale(scale / squash, scale * squash);
        return restore;
    }

    public void Flood(uint color) => canvas.Clear(Opaque(color));

    public void Disc(float x, float y, float radius, uint color) => Oval(x, y, radius, radius, color);

    public void Oval(float x, float y, float radiusX, float radiusY, uint color)
    {
        using var paint = Paint(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Ring(float x, float y, float radius, float width, uint color)
    {
        // The stroke straddles the circle: radius 50 and width 10 cover 45 to 55. A width of 0
        // would fill the disc instead.
        using var paint = Paint(color, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Box(float x, float y, float width, float height, float corner, uint color)
    {
        using var paint = Paint(color);
        canvas.DrawRoundRect(x - width / 2, y - height / 2, width, height, corner, corner, paint);
    }

    /// <summary>Fills SVG path data, rounding its corners by growing it a little.</summary>
    public void Shape(string data, uint color, float rounding = 0)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = Paint(color, rounding);
        // Paint alone would stroke only the outline and leave the middle empty. A rounding of 8
        // grows the shape by 4 on each side.
        paint.Style = rounding > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
    }

    public void Line(string data, float width, uint color)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = Paint(color, width);
        canvas.DrawPath(path, paint);
    }

    public void Sparkle(float x, float y, float radius, uint color)
    {
        // The path is drawn with a radius of 10, so a radius of 25 scales it by 2.5.
        using (At(x, y, radius / 10))
            Shape("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", color);
    }

    public void Eye(float x, float y, float radius, uint color)
    {
        Oval(x, y, radius * 0.85f, radius, color);
        Disc(x + radius * 0.28f, y - radius * 0.35f, radius * 0.33f, White);
    }

    /// <summary>Centred on the point, and fattened by a share of its size.</summary>
    public void Text(string text, float x, float y, float size, uint color, float swell = 0.02f)
    {
        const float CapitalHeight = 0.727f;
        using var font = new SKFont(Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        // A text path starts at the left end of its baseline, so half the width is taken off x and
        // half a capital's height added to y: at size 100 the baseline lies 36.35 below the point.
        using var glyphs = font.GetTextPath(
            text, new SKPoint(x - font.MeasureText(text) / 2, y + size * CapitalHeight / 2));
        using var outline = Paint(color, swell * size);
        using var fill = Paint(color);
        canvas.DrawPath(glyphs, outline);
        canvas.DrawPath(glyphs, fill);
    }

    /// <summary>
    /// SKColor reads the top byte as alpha, and without it a 0xRRGGBB value would be fully
    /// transparent.
    /// </summary>
    private static SKColor Opaque(uint color) => new(0xFF000000 | color);

    private static SKPaint Paint(uint color, float stroke = 0) => new()
    {
        Color = Opaque(color),
        IsAntialias = true,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
