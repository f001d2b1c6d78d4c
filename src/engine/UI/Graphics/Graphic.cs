namespace HoldTight.Engine.UI;

/// <summary>Something drawn in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour at the bottom edge, fading to no change at the top.</summary>
    public Color Shade { get; set; } = Color.White;

    internal abstract void Paint(Painter painter, Rect rect, in Wash wash);

    /// <summary>Draws only as much as a shadow needs.</summary>
    internal virtual void PaintSilhouette(Painter painter, Rect rect, Color color) => Paint(painter, rect, color);
}
