/*
 * Draws sweets and cakes as props, from a towering cake to small gumdrops, by adding shapes to the
 * caller's Sketch from the ground up. Each method stands alone and keeps no state. Stacked pieces
 * overlap slightly in height so that no gap shows, which means that moving one usually means
 * moving those above it.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Sweets
{
    public static void Cake(Sketch s)
    {
        Color sponge = s.OneOf(Pink, Bark, Teal);
        s.Post(White, default, 6.6f, 0.35f, sides: 14);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 5.6f - 1.6f * tier;
            // Disposed at the end of each pass, so offsets do not add up: tiers start at 0.35,
            // 3.05 and 5.75, each on top of the last.
            using var stacked = s.At(new(0, 0.35f + 2.7f * tier, 0));
            s.Banded(
                [sponge, Cream, sponge, White, White], default, 14,
                new(radius, 0), new(radius, 0.8f), new(radius, 1.2f), new(radius, 2.1f), new(radius + 0.15f, 2.7f),
                new(0, 2.7f));
            // Fewer cherries as the tiers shrink: 10, 8, then 6, set 0.6 in from the wall to clear
            // the next tier, which is 1.6 narrower.
            s.Around(10 - 2 * tier, radius - 0.6f, _ => s.Ball(Red, new(0, 3, 0), 0.42f, sides: 5));
        }

        s.Striped([Blue, White], new(0, 8.4f, 0), 6, new(0.35f, 0), new(0.35f, 2.4f));
        s.Ball(Yellow, new(0, 11.4f, 0), new Vector3(0.45f, 0.8f, 0.45f));
        s.Solid(4.6f, 7);
    }

    public static void IceCream(Sketch s)
    {
        s.Post(White, default, 1.8f, 0.5f, sides: 8);
        s.Striped([Timber, Sand], default, 10, new(0.4f, 0), new(2.2f, 6));
        // Centred 0.8 above the cone's rim, where this scoop is still about 2.38 wide in radius,
        // enough to cover the rim's 2.2.
        s.Ball(s.OneOf(Pink, Bark), new(0, 6.8f, 0), new Vector3(2.6f, 2, 2.6f), sides: 9);
        s.Ball(s.OneOf(Cream, Teal.Lighter(0.4f)), new(0, 9.2f, 0), new Vector3(2.1f, 1.8f, 2.1f), sides: 9);
        s.Ball(Red, new(0, 11.3f, 0), 0.6f);
        s.Solid(1.6f, 11);
    }

    public static void Lollipop(Sketch s)
    {
        var centre = new Vector3(0, s.Between(2.4f, 4), 0);
        s.Rod(White, default, centre, 0.1f);
        Color flavour = s.OneOf(Brights);
        // Opened after the stick is drawn, since it turns all that follows: local up now points to
        // negative Z, so the striped side faces front.
        using var upright = s.At(centre, pitch: -90);
        s.Turned(flavour, default, 10, new(0, -0.15f), new(1.15f, -0.1f), new(1.15f, 0.1f));
        s.Striped([flavour, White], default, 10, new(1.2f, 0.1f), new(0, 0.25f));
    }

    public static void CandyCane(Sketch s)
    {
        Color stripe = s.OneOf(Red, Red, Leaf);
        // Five points climb to 2.6, then six go round a circle centred at (0.6, 3.25). The arc
        // starts at (0, 3.25), one more step of 0.65, so stem and hook join evenly.
        Vector3[] bends =
        [
            .. Enumerable.Range(0, 5).Select(i => new Vector3(0, 0.65f * i, 0)),
            .. Enumerable.Range(0, 6).Select(i =>
                new Vector3(0.6f, 3.25f, 0) + Rotations.Euler(0, 0, -40 * i) * new Vector3(-0.6f, 0, 0)),
        ];
        // Lerp does not clamp, so 1.15 carries each rod 15% past its end and fills the notch at
        // the bend.
        for (int i = 1; i < bends.Length; i++)
            s.Rod(i % 2 == 0 ? White : stripe, bends[i - 1], Vector3.Lerp(bends[i - 1], bends[i], 1.15f), 0.22f, sides: 5);
    }

    public static void Gumdrop(Sketch s) =>
        s.Around(2, 0.55f, _ => s.Dome(s.OneOf(Brights), default, s.Between(0.4f, 0.65f), s.Between(0.7f, 1.1f), sides: 6));

    public static void Cupcake(Sketch s)
    {
        Color paper = s.OneOf(Teal, Purple, Yellow);
        s.Striped([paper, paper.Lighter(0.4f)], default, 10, new(0.75f, 0), new(1.05f, 1));
        s.Dome(s.OneOf(Pink, Cream, Bark), new(0, 1, 0), 1.2f, 1.05f, sides: 8);
        s.Ball(Red, new(0, 2.2f, 0), 0.26f, sides: 5);
        s.Solid(1, 2);
    }

    public static void Donut(Sketch s)
    {
        Color icing = s.OneOf(Pink.Darker(0.1f), Bark, Teal, Purple);
        s.Banded(
            [Sand, icing, icing, icing], default, 9,
            new(1.1f, 0), new(1.35f, 0.4f), new(1.1f, 0.8f), new(0.65f, 0.8f), new(0.4f, 0.2f));
        // Sprinkles lie 0.02 above the icing and span radii 0.77 to 0.99, inside its flat top of
        // 0.65 to 1.1.
        s.Around(7, 0.88f, i => s.Disc(i % 2 == 0 ? White : Yellow, new(0, 0.82f, 0), 0.11f, sides: 4));
    }
}
