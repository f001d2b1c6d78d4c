namespace HoldTight.Engine.UI;

/// <summary>The straight cuts that masks and fills have made, in canvas units. What is left of them all is kept.</summary>
internal sealed class ClipStack
{
    private readonly List<(Vector2 Inward, float Offset)> cuts = new(64);

    public int Count => cuts.Count;

    /// <summary>
    /// Keeps what lies on the <paramref name="inward"/> side of a line, both given in an element's own space.
    /// </summary>
    public void Push(Vector2 point, Vector2 inward, in Matrix3x2 toCanvas)
    {
        var along = Vector2.TransformNormal(new Vector2(inward.Y, -inward.X), toCanvas);
        var normal = new Vector2(-along.Y, along.X) * (toCanvas.GetDeterminant() < 0 ? -1 : 1);
        cuts.Add((normal, Vector2.Dot(normal, Vector2.Transform(point, toCanvas))));
    }

    public void PopTo(int count) => cuts.RemoveRange(count, cuts.Count - count);

    /// <summary>Clips a convex polygon in place and returns its new corner count. Each cut can add one corner.</summary>
    public int Clip(Span<Corner> polygon, int count)
    {
        Span<Corner> kept = stackalloc Corner[polygon.Length];
        foreach (var (inward, offset) in cuts)
        {
            var keptCount = 0;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % count]);
                var fromDepth = Vector2.Dot(inward, from.Position) - offset;
                var toDepth = Vector2.Dot(inward, to.Position) - offset;
                if (fromDepth > 0)
                    kept[keptCount++] = from;
                if (fromDepth > 0 != toDepth > 0)
                    kept[keptCount++] = from.Towards(to, fromDepth / (fromDepth - toDepth));
            }

            count = keptCount;
            kept[..count].CopyTo(polygon);
        }

        return count;
    }
}
