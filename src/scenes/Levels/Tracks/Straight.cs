namespace HoldTight.Scenes.Levels;

/// <summary>Runs straight on; with a new height it is a climb or a drop.</summary>
public class Straight : TrackPiece
{
    public required float Length { get; init; }

    internal override float Span => Length;

    protected override Vector3 ShapeAt(float t) => new(0, 0, Length * t);
}
