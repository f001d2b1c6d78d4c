/*
 * Draws farmyard scenery on a Sketch, mostly from boxes and turned outlines whose numbers are
 * fitted to each other by hand. Details on a front wall are stepped toward −z, where the viewer
 * is. Helpers such as Around and BothSides run their lambda several times, so dice rolled inside
 * differ from copy to copy, while those rolled before are shared. Only the windmill has a moving
 * part.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Farm
{
    public static void Windmill(Sketch s)
    {
        s.Banded([Stone, Cream], default, 8, new(2.8f, 0), new(2.6f, 1.5f), new(1.7f, 8));
        s.Dome(Red, new(0, 8, 0), 2.1f, 2.2f, sides: 8);
        s.Block(Bark, new(0, 0, -2.4f), new(1.2f, 2.1f, 0.7f));
        s.Rod(Bark, new(0, 8.3f, -1), new(0, 8.3f, -2.8f), 0.3f);
        // The sails are drawn round their own origin and the pivot puts them at the end of the
        // axle, so both use (0, 8.3, -2.8). At 28 degrees a second a full turn takes about 13
        // seconds.
        s.Spinning(new(0, 8.3f, -2.8f), new(0, 0, 28), sails =>
        {
            // Around works about the y axis; the pitch tips that ring upright, so that the sails
            // lie in the plane that spins about z.
            using var upright = sails.At(default, pitch: 90);
            sails.Ball(Yellow, default, 0.5f);
            sails.Around(4, 0, _ =>
            {
                sails.Rod(Bark, default, new(0, 0, 5.6f), 0.12f);
                sails.Block(White, new(0.75f, 0, 3.5f), new(1.4f, 0.08f, 4));
            });
        });
        s.Solid(2.3f, 10);
    }

    public static void Barn(Sketch s)
    {
        s.Block(Red, default, new(7, 4, 9));
        s.Roof(Slate, Red, new(0, 4, 0), new(8, 3.2f, 9.2f));
        s.Block(White, new(0, 0, -4.5f), new(3.6f, 3.3f, 0.16f));
        // Each layer lies a little nearer the viewer than the one behind: wall front at -4.5,
        // frame at -4.58, door at -4.63, braces at -4.65. On equal depths the faces would flicker
        // through each other.
        s.Block(Red.Darker(0.2f), new(0, 0, -4.55f), new(3, 3, 0.16f));
        // One diagonal and its mirror image make the cross.
        s.BothSides(() => s.Rod(White, new(-1.5f, 0, -4.65f), new(1.5f, 3, -4.65f), 0.14f));
        s.Dot(White, new(0, 5.2f, -4.65f), 0.7f, sides: 8);
        s.Dot(Ink, new(0, 5.2f, -4.7f), 0.45f, sides: 8);
        s.Solid(3.8f, 7);
    }

    public static void Silo(Sketch s)
    {
        // Four rings from five points: two tall stone ones, each topped by a blue hoop half a unit
        // high.
        s.Banded([Stone, Blue], default, 10, new(2, 0), new(2, 3.5f), new(2, 4), new(2, 7.5f), new(2, 8));
        s.Dome(Red, new(0, 8, 0), 2.2f, 2, sides: 10);
        s.Solid(2, 10);
    }

    public static void HayBale(Sketch s)
    {
        Color straw = s.OneOf(Yellow, Sand);
        // Lays the bale's axis along z. Its length of 1.2 then runs from 0.6 to -0.6, centred on
        // the origin.
        using var lying = s.At(new(0, 0.7f, 0.6f), pitch: -90);
        // The last four points share one height, so three of the five rings are flat and draw the
        // coiled straw on the end that faces the viewer.
        s.Banded(
            [straw, straw.Darker(0.1f), straw.Lighter(0.2f), straw.Darker(0.1f), straw], default, 8,
            new(0, 0), new(0.75f, 0), new(0.75f, 1.2f), new(0.5f, 1.2f), new(0.3f, 1.2f), new(0, 1.2f));
    }

    public static void Cow(Sketch s)
    {
        Color spots = s.OneOf(Ink, Bark);
        s.Block(White, new(0, 0.5f, 0), new(1.8f, 0.95f, 0.95f));
        // Slightly deeper than the body, 1 against 0.95, so that the patch shows on both flanks.
        s.Block(spots, new(0.3f, 0.9f, 0), new(0.65f, 0.58f, 1));
        s.Around(2, 0.3f, _ => s.BothSides(() => s.Rod(White, new(0.65f, 0, 0), new(0.65f, 0.6f, 0), 0.17f)));
        // This scope lasts to the end of the method; anything added below moves and turns with the
        // head.
        using var head = s.At(new(-1, 1.05f, -0.25f), yaw: 30);
        s.Block(spots, default, new(0.75f, 0.75f, 0.7f));
        s.Block(Pink, new(0, 0, -0.4f), new(0.65f, 0.36f, 0.25f));
        s.BothSides(() =>
        {
            s.Cone(Cream, new(0.28f, 0.75f, 0), 0.1f, 0.3f, sides: 3);
            s.Dot(White, new(0.18f, 0.54f, -0.36f), 0.09f, sides: 4);
        });
    }

    public static void Sunflowers(Sketch s) => s.BothSides(() =>
    {
        // Rolled anew for each side, so the two flowers differ in depth and height.
        using var placed = s.At(new(0.65f, 0, s.Between(-0.5f, 0.5f)), scale: new(0.8f));
        Woodland.TallFlower(s, Yellow, Bark, s.Between(1.6f, 3));
    });

    public static void Pumpkins(Sketch s) => s.Around(2, 0.6f, _ =>
    {
        using var sized = s.At(default, scale: new(s.Between(0.7f, 1.2f)));
        // The outline ends at 0.65, below the ring at 0.7, which leaves a dimple for the stem that
        // starts at 0.62.
        s.Striped(
            [Orange, Orange.Darker(0.12f)], default, 8, new(0.35f, 0), new(0.58f, 0.35f), new(0.35f, 0.7f),
            new(0, 0.65f));
        s.Cone(Forest, new(0, 0.62f, 0), 0.1f, 0.35f, sides: 3);
    });

    public static void Fence(Sketch s)
    {
        for (int post = -1; post <= 1; post++)
            s.Turned(White, new(post * 1.5f, 0, 0), 4, new(0.14f, 0), new(0.14f, 1), new(0, 1.2f));
        // The rails end at the centres of the outer posts, which are thicker and hide the open
        // ends.
        s.Rod(White, new(-1.5f, 0.4f, 0), new(1.5f, 0.4f, 0), 0.08f);
        s.Rod(White, new(-1.5f, 0.8f, 0), new(1.5f, 0.8f, 0), 0.08f);
    }
}
