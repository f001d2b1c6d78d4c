namespace HoldTight.Engine.UI;

/// <summary>Shows a value from 0 to 1 by stretching a fill across its parent.</summary>
public sealed class Slider : Component
{
    public RectTransform? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Fill?.AnchorMax = Fill.AnchorMax with { X = field };
        }
    }
}
