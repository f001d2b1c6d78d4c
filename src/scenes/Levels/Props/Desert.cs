/*
 * Draws desert scenery by stacking simple shapes on a Sketch, which PropCatalogue later turns into
 * a Prop. Sizes and colours come from the sketch's dice, so the order of the Between and OneOf
 * calls is part of the result for a given seed. Shapes inside an At scope are placed relative to
 * it until the scope is disposed.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Desert
{
    public static void Pyramid(Sketch s)
    {
        const int Courses = 7;
        float height = s.Between(10, 14);
        // Eight points on a 45-degree slope: at height 14 they run (14, 0), (12, 2) and so on to
        // (2, 12), (0, 14).
        Vector2[] outline = [.. Enumerable.Range(0, Courses + 1).Select(i => new Vector2(Courses - i, i) * height / Courses)];
        // Leaves out the tip, so seven points give six bands. The yellow cap takes the last two
        // points and shares (2, 12) with the top band, which leaves no gap.
        s.Banded([Sand, Sand.Darker(0.08f)], default, 4, outline.AsSpan(..^1));
        s.Turned(Yellow, default, 4, outline.AsSpan(^2..));
        s.Solid(height * 0.55f, height * 0.6f);
    }

    public static void Mesa(Sketch s)
    {
        Butte(default, 7, s.Between(9, 13));
        Butte(new(6.5f, 0, -2), 3.5f, s.Between(5, 8));
        s.Solid(5.2f, 9);

        // The outline is drawn at unit size and stretched by the scope's scale, so both buttes
        // have the same layers at the same fractions of their height. Six points make five rings,
        // one for each colour.
        void Butte(Vector3 foot, float radius, float height)
        {
            using var sized = s.At(foot, scale: new(radius, height, radius));
            s.Banded(
                [Clay, Clay.Darker(0.12f), Sand, Clay, Clay.Lighter(0.25f)], default, 7,
                new(1, 0), new(0.72f, 0.3f), new(0.68f, 0.55f), new(0.64f, 0.66f), new(0.6f, 1), new(0, 1));
        }
    }

    public static void Obelisk(Sketch s)
    {
        // The plinth ends at 0.6, where the shaft's outline starts; the two numbers must change
        // together.
        s.Post(Clay, default, 1.2f, 0.6f, sides: 4);
        s.Banded(
            [Cream, Teal, Cream, Yellow], default, 4, new(0.8f, 0.6f), new(0.65f, 3), new(0.62f, 3.5f), new(0.5f, 5),
            new(0, 6));
    }

    public static void Cactus(Sketch s)
    {
        // Picked once, before any limb is drawn, so that trunk and arms match.
        Color green = s.OneOf(Leaf, Forest);
        Limb(default, 0.45f, s.Between(3, 4.2f));
        // The lambda runs once for each side and rolls anew, so the arms sit at different heights
        // instead of mirroring each other.
        s.BothSides(() =>
        {
            var elbow = new Vector3(1, s.Between(1.1f, 2), 0);
            s.Rod(green, elbow with { X = 0 }, elbow, 0.26f, sides: 5);
            // Starts 0.25 below the elbow, so that the arm swallows the open end of the rod.
            Limb(elbow - new Vector3(0, 0.25f, 0), 0.3f, 1.5f);
        });
        s.Solid(0.5f, 3.2f);

        void Limb(Vector3 foot, float radius, float height) => s.Turned(
            green, foot, 6, new(radius * 0.9f, 0), new(radius, height - radius),
            new(radius * 0.6f, height - radius * 0.25f), new(0, height));
    }

    public static void SmallCactus(Sketch s)
    {
        s.Striped([Leaf, Forest], default, 8, new(0.35f, 0), new(0.55f, 0.45f), new(0.35f, 0.85f), new(0, 0.95f));
        s.Ball(s.OneOf(Pink, Yellow, Red), new(0, 1, 0), new Vector3(0.24f, 0.15f, 0.24f), sides: 4);
    }

    public static void RedRock(Sketch s) => Woodland.Boulders(s, Clay);

    public static void Camel(Sketch s)
    {
        s.Ball(Timber, new(0, 1.6f, 0), new Vector3(1.4f, 0.65f, 0.6f));
        s.BothSides(() => s.Dome(Timber.Darker(0.1f), new(0.55f, 1.9f, 0), 0.45f, 0.8f, sides: 5));
        s.Block(s.OneOf(Red, Teal, Purple), new(0, 1.4f, 0), new(0.5f, 0.9f, 1.15f));
        // Two half-turns, each with a mirrored pair, make four legs.
        s.Around(2, 0.25f, _ => s.BothSides(() => s.Rod(Timber, new(0.8f, 0, 0), new(0.7f, 1.4f, 0), 0.12f, 0.2f)));
        s.Rod(Timber, new(-1.1f, 1.6f, 0), new(-1.7f, 2.8f, 0), 0.3f, 0.2f, sides: 5);
        s.Ball(Timber, new(-1.9f, 2.85f, 0), new Vector3(0.52f, 0.3f, 0.3f), sides: 5);
        s.Dot(Ink, new(-1.85f, 2.93f, -0.28f), 0.07f, sides: 4);
    }
}
