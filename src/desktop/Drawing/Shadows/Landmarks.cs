using System.Runtime.CompilerServices;
using HoldTight.Desktop.Drawing.Meshes;

namespace HoldTight.Desktop.Drawing.Shadows;

/// <summary>Tells which meshes are big and have never moved, so that their shadows can be drawn once and kept.</summary>
internal sealed class Landmarks
{
    /// <summary>More than a cart's, which stands still only until its first ride.</summary>
    private const float SmallestRadius = 2.5f;

    private readonly ConditionalWeakTable<MeshRenderer, History> histories = [];

    public bool Includes(in Exhibit exhibit)
    {
        if (exhibit.Figure is not null || exhibit.Bounds.Radius < SmallestRadius)
            return false;

        if (!histories.TryGetValue(exhibit.Renderer, out var history))
            histories.Add(exhibit.Renderer, history = new History(exhibit.Placement));
        history.HasMoved |= exhibit.Placement != history.FirstPlacement;
        return !history.HasMoved;
    }

    private sealed class History(Matrix4x4 firstPlacement)
    {
        public Matrix4x4 FirstPlacement => firstPlacement;
        public bool HasMoved { get; set; }
    }
}
