namespace HoldTight.Engine.UI;

/// <summary>A colour that may change from one height to another.</summary>
internal readonly struct Wash(Color bottom, Color top, float bottomY, float topY)
{
    public static implicit operator Wash(Color color) => new(color, color, 0, 1);

    public Color At(float y) => bottom == top ? top : Color.Lerp(bottom, top, Maths.InverseLerp(bottomY, topY, y));
}
