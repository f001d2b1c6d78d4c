/*
 * Draws harbour and beach scenery on a Sketch, often by laying one shape inside an At scope that
 * stretches or leans it. Where such a scope ends matters: the ship closes its stretched scopes
 * before the masts, and the parasol opens its leaning one after the towel. Fronds is the shared
 * leaf crown, used by Palm here and by the fern in Jungle.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Seaside
{
    public static void Ship(Sketch s)
    {
        using (s.At(default, scale: new(2.5f, 1, 2.6f)))
            Woodland.Pond(s);
        // Stretches a round hull along x to about 6.2 by 2.4. The block ends the scope, so that
        // cabin and masts keep their proportions.
        using (s.At(default, scale: new(2.6f, 1, 1)))
        {
            s.Banded(
                [Bark, Yellow, Bark, Timber], default, 10, new(1.5f, 0), new(2.3f, 1.7f), new(2.35f, 2),
                new(2.4f, 2.8f), new(0, 2.6f));
        }

        s.Block(Red, new(3.6f, 2.6f, 0), new(2.8f, 1.5f, 2.8f));
        s.Rod(Bark, new(-5.5f, 2.6f, 0), new(-8.2f, 3.8f, 0), 0.2f, 0.05f);
        for (int port = -1; port <= 1; port++)
            s.Dot(Ink, new(port * 1.3f, 2.35f, -2.45f), 0.25f);
        Mast(-2.6f, 9);
        Mast(1.2f, 11.5f);
        s.Solid(2.6f, 3);

        // Turns each mast by 25 degrees together with its flag and sail, so that the sail is seen
        // at an angle.
        void Mast(float x, float height)
        {
            using var stepped = s.At(new(x, 0, 0), yaw: 25);
            s.Rod(Bark, default, new(0, height - 1, 0), 0.2f);
            Funfair.Pennant(s, Ink, new(0, height - 1.2f, 0), 1.6f);
            // Five bands need six edges. Neighbours call SailEdge with the same number, so they
            // meet without a gap.
            for (int band = 0; band < 5; band++)
            {
                Vector3 low = SailEdge(band), high = SailEdge(band + 1);
                s.Sheet(band % 2 == 0 ? White : Red, low, high, high with { X = -high.X }, low with { X = -low.X });
            }

            // Narrows from 2.1 to 1.5 on the way up and bulges toward −z: the depth is -0.25 at
            // both ends and about -0.92 at edge 2.
            Vector3 SailEdge(int band) =>
                new(2.1f - band * 0.12f, float.Lerp(4, height - 1.3f, band / 5f), -0.25f - float.SinPi(band / 5f) * 0.7f);
        }
    }

    public static void Lighthouse(Sketch s)
    {
        s.Dome(Slate, default, 4, 1.8f);
        s.Banded(
            [White, Red], default, 10,
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(2.2f - 0.18f * i, 1 + 2 * i))]);
        s.Post(Ink, new(0, 11, 0), 1.9f, 0.35f, sides: 10);
        s.Post(Yellow, new(0, 11.35f, 0), 1, 1.4f, sides: 8);
        s.Cone(Red, new(0, 12.75f, 0), 1.6f, 1.4f, sides: 8);
        s.Solid(1.9f, 13);
    }

    public static void Palm(Sketch s)
    {
        var crown = new Vector3(s.Between(-1, 1), s.Between(3.6f, 5.4f), 0);
        // Half the height but only a quarter of the sideways lean, which bends the trunk: a crown
        // at (1, 4) has its knee at (0.25, 2).
        var knee = new Vector3(crown.X * 0.25f, crown.Y / 2, 0);
        s.Rod(Timber.Darker(0.1f), default, knee, 0.34f, 0.25f, sides: 5);
        s.Rod(Timber, knee, crown, 0.27f, 0.17f, sides: 5);
        using var top = s.At(crown);
        s.Ball(Bark, new(0, -0.15f, 0), 0.38f, sides: 4);
        Fronds(s, 6, 2.3f, droop: -0.7f);
    }

    public static void Parasol(Sketch s)
    {
        s.Block(s.OneOf(Brights), new(0.5f, 0, -0.6f), new(0.9f, 0.14f, 1.8f));
        using var leaning = s.At(default, roll: -10);
        s.Rod(White, default, new(0, 2.2f, 0), 0.05f);
        s.Striped([s.OneOf(Brights), White], default, 8, new(1.5f, 1.75f), new(0.9f, 2.15f), new(0, 2.35f));
    }

    public static void Chest(Sketch s)
    {
        s.Block(Bark, default, new(1.5f, 0.7f, 1));
        s.Dome(Yellow, new(0, 0.7f, 0), 0.52f, 0.35f, sides: 6);
        s.Block(Yellow, new(0, 0.35f, -0.5f), new(0.25f, 0.3f, 0.1f));
        // The scope sits on the chest's rear upper edge, so the lid tilts back about its hinge.
        using var lid = s.At(new(0, 0.7f, 0.5f), pitch: 20);
        s.Block(Bark.Lighter(0.1f), default, new(1.5f, 0.9f, 0.22f));
    }

    /// <summary>
    /// Six rings alternate between wood and metal, which makes the narrow ones hoops and the last,
    /// flat one a slate lid.
    /// </summary>
    public static void Barrel(Sketch s) => s.Banded(
        [Timber, Slate], default, 7,
        new(0.45f, 0), new(0.55f, 0.3f), new(0.57f, 0.4f), new(0.57f, 0.85f), new(0.55f, 0.95f), new(0.45f, 1.25f),
        new(0, 1.25f));

    public static void Starfish(Sketch s)
    {
        Color color = s.OneOf(Orange, Red, Pink, Purple);
        s.Around(5, 0, _ => s.Rod(color, new(0, 0.12f, 0), new(0, 0.1f, 0.8f), 0.24f, 0));
    }

    /// <summary>Long leaves that arch out from the origin and end at the height of <paramref name="droop"/>.</summary>
    public static void Fronds(Sketch s, int count, float length, float droop) => s.Around(count, 0, i =>
    {
        Color green = i % 2 == 0 ? Leaf : Forest;
        // Leaf width and rise grow with the length, but droop does not: at length 2 the shoulders
        // are at (±0.48, 0.44, 1) and the tip at (0, droop, 2). The two triangles share the edge
        // between the shoulders, where the leaf folds.
        var left = new Vector3(-0.24f, 0.22f, 0.5f) * length;
        var right = left with { X = -left.X };
        s.Sheet(green, default, left, right);
        s.Sheet(green, left, new(0, droop, length), right);
    });
}
