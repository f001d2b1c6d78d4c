namespace HoldTight.Engine.UI;

/// <summary>A polygon's corner on its way through clipping, in canvas units.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color)
{
    public Corner Towards(in Corner other, float share) => new(
        Vector2.Lerp(Position, other.Position, share),
        Vector2.Lerp(Uv, other.Uv, share),
        Color.Lerp(Color, other.Color, share));
}
