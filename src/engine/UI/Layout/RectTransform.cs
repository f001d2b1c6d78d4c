namespace HoldTight.Engine.UI;

/// <summary>
/// A rectangle tied to its parent's by two anchors. Its local position is measured from the anchors, so it follows
/// them when the parent changes size.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>A fraction of the parent's rectangle. Anchors that lie apart make this one stretch with it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of this rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    [NotCloned]
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect => RectIn(ParentRect);

    public Vector2 Size => Rect.Size;

    /// <summary>The middle in <see cref="Screen"/> pixels, for an element of a screen canvas.</summary>
    public Vector2 ScreenCentre => Canvas.ToScreen(ToWorld(new Vector3(Rect.Centre, 0)).AsVector2());

    private protected override Vector3 Origin => new(OriginIn(ParentRect), 0);

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    internal Rect RectIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-size * Pivot, size);
    }

    internal Vector2 OriginIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
