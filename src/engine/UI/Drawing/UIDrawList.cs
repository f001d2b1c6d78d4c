using System.Runtime.InteropServices;
using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>Triangles, three vertices each, already clipped and in the order in which they are to be blended.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> vertices = new(8192);
    private readonly List<UIBatch> batches = new(64);

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Texture? LastTexture => batches.Count > 0 ? batches[^1].Texture : null;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a convex polygon as a fan.</summary>
    internal void Add(Texture texture, ReadOnlySpan<UIVertex> polygon)
    {
        if (texture != LastTexture)
            batches.Add(new UIBatch(texture, vertices.Count, 0));

        for (var i = 2; i < polygon.Length; i++)
        {
            vertices.Add(polygon[0]);
            vertices.AddRange(polygon.Slice(i - 1, 2));
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }
}
