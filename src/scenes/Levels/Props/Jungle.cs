/*
 * Draws prehistoric scenery on a Sketch. The volcano and the dinosaur are modelled here, with
 * heights and positions derived from their own outlines, while ferns, rocks and the pool only pass
 * sizes and colours to drawing methods of Seaside and Woodland. A change to those methods
 * therefore shows up here too.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Jungle
{
    public static void Volcano(Sketch s)
    {
        float height = s.Between(12, 15);
        s.Banded(
            [Forest, Basalt, Basalt.Darker(0.15f)], default, 10, new(16, 0), new(13, 2), new(7, height * 0.55f),
            new(3.6f, height));
        // A red lip that rises 0.5 above the cone, then a yellow surface that sinks to 0.2 at the
        // centre.
        s.Banded([Red, Yellow], default, 10, new(3.7f, height - 0.2f), new(3, height + 0.5f), new(0, height + 0.2f));
        s.Around(5, 0, _ =>
        {
            // The same radius and height as the cone's third outline point, so that the lava bends
            // where the slope does. Change both together.
            var knee = new Vector3(0, height * 0.55f, 7);
            s.Rod(Orange, new(0, height, 3.2f), knee, 0.9f, 0.7f);
            // Heads for (13, 2), the slope's next outline point, but stops 40 to 95 percent of the
            // way, rolled separately for each stream.
            s.Rod(Red, knee, Vector3.Lerp(knee, new(0, 2, 13), s.Between(0.4f, 0.95f)), 0.7f, 0.1f);
        });
        s.Spinning(new(0, height, 0), new(0, 15, 0), smoke =>
        {
            for (int puff = 1; puff <= 4; puff++)
            {
                // Each puff is further out, higher and turned on by 130 degrees, which makes a
                // loose spiral. Puff 4 is 7.6 above the crater with a radius of 2.7, and is pure
                // white.
                Vector3 centre = Rotations.Euler(0, 130 * puff, 0) * new Vector3(0.45f, 1.9f, 0) * puff;
                smoke.Ball(Color.Lerp(Slate, White, puff / 4f), centre, 0.9f + 0.45f * puff, sides: 7);
            }
        });
        s.Solid(9, 10);
    }

    public static void Dinosaur(Sketch s)
    {
        Color hide = s.OneOf(Teal, Purple, Lime, Blue);
        s.Ball(hide, new(0, 3.6f, 0), new Vector3(3.4f, 2, 1.9f), sides: 8);
        s.Around(
            2, 1,
            _ => s.BothSides(() => s.Rod(hide.Darker(0.1f), new(1.7f, 0, 0), new(1.6f, 3.2f, 0), 0.7f, sides: 6)));
        s.Rod(hide, new(2.4f, 3.6f, 0), new(7, 1.5f, 0), 1.25f, 0, sides: 6);
        s.Rod(hide, new(-2.2f, 3.8f, 0), new(-4.2f, 9, 0), 1.2f, 0.6f, sides: 6);
        s.Ball(hide, new(-4.8f, 9.2f, 0), new Vector3(1.5f, 0.9f, 0.9f), sides: 8);
        s.Dot(White, new(-4.7f, 9.45f, -0.9f), 0.32f);
        s.Dot(Ink, new(-4.78f, 9.45f, -0.93f), 0.16f);
        for (int plate = -1; plate <= 2; plate++)
            s.Cone(Orange, new(plate * 1.1f, 5.4f - 0.2f * plate * plate, 0), 0.55f, 1.1f, sides: 4);
        s.Solid(2.2f, 5.5f);
    }

    public static void Fern(Sketch s) => Seaside.Fronds(s, 6, s.Between(1.1f, 1.7f), droop: 0.6f);

    public static void LavaRock(Sketch s) => Woodland.Boulders(s, Basalt);

    public static void LavaPool(Sketch s) => Woodland.Puddle(s, Basalt, Color.Lerp(Red, Orange, 0.6f), Yellow);

    public static void Egg(Sketch s)
    {
        // The outline goes out and up, then back in to 0.2, which forms a hollow nest. The egg
        // starts at that same height.
        s.Turned(Timber, default, 7, new(0.8f, 0), new(1, 0.35f), new(0, 0.2f));
        s.Banded(
            [Cream, s.OneOf(Teal, Pink, Lime), Cream, Cream], default, 7,
            new(0.4f, 0.2f), new(0.62f, 0.7f), new(0.58f, 1), new(0.35f, 1.5f), new(0, 1.7f));
    }
}
