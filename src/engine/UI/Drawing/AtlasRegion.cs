using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>
/// Where a picture lies in a texture. The texture coordinates are those of its top-left and bottom-right.
/// </summary>
internal readonly record struct AtlasRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public static AtlasRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>
    /// From the middle of the first texel to the middle of the last, so filtering never reaches a neighbour.
    /// </summary>
    public static AtlasRegion Texels(Texture texture, int left, int top, int width, int height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var min = new Vector2(left + 0.5f, top + 0.5f);
        return new AtlasRegion(texture, min / size, (min + new Vector2(width - 1, height - 1)) / size);
    }

    /// <summary>A part of the picture, given in fractions of it from its top-left.</summary>
    public AtlasRegion Part(Vector2 from, Vector2 to) =>
        new(Texture, Vector2.Lerp(UvMin, UvMax, from), Vector2.Lerp(UvMin, UvMax, to));
}
