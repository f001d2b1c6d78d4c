using System.Runtime.InteropServices;
using HoldTight.Engine.Rendering;
using SkiaSharp;

namespace HoldTight.Engine.UI;

/// <summary>Rasterises each glyph and sprite once for each size at which it is shown, into a few shared textures.</summary>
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

    private Stamp? RasteriseGlyph(Typeface face, ushort id, float size, float swell)
    {
        using var font = new SKFont(face.Outlines, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return null;

        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var stroke = fill.Clone();
        (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, 2 * swell * size, SKStrokeJoin.Round);
        var stamp = Rasterise(SKRect.Inflate(path.Bounds, swell * size, swell * size), 1, canvas =>
        {
            canvas.DrawPath(path, fill);
            if (swell > 0)
                canvas.DrawPath(path, stroke);
        });
        return stamp with { Min = stamp.Min / size, Max = stamp.Max / size };
    }

    private Stamp Rasterise(SKRect bounds, float texelsPerUnit, Action<SKCanvas> draw)
    {
        var scale = MathF.Min(texelsPerUnit, LargestSide / MathF.Max(bounds.Width, bounds.Height));
        var width = (int)MathF.Ceiling(bounds.Width * scale) + 2 * Margin;
        var height = (int)MathF.Ceiling(bounds.Height * scale) + 2 * Margin;
        var pixels = Rasteriser.Draw(width, height, canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        });

        // A region begins and ends half a texel in.
        var min = new Vector2(bounds.Left, bounds.Top) - new Vector2(Margin - 0.5f) / scale;
        return new Stamp(Store(pixels, width, height), min, min + new Vector2(width - 1, height - 1) / scale);
    }

    private AtlasRegion Store(byte[] pixels, int width, int height)
    {
        if (Math.Max(width, height) > LargestSharedSide)
            return AtlasRegion.Texels(new Texture(width, height, pixels), 0, 0, width, height);

        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage());
            pagesInUse = Math.Max(pagesInUse, i + 1);
            if (pages[i].TryAdd(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), width, height) is { } region)
                return region;
        }
    }
}
