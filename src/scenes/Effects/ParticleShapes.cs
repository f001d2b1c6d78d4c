namespace HoldTight.Scenes.Effects;

/// <summary>White, crisp-edged particles, which suit the toy park better than a soft blur.</summary>
internal static class ParticleShapes
{
    private const int Side = 64;

    public static Texture Disc { get; } = Cut(point => point.Length());

    /// <summary>A four-pointed twinkle.</summary>
    public static Texture Star { get; } = Cut(point => MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)));

    /// <param name="measure">Below 1 inside the shape, for points from -1 to 1 each way.</param>
    private static Texture Cut(Func<Vector2, float> measure)
    {
        var texture = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) * 2 / Side - Vector2.One;
                texture.SetPixel(x, y, Color.White.WithAlpha((1 - measure(point)) * Side / 4));
            }
        }

        return texture;
    }
}
