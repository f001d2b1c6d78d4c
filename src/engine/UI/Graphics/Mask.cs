namespace HoldTight.Engine.UI;

/// <summary>Hides whatever of its object and its descendants lies outside its rectangle, from the pointer too.</summary>
public sealed class Mask : Component
{
    private const int CutsPerCorner = 5;

    public float CornerRadius { get; set; }

    /// <summary>Cuts along the four sides, and along tangents to the corners' arcs.</summary>
    internal void Apply(Painter painter, Rect rect)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        var cuts = 4 * (radius > 0 ? CutsPerCorner + 1 : 1);
        var arcCentre = rect.Size / 2 - new Vector2(radius);
        for (var i = 0; i < cuts; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / cuts);
            var outward = new Vector2(cos, sin);
            painter.Cut(rect.Centre + Vector2.CopySign(arcCentre, outward) + outward * radius, -outward);
        }
    }
}
