using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>Stretches a whole texture over its rectangle; without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Paint(Painter painter, Rect rect, in Wash wash)
    {
        if (Texture is not null)
            painter.Quad(rect.Min, rect.Max, AtlasRegion.Whole(Texture), wash);
    }
}
