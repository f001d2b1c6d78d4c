namespace HoldTight.Engine.UI;

/// <summary>Draws its object's graphic once more behind it, offset and in another colour.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.35f);

    /// <summary>Canvas units, y up.</summary>
    public Vector2 Offset { get; set; } = new(0, -6);
}
