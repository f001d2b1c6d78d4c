using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>Where a picture lies in a texture. The texture coordinates are those of its top-left and bottom-right.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public static AtlasRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>A part of the picture, given in fractions of it from its top-left.</summary>
    public AtlasRegion Part(Vector2 from, Vector2 to) =>
        new(Texture, Vector2.Lerp(UvMin, UvMax, from), Vector2.Lerp(UvMin, UvMax, to));
}
