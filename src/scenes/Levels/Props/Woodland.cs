/*
 * Draws trees, flowers, rocks and water into the caller's Sketch. Most of the short methods choose
 * colours and pass them to a shared shape: Broadleaf, Conifer, TallFlower, Boulders or Puddle.
 * Winter and Space call Conifer and Boulders too, so changes there reach beyond the woods. No
 * state is kept, and a size used by several parts is drawn once into a local so that the parts
 * agree.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Woodland
{
    /// <summary>
    /// Leaf is listed twice to make it likelier than the other greens.
    /// </summary>
    public static void Tree(Sketch s) => Broadleaf(s, s.OneOf(Leaf, Leaf, Forest, Lime));

    public static void BlossomTree(Sketch s) => Broadleaf(s, s.OneOf(Pink, Pink.Lighter(0.4f)));

    public static void AppleTree(Sketch s)
    {
        s.Rod(Bark, default, new(0, 1.8f, 0), 0.32f, 0.22f, sides: 5);
        s.Ball(Leaf, new(0, 2.7f, 0), new Vector3(1.7f, 1.4f, 1.7f), sides: 7);
        // Each apple draws its own height. At radius 1.45 the crown spans about 1.97 to 3.43, so
        // centres from 2.3 to 3.4 stay within it and no apple floats.
        s.Around(5, 1.45f, _ => s.Ball(Red, new(0, s.Between(2.3f, 3.4f), 0), 0.26f, sides: 4));
        s.Solid(1.2f, 4);
    }

    public static void Pine(Sketch s) => Conifer(s, s.OneOf(Forest, Forest.Darker(0.15f), Leaf), tips: null);

    public static void Bush(Sketch s)
    {
        Color green = s.OneOf(Leaf, Forest, Leaf.Darker(0.1f));
        s.Dome(green, default, 0.9f, s.Between(0.9f, 1.2f), sides: 6);
        s.Dome(green.Lighter(0.15f), new(0.8f, 0, -0.3f), 0.6f, 0.7f, sides: 5);
    }

    public static void Flowers(Sketch s) => s.Around(3, 0.5f, _ =>
    {
        // One draw serves stem, petals and heart; separate draws would part the flower from its
        // stem.
        var head = new Vector3(0, s.Between(0.35f, 0.7f), 0);
        s.Rod(Forest, default, head, 0.09f, 0.02f, sides: 3);
        s.Disc(s.OneOf(White, Red, Pink, Purple, White), head, 0.3f, sides: 5);
        s.Cone(Yellow, head, 0.12f, 0.1f, sides: 4);
    });

    public static void Daisy(Sketch s) => TallFlower(s, White, Yellow, s.Between(1.5f, 2.6f));

    public static void Mushroom(Sketch s)
    {
        s.Rod(Cream, default, new(0, 0.8f, 0), 0.36f, 0.26f, sides: 6);
        s.Dome(s.OneOf(Red, Red, Orange), new(0, 0.7f, 0), 0.9f, 0.7f);
        s.Around(4, 0.62f, _ => s.Ball(White, new(0, 1.14f, 0), new Vector3(0.17f, 0.11f, 0.17f), sides: 4));
    }

    public static void Rock(Sketch s) => Boulders(s, Stone.Darker(0.08f));

    public static void Pond(Sketch s) => Puddle(s, Cream, Water, White);

    public static void Conifer(Sketch s, Color needles, Color? tips)
    {
        float tier = s.Between(1, 1.35f);
        s.Rod(Bark, default, new(0, 1, 0), 0.25f);
        for (int i = 0; i < 3; i++)
        {
            float radius = 1.55f - 0.35f * i;
            // Each skirt is 1.75 tiers high but the next starts one tier up, so they overlap. With
            // a tier of 1 they span 0.7 to 2.45, 1.7 to 3.45 and 2.7 to 4.45. Null tips become a
            // lighter shade of the needles.
            s.Banded(
                [needles, tips ?? needles.Lighter(0.1f)], new(0, 0.7f + tier * i, 0), 6,
                new(radius, 0), new(radius * 0.68f, tier * 0.55f), new(0, tier * 1.75f));
        }

        s.Solid(0.8f, tier * 3.5f);
    }

    public static void TallFlower(Sketch s, Color petals, Color heart, float height)
    {
        s.Rod(Forest, default, new(0, height, 0), 0.08f, sides: 3);
        s.Sheet(Leaf, new(0, height * 0.3f, 0), new(0.3f, height * 0.55f, 0.1f), new(0.7f, height * 0.52f, 0));
        // Must follow the stem and leaf, which stay upright; from here on, shapes tip 50 degrees
        // toward the front.
        using var head = s.At(new(0, height, -0.08f), pitch: -50);
        s.Cone(heart, new(0, 0.02f, 0), 0.3f, 0.15f);
        // Petals start at the centre and turn by 45 degrees each. One spreads about 20 degrees
        // either side, under the 22.5 available, so narrow gaps remain.
        s.Around(8, 0, _ => s.Face(petals, default, new(-0.21f, 0, 0.58f), new(0, 0, 0.85f), new(0.21f, 0, 0.58f)));
    }

    public static void Boulders(Sketch s, Color color)
    {
        // The braces end the tilt before the small stone is drawn, so only the large one rolls.
        using (s.At(default, roll: s.Between(-20, 20)))
            s.Ball(color, new(0, 0.2f, 0), new Vector3(s.Between(0.7f, 1.2f), s.Between(0.6f, 1), 0.8f), sides: 5);
        s.Ball(color.Lighter(0.15f), new(0.9f, 0.1f, -0.5f), 0.42f, sides: 4);
    }

    public static void Puddle(Sketch s, Color shore, Color liquid, Color glint)
    {
        using var oval = s.At(default, scale: new(s.Between(1.1f, 1.5f), 1, 1));
        // The bank rises to 0.3 and drops to liquid at 0.18, above the ground, because nothing is
        // dug out. The glints float 0.03 higher, and the oval scale stretches them too.
        s.Banded([shore, shore, liquid], default, 11, new(3, 0), new(2.7f, 0.3f), new(2.4f, 0.18f), new(0, 0.18f));
        s.Around(3, 1.1f, _ => s.Disc(Color.Lerp(liquid, glint, 0.5f), new(0, 0.21f, 0), s.Between(0.2f, 0.55f), sides: 6));
    }

    private static void Broadleaf(Sketch s, Color leaves)
    {
        float height = s.Between(2.5f, 3.5f);
        s.Rod(Bark, default, new(0, height, 0), 0.34f, 0.18f, sides: 5);
        // Centred on the trunk's top, so the crown hides the trunk's end at whatever height was
        // drawn.
        s.Ball(leaves, new(0, height, 0), new Vector3(1.55f, 1.45f, 1.55f), sides: 7);
        s.Ball(leaves.Lighter(0.12f), new(s.Between(-1, 1), height - 0.55f, -0.9f), 0.95f, sides: 5);
        s.Solid(1.1f, height + 1.3f);
    }
}
