/*
 * Draws through one canvas and one paint, both kept for the object's lifetime. Each drawing method
 * has Dip reset the shared paint just before use, and coordinates count from the origin that From
 * or BothSides last set. Scopes must be disposed innermost first, since each puts the canvas back
 * as it found it.
 */
using SkiaSharp;

namespace HoldTight.Scenes.Train;

/// <summary>Paints flat shapes on a bitmap. Outlines are SVG path data.</summary>
internal sealed class Brush(SKBitmap bitmap) : IDisposable
{
    private readonly SKCanvas canvas = new(bitmap);
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>Moves the origin until the result is disposed.</summary>
    public IDisposable From(float x, float y)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        return scope;
    }

    /// <summary>Paints once as given and once mirrored about the origin.</summary>
    public void BothSides(Action paintRight)
    {
        paintRight();
        // Undoes the mirroring on return, or whatever is painted next would come out flipped.
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paintRight();
    }

    public void Box(Color color, SKRect area) => canvas.DrawRect(area, Dip(color));

    public void Oval(Color color, float x, float y, float xRadius, float yRadius) =>
        canvas.DrawOval(x, y, xRadius, yRadius, Dip(color));

    public void Fill(Color color, string outline) => Line(color, 0, outline);

    public void Line(Color color, float width, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Dip(color, width));
    }

    public void Dispose()
    {
        canvas.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// A width of 0 gives a filled shape, which is how Fill can go through Line; anything above 0
    /// gives a stroke.
    /// </summary>
    private SKPaint Dip(Color color, float lineWidth = 0)
    {
        paint.ColorF = color.ToSkia();
        (paint.IsStroke, paint.StrokeWidth) = (lineWidth > 0, lineWidth);
        return paint;
    }
}
