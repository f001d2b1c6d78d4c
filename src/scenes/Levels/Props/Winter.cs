/*
 * Draws snow and ice props into the caller's Sketch and keeps no state. SnowPine and IceShard only
 * pick colours for shapes that Woodland and Space own; the others build their own.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Winter
{
    public static void Mountain(Sketch s)
    {
        Peak(default, 14, s.Between(16, 21));
        Peak(new(-9, 0, -3), 8, s.Between(9, 12));
        s.Solid(8, 10);

        // Snow starts at 56% of the height: a peak 20 high and 14 in radius turns white at 11.2,
        // where its radius is 6.44.
        void Peak(Vector3 foot, float radius, float height) => s.Banded(
            [Color.Lerp(Slate, Blue, 0.25f), White], foot, 7, new(radius, 0), new(radius * 0.46f, height * 0.56f),
            new(0, height));
    }

    public static void SnowPine(Sketch s) => Woodland.Conifer(s, Forest, tips: White);

    public static void Snowman(Sketch s)
    {
        s.Ball(White, new(0, 0.65f, 0), 0.85f, sides: 7);
        s.Ball(White, new(0, 1.85f, 0), 0.6f, sides: 7);
        s.Post(s.OneOf(Red, Blue, Purple), new(0, 1.3f, 0), 0.58f, 0.22f);
        s.Turned(Ink, new(0, 2.3f, 0), 6, new(0.6f, 0), new(0.35f, 0.08f), new(0.38f, 0.6f), new(0, 0.6f));
        s.Rod(Orange, new(0, 1.82f, -0.45f), new(0, 1.8f, -1.1f), 0.12f, 0);
        s.BothSides(() =>
        {
            // About 0.6 from the head's centre, which is the head's radius, so the eyes rest on
            // its surface.
            s.Dot(Ink, new(0.2f, 2.02f, -0.54f), 0.07f, sides: 4);
            s.Rod(Bark, new(0.6f, 1, 0), new(1.35f, 1.6f, 0), 0.05f, sides: 3);
        });
        s.Solid(0.7f, 2.4f);
    }

    public static void Igloo(Sketch s)
    {
        s.Banded([Ice, White], default, 9, new(2, 0), new(1.9f, 0.6f), new(1.55f, 1.25f), new(0.9f, 1.8f), new(0, 2));
        // Lays the porch along negative Z, from -1 to -2.5. Its axis is only 0.1 up, so the ground
        // hides the lower part and leaves an arch.
        using var porch = s.At(new(0, 0.1f, -1), pitch: -90);
        s.Banded([White, Ice, Ink], default, 8, new(0.95f, 0), new(0.95f, 1.5f), new(0.65f, 1.5f), new(0, 1.5f));
        s.Solid(1.9f, 2);
    }

    public static void IceShard(Sketch s) => Space.Shards(s, s.OneOf(Ice, Water.Lighter(0.3f)));

    public static void Gift(Sketch s)
    {
        Color ribbon = s.OneOf(Yellow, White);
        s.Block(s.OneOf(Red, Teal, Purple, Blue), default, new(1.1f, 0.9f, 1.1f));
        // Slightly larger than the box, by 0.03 in height and 0.02 at each end, so the ribbon is
        // not lost in its faces.
        s.Block(ribbon, default, new(0.22f, 0.93f, 1.14f));
        s.Block(ribbon, default, new(1.14f, 0.93f, 0.22f));
        s.BothSides(() => s.Rod(ribbon, new(0.35f, 1.15f, 0), new(0, 0.9f, 0), 0.2f, 0));
    }
}
