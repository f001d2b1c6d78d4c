namespace HoldTight.Engine.UI;

/// <summary>What a graphic draws with: it takes quads in the graphic's own space and adds them to a draw list.</summary>
internal sealed class Painter
{
    public UIDrawList List { get; } = new();
    public Atlas Atlas { get; } = new();
    public ClipStack Clips { get; } = new();

    /// <summary>From the element being drawn to its canvas.</summary>
    public Matrix3x2 ToCanvas { get; set; }

    /// <summary>From the canvas to window pixels or to the world.</summary>
    public Matrix4x4 ToOutput { get; set; }

    /// <summary>The product of the enclosing canvas groups' alphas.</summary>
    public float Alpha { get; set; }

    /// <summary>Until the stack is popped, draws only on the <paramref name="inward"/> side of a line.</summary>
    public void Cut(Vector2 point, Vector2 inward) => Clips.Push(point, inward, ToCanvas);

    public void Fill(Vector2 min, Vector2 max, in Wash wash) => Quad(min, max, Atlas.Solid(List.LastTexture), wash);

    /// <summary>Draws a stamp with its source's origin at <paramref name="origin"/>, turning it to y up.</summary>
    public void Stamp(in Stamp stamp, Vector2 origin, Vector2 scale, in Wash wash) => Quad(
        origin + new Vector2(stamp.Min.X, -stamp.Max.Y) * scale,
        origin + new Vector2(stamp.Max.X, -stamp.Min.Y) * scale,
        stamp.Region,
        wash);

    /// <summary>Draws a whole sprite, stretched over a rectangle.</summary>
    public void Sprite(Sprite sprite, Vector2 min, Vector2 max, in Wash wash)
    {
        var scale = (max - min) / sprite.Size;
        Stamp(Atlas.Sprite(sprite, MathF.Max(scale.X, scale.Y)), new Vector2(min.X, max.Y), scale, wash);
    }

    public void Quad(Vector2 min, Vector2 max, in AtlasRegion region, in Wash wash)
    {
        var (bottom, top) = (wash.At(min.Y), wash.At(max.Y));
        Span<Corner> polygon = stackalloc Corner[4 + 2 * Clips.Count];
        polygon[0] = Place(min.X, min.Y, region.UvMin.X, region.UvMax.Y, bottom);
        polygon[1] = Place(max.X, min.Y, region.UvMax.X, region.UvMax.Y, bottom);
        polygon[2] = Place(max.X, max.Y, region.UvMax.X, region.UvMin.Y, top);
        polygon[3] = Place(min.X, max.Y, region.UvMin.X, region.UvMin.Y, top);
        var count = Clips.Count == 0 ? 4 : Clips.Clip(polygon, 4);
        if (count < 3)
            return;

        Span<UIVertex> vertices = stackalloc UIVertex[count];
        for (var i = 0; i < count; i++)
        {
            var position = Vector3.Transform(new Vector3(polygon[i].Position, 0), ToOutput);
            vertices[i] = new UIVertex(position, polygon[i].Uv, polygon[i].Color.ToRgba());
        }

        List.Add(region.Texture, vertices);
    }

    private Corner Place(float x, float y, float u, float v, Color color) =>
        new(Vector2.Transform(new Vector2(x, y), ToCanvas), new Vector2(u, v), color.WithAlpha(color.A * Alpha));
}
