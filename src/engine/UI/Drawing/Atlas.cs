using System.Runtime.InteropServices;
using HoldTight.Engine.Rendering;
using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>
/// Rasterises each glyph and sprite once for each size at which it is shown, into a few shared textures. Workers draw
/// the pictures side by side while the list is made, which takes a screen full of new art a fraction of the time.
/// </summary>
internal sealed class Atlas
{
    // Texels. A picture too large to share a page gets a texture of its own.
    private const int Margin = 1;
    private const int LargestSharedSide = 420;
    private const int LargestSide = 2048;

    private const int PagesBeforeStartingOver = 4;

    // Near sizes share one picture.
    private const float SpriteSizesPerOctave = 4;
    private const float GlyphSizesPerOctave = 6;

    private readonly List<AtlasPage> pages = [new()];
    private readonly Dictionary<(Typeface, ushort Id, int SizeStep, int Swell), Stamp?> glyphs = [];
    private readonly Dictionary<(Sprite, int SizeStep), Stamp> sprites = [];

    /// <summary>Pictures that workers are drawing, and the rows of the texture that each will fill.</summary>
    private readonly List<(Task Drawing, Texture Texture, int Top, int Rows)> beingDrawn = [];
    private int pagesInUse = 1;

    /// <summary>Texels to a canvas unit.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Call between draw lists only: it may throw away what earlier lists point at.</summary>
    public void Prepare(float density)
    {
        if (density == Density && pagesInUse < PagesBeforeStartingOver)
            return;

        Density = density;
        glyphs.Clear();
        sprites.Clear();
        pages.ForEach(page => page.Clear());
        pagesInUse = 1;
    }

    /// <summary>Plain white, from the texture already in use if that is one of the pages.</summary>
    public AtlasRegion Solid(Texture? inUse)
    {
        var texture = pages[0].Texture;
        foreach (var page in pages)
            texture = page.Texture == inUse ? inUse : texture;
        return new AtlasRegion(texture, AtlasPage.SolidUv, AtlasPage.SolidUv);
    }

    /// <summary>A white glyph grown by <paramref name="swell"/> ems all round, measured in ems; null for a blank.</summary>
    public Stamp? Glyph(Typeface face, ushort id, float fontSize, float swell)
    {
        var step = (int)MathF.Round(MathF.Log2(fontSize * Density) * GlyphSizesPerOctave);
        var key = (face, id, step, Swell: (int)MathF.Round(swell * 1000));
        if (!glyphs.TryGetValue(key, out var stamp))
            glyphs[key] = stamp = RasteriseGlyph(face, id, MathF.Pow(2, step / GlyphSizesPerOctave), swell);
        return stamp;
    }

    /// <summary>A sprite fine enough to be shown at <paramref name="scale"/> canvas units to each of its own.</summary>
    public Stamp Sprite(Sprite sprite, float scale)
    {
        var step = (int)MathF.Round(MathF.Log2(scale * Density) * SpriteSizesPerOctave);
        if (!sprites.TryGetValue((sprite, step), out var stamp))
        {
            var texels = MathF.Pow(2, step / SpriteSizesPerOctave);
            sprites[(sprite, step)] = stamp = Rasterise(SKRect.Create(sprite.Size.X, sprite.Size.Y), texels, sprite.Draw);
        }

        return stamp;
    }

    /// <summary>
    /// Waits for the pictures that workers are drawing, and marks where they went. Call it before the list that shows
    /// them is drawn.
    /// </summary>
    public void Finish()
    {
        foreach (var (drawing, texture, top, rows) in beingDrawn)
        {
            drawing.GetAwaiter().GetResult();
            texture.MarkChanged(top, rows);
        }

        beingDrawn.Clear();
    }

    private Stamp? RasteriseGlyph(Typeface face, ushort id, float size, float swell)
    {
        using var font = new SKFont(face.Outlines, size) { Hinting = SKFontHinting.None };
        var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
        {
            path?.Dispose();
            return null;
        }

        var stamp = Rasterise(SKRect.Inflate(path.Bounds, swell * size, swell * size), 1, canvas =>
        {
            using var outline = path;
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            using var stroke = fill.Clone();
            (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, 2 * swell * size, SKStrokeJoin.Round);
            canvas.DrawPath(outline, fill);
            if (swell > 0)
                canvas.DrawPath(outline, stroke);
        });
        return stamp with { Min = stamp.Min / size, Max = stamp.Max / size };
    }

    /// <summary>Keeps room for the picture at once, and has a worker draw it there.</summary>
    /// <param name="draw">Runs on the worker, once.</param>
    private Stamp Rasterise(SKRect bounds, float texelsPerUnit, Action<SKCanvas> draw)
    {
        var scale = MathF.Min(texelsPerUnit, LargestSide / MathF.Max(bounds.Width, bounds.Height));
        var width = (int)MathF.Ceiling(bounds.Width * scale) + 2 * Margin;
        var height = (int)MathF.Ceiling(bounds.Height * scale) + 2 * Margin;
        void DrawScaled(SKCanvas canvas)
        {
            canvas.Translate(Margin, Margin);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        }

        var (page, texture, left, top) = Reserve(width, height);
        beingDrawn.Add((Task.Run(() =>
        {
            if (page is null)
                Rasteriser.Draw(width, height, DrawScaled, texture.Pixels);
            else
                page.Write(MemoryMarshal.Cast<byte, uint>(Rasteriser.Draw(width, height, DrawScaled).AsSpan()), width, left, top);
        }), texture, top, height));

        // A region begins and ends half a texel in.
        var min = new Vector2(bounds.Left, bounds.Top) - new Vector2(Margin - 0.5f) / scale;
        var region = AtlasRegion.Texels(texture, left, top, width, height);
        return new Stamp(region, min, min + new Vector2(width - 1, height - 1) / scale);
    }

    /// <summary>Room on a page, or a picture too large to share one gets a texture of its own.</summary>
    private (AtlasPage? Page, Texture Texture, int Left, int Top) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestSharedSide)
            return (null, new Texture(width, height), 0, 0);

        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage());
            pagesInUse = Math.Max(pagesInUse, i + 1);
            if (pages[i].Reserve(width, height) is var (left, top))
                return (pages[i], pages[i].Texture, left, top);
        }
    }
}
