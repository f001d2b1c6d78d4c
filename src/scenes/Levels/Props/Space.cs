/*
 * Draws space-themed props as simple shapes added to the caller's Sketch, standing at height 0
 * with their fronts toward negative Z. Nothing is kept here between calls: varied colours and
 * sizes come from the sketch's OneOf and Between. Turning parts are drawn in a Spinning callback,
 * about their own pivot. Crystal and MoonRock only choose a colour and leave the shape to Shards
 * and Woodland.Boulders, which Winter and Woodland also use, so a change to either shape shows in
 * several themes.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Space
{
    public static void Rocket(Sketch s)
    {
        Color trim = s.OneOf(Red, Blue, Orange);
        s.Striped([Yellow, Ink], default, 14, new(4.8f, 0), new(4.4f, 0.5f));
        s.Disc(Slate, new(0, 0.5f, 0), 4.4f, sides: 14);
        s.Banded(
            [Ink, White, trim, White, trim, trim], default, 10,
            new(1.2f, 1), new(1.4f, 2.2f), new(2.1f, 5), new(2.15f, 6), new(1.8f, 11), new(1, 13.3f), new(0, 14.8f));
        // The ring radius is 0, so each fin's own X and Z carry it outward. Its furthest corner,
        // (2.8, 2.8), is about 3.96 from the axis, within the pad's 4.4 top.
        s.Around(
            4, 0,
            _ => s.Sheet(trim, new(1, 2.2f, 1), new(1.3f, 5.5f, 1.3f), new(2.7f, 3, 2.7f), new(2.8f, 0.5f, 2.8f)));
        s.Ball(Slate, new(0, 8.6f, -1.8f), new Vector3(1, 1, 0.3f), sides: 8);
        s.Ball(Water, new(0, 8.6f, -1.95f), new Vector3(0.72f, 0.72f, 0.3f), sides: 8);
        s.Solid(2, 14);
    }

    public static void Planet(Sketch s) => s.Spinning(new(0, s.Between(9, 12), 0), new(0, 14, 0), planet =>
    {
        Color color = planet.OneOf(Orange, Teal, Pink, Blue);
        // Tilted inside the spin, so the ring's high side travels round the upright axis, once in
        // about 26 seconds at 14 degrees a second.
        using var tilted = planet.At(default, roll: 20);
        // Dividing by 7 puts both ends of the eight points on the axis, from (0, -3.2) to (0,
        // 3.2), which closes the poles.
        planet.Banded(
            [color, color.Lighter(0.4f)], default, 12,
            [.. Enumerable.Range(0, 8).Select(i => 3.2f * new Vector2(float.SinPi(i / 7f), -float.CosPi(i / 7f)))]);
        planet.Turned(Yellow, default, 16, new(4.2f, -0.1f), new(5.8f, 0), new(4.2f, 0.1f));
    });

    public static void Saucer(Sketch s) => s.Spinning(new(0, 8, 0), new(0, 60, 0), saucer =>
    {
        saucer.Banded([Slate, Purple, Stone], default, 12, new(0, -0.8f), new(3.8f, -0.1f), new(3.8f, 0.2f), new(1.6f, 0.9f));
        saucer.Dome(Lime, new(0, 0.85f, 0), 1.7f, 1.5f, sides: 10);
        // At radius 2.9 the upper hull is about 0.49 high, so lights centred at 0.5 sit half sunk
        // in it.
        saucer.Around(8, 2.9f, _ => saucer.Ball(Yellow, new(0, 0.5f, 0), 0.3f, sides: 4));
    });

    public static void Dish(Sketch s)
    {
        s.Banded([Orange, Stone], default, 8, new(2.4f, 0), new(2, 1), new(0.5f, 5));
        s.Spinning(new(0, 5, 0), new(0, 18, 0), dish =>
        {
            using var aimed = dish.At(default, pitch: -40);
            dish.Turned(Stone, default, 12, new(0, -0.3f), new(2.2f, 0.4f), new(3.8f, 1.7f));
            // Runs from the rim back to the centre and starts at the point where the back ends,
            // (3.8, 1.7). Move both together or the rim opens.
            dish.Banded([Red, White, White], default, 12, new(3.8f, 1.7f), new(3.4f, 1.45f), new(2.1f, 0.6f), new(0, 0.1f));
            dish.Rod(Slate, default, new(0, 3, 0), 0.12f);
            dish.Ball(Red, new(0, 3, 0), 0.35f);
        });
        s.Solid(1.4f, 5);
    }

    public static void Dome(Sketch s)
    {
        s.Banded([White, Orange], default, 9, new(2.2f, 0), new(2.2f, 0.6f), new(2.05f, 0.9f));
        s.Dome(s.OneOf(Water, Ice), new(0, 0.9f, 0), 2.05f, 1.8f, sides: 9);
        s.Block(White, new(0, 0, -2.1f), new(1.2f, 1.4f, 0.9f));
        // The porch front is at -2.1 - 0.45 = -2.55, so the window lies 0.02 before it and is not
        // hidden.
        s.Dot(Ink, new(0, 0.8f, -2.57f), 0.35f);
        s.Rod(Slate, new(0, 2.6f, 0), new(0, 3.6f, 0), 0.05f);
        s.Ball(Red, new(0, 3.6f, 0), 0.18f, sides: 4);
        s.Solid(2, 2.7f);
    }

    public static void Alien(Sketch s)
    {
        Color skin = s.OneOf(Lime, Leaf, Teal);
        s.Cone(Purple, default, 0.45f, 1.1f);
        s.Ball(skin, new(0, 1.15f, 0), new Vector3(0.6f, 0.48f, 0.5f));
        s.Dot(White, new(0, 1.2f, -0.51f), 0.24f);
        s.Dot(Ink, new(0, 1.2f, -0.53f), 0.11f);
        s.BothSides(() => s.Rod(skin, new(0.45f, 2, 0), new(0.2f, 1.5f, 0), 0.1f, 0.02f, sides: 3));
    }

    public static void Crystal(Sketch s) => Shards(s, s.OneOf(Purple, Teal, Pink, Water));

    public static void Crater(Sketch s)
    {
        using var sized = s.At(default, scale: new(s.Between(0.7f, 1.4f)));
        s.Banded(
            [Stone, Slate, Slate.Darker(0.12f)], default, 9, new(2, 0), new(1.5f, 0.45f), new(1.1f, 0.16f),
            new(0, 0.16f));
    }

    public static void MoonRock(Sketch s) => Woodland.Boulders(s, Slate);

    public static void Shards(Sketch s, Color color) => s.Around(3, 0.3f, i =>
    {
        // Drawn anew for each shard: the first is 1.8 to 3 high, the others 0.9 to 1.5.
        float height = s.Between(0.9f, 1.5f) * (i == 0 ? 2 : 1);
        // Leaning 25 degrees lifts the foot's edge by about 0.106, and sinking it 0.1 hides nearly
        // all of that.
        using var leaning = s.At(new(0, -0.1f, 0), pitch: i == 0 ? 5 : 25);
        s.Banded([color, color.Lighter(0.4f)], default, 5, new(0.25f, 0), new(0.42f, height * 0.72f), new(0, height));
    });
}
