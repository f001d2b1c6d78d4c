namespace HoldTight.Engine.UI;

/// <summary>
/// Shows a sprite, or plain colour when it has none. A sprite with a border fills the rectangle; any other is fitted
/// inside it undistorted.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    internal override void Paint(Painter painter, Rect rect, in Wash wash)
    {
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var sprite = OverrideSprite ?? Sprite;
        var size = sprite is { Border: 0 } ? Fitted(sprite.Size, rect.Size) : rect.Size;
        var (min, max) = (rect.Centre - size / 2, rect.Centre + size / 2);
        var cuts = painter.Clips.Count;

        // A wedge wider than a half turn is not convex, so it is drawn as two.
        var isRound = FillMethod == FillMethod.Clockwise;
        var pieces = isRound && FillAmount is > 0.5f and < 1 ? 2 : 1;
        for (var piece = 0; piece < pieces; piece++)
        {
            if (FillAmount < 1 && isRound)
                CutWedge(painter, rect.Centre, FillAmount * piece / pieces, FillAmount * (piece + 1) / pieces);
            else if (FillAmount < 1)
                painter.Cut(Vector2.Lerp(min, max, FillAmount), -Vector2.UnitX);

            PaintSprite(painter, sprite, min, max, wash);
            painter.Clips.PopTo(cuts);
        }
    }

    private static Vector2 Fitted(Vector2 picture, Vector2 room) =>
        picture * MathF.Min(room.X / picture.X, room.Y / picture.Y);

    private void CutWedge(Painter painter, Vector2 centre, float fromTurn, float toTurn)
    {
        painter.Cut(centre, ClockwiseAt(fromTurn));
        painter.Cut(centre, -ClockwiseAt(toTurn));
    }

    /// <summary>The way the tip of a clock's hand moves, so many turns past the fill's start.</summary>
    private Vector2 ClockwiseAt(float turns)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(FillStart) + turns * MathF.Tau);
        return new Vector2(cos, -sin);
    }

    private static void PaintSprite(Painter painter, Sprite? sprite, Vector2 min, Vector2 max, in Wash wash)
    {
        if (sprite is null)
            painter.Fill(min, max, wash);
        else if (sprite.Border == 0)
            painter.Sprite(sprite, min, max, wash);
        else
            PaintSliced(painter, sprite, min, max, wash);
    }

    private static void PaintSliced(Painter painter, Sprite sprite, Vector2 min, Vector2 max, in Wash wash)
    {
        var stamp = painter.Atlas.Sprite(sprite, 1);
        var border = new Vector2(sprite.Border);
        var squeeze = MathF.Min(1, MathF.Min(max.X - min.X, max.Y - min.Y) / (2 * sprite.Border));
        ReadOnlySpan<Vector2> source = [stamp.Min, border, sprite.Size - border, stamp.Max];
        var farCorner = max - min + (stamp.Max - sprite.Size) * squeeze;
        ReadOnlySpan<Vector2> target = [stamp.Min * squeeze, border * squeeze, max - min - border * squeeze, farCorner];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var region = stamp.Region.Part(
                    (new Vector2(source[column].X, source[row].Y) - stamp.Min) / (stamp.Max - stamp.Min),
                    (new Vector2(source[column + 1].X, source[row + 1].Y) - stamp.Min) / (stamp.Max - stamp.Min));
                painter.Quad(
                    new Vector2(min.X + target[column].X, max.Y - target[row + 1].Y),
                    new Vector2(min.X + target[column + 1].X, max.Y - target[row].Y),
                    region,
                    wash);
            }
        }
    }
}
