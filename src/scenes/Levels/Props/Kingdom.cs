/*
 * Draws castles and houses on a Sketch. Castle and Tower share Turret, which derives its roof,
 * windows and flag from the radius and height it is given, so a turret can be resized with two
 * numbers. Details on the front are placed toward −z.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Kingdom
{
    public static void Castle(Sketch s)
    {
        s.Block(Stone, default, new(12, 4.5f, 12));
        s.Block(Stone.Lighter(0.4f), default, new(6, 8.5f, 6));
        s.Around(4, 5.7f, side =>
        {
            for (int merlon = -2; merlon <= 2; merlon++)
                s.Block(Stone, new(merlon * 1.7f, 4.5f, 0), new(0.9f, 0.8f, 0.6f));
            // One turret for each side is enough for four corners: sideways 5.8, and outward 5.7 +
            // 0.1 = 5.8.
            Turret(s, new(5.8f, 0, 0.1f), 1.6f, 7, side % 2 == 0 ? Blue : Purple);
        });
        Turret(s, new(0, 8.5f, 0), 2, 3, Red);
        s.Block(Bark, new(0, 0, -6), new(2.6f, 2.2f, 0.2f));
        // The disc is centred on the top edge of the door and is as wide as it, so its upper half
        // forms the arch.
        s.Dot(Bark, new(0, 2.2f, -6.1f), 1.3f, sides: 12);
        s.Solid(6, 7);
    }

    public static void Tower(Sketch s)
    {
        Turret(s, default, 1.8f, s.Between(6, 9), s.OneOf(Red, Blue, Purple));
        s.Solid(1.8f, 10);
    }

    public static void Cottage(Sketch s)
    {
        s.Block(Cream, default, new(3, 2, 3.4f));
        s.Roof(s.OneOf(Red, Blue, Clay), Cream, new(0, 2, 0), new(3.7f, 1.8f, 3.6f));
        // Starts at 2.4, inside the roof, so that its base does not show.
        s.Block(Slate, new(0.9f, 2.4f, 0.6f), new(0.5f, 1.4f, 0.5f));
        s.Block(Bark, new(-0.6f, 0, -1.7f), new(0.8f, 1.4f, 0.1f));
        s.Block(Water, new(0.7f, 0.8f, -1.7f), new(0.7f, 0.7f, 0.1f));
        s.Solid(1.7f, 3.5f);
    }

    /// <summary>
    /// Height is measured to the foot of the roof, which adds twice the radius. The windows start
    /// 2.6 below that, so a height under 2.6 would push them beneath the foot.
    /// </summary>
    private static void Turret(Sketch s, Vector3 foot, float radius, float height, Color roof)
    {
        using var placed = s.At(foot);
        s.Banded(
            [Stone.Lighter(0.3f), Slate, Stone], default, 8,
            new(radius, 0), new(radius * 0.9f, height - 1.2f), new(radius * 1.15f, height - 0.8f),
            new(radius * 1.15f, height));
        s.Cone(roof, new(0, height, 0), radius * 1.35f, radius * 2, sides: 8);
        s.Around(4, radius * 0.86f, _ => s.Block(Ink, new(0, height - 2.6f, 0), new(0.45f, 0.95f, 0.25f)));
        // The pole starts at 1.8 radii, inside the cone that ends at 2, so its open end is hidden.
        Funfair.Pennant(s, Yellow, new(0, height + radius * 1.8f, 0), 1.6f);
    }
}
