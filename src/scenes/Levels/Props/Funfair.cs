/*
 * Draws fairground attractions on a Sketch. Rides put their turning half in Spinning, which runs
 * its lambda at once on a second Sketch that shares the dice; coordinates in there are relative to
 * the pivot, not to the ground. The fixed half goes on the outer sketch. Pennant is the shared
 * flag, also used by the castle turrets and the ship, and takes its colour and size from the
 * caller.
 */
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

internal static class Funfair
{
    public static void FerrisWheel(Sketch s)
    {
        const float Radius = 7;
        // The wheel's radius plus 2 leaves the lowest cabins, of radius 1, one unit above the
        // ground and clear of the base, which is 0.5 high.
        var hub = new Vector3(0, Radius + 2, 0);
        s.Block(Cream, default, new(9, 0.5f, 4));
        s.BothSides(() =>
        {
            s.Rod(Blue, new(3.6f, 0, -1.4f), hub with { Z = -0.8f }, 0.3f, sides: 6);
            s.Rod(Blue, new(3.6f, 0, 1.4f), hub with { Z = 0.8f }, 0.3f, sides: 6);
        });
        s.Ball(Yellow, hub, new Vector3(1, 1, 1.3f), sides: 8);
        s.Spinning(hub, new(0, 0, 9), wheel =>
        {
            // Tips the ring that Around makes about y into the upright plane, so that it matches
            // the spin about z.
            using var upright = wheel.At(default, pitch: 90);
            wheel.Around(12, 0, i =>
            {
                wheel.Rod(White, default, new(0, 0, Radius), 0.12f);
                foreach (float ring in (float[])[Radius, Radius * 0.6f])
                    wheel.Rod(Red, new(0, 0, ring), Rotations.Euler(0, 30, 0) * new Vector3(0, 0, ring), 0.18f);
                // Twelve cabins share seven colours, and number 7 starts over with the first.
                wheel.Ball(Bright(i), new(0, 0, Radius), 1, sides: 7);
                wheel.Disc(Ice, new(0, 1.01f, Radius), 0.4f);
            });
        });
    }

    public static void Carousel(Sketch s)
    {
        s.Banded([Red, Cream], default, 12, new(4.6f, 0), new(4.6f, 0.5f), new(0, 0.5f));
        // The pivot is the origin, so here heights inside the lambda are the same as outside.
        s.Spinning(default, new(0, 22, 0), ride =>
        {
            ride.Striped([Yellow, White], default, 8, new(0.9f, 0.5f), new(0.9f, 4));
            ride.Striped([Pink, White], default, 12, new(4.7f, 3.7f), new(4.7f, 4.3f), new(1.6f, 5.5f), new(0, 6.8f));
            ride.Ball(Yellow, new(0, 6.9f, 0), 0.4f);
            ride.Around(6, 3.4f, i =>
            {
                // Integer remainder first, then scaling: even mounts hang at 1.4 and odd ones at
                // 2.
                float height = 1.4f + i % 2 * 0.6f;
                ride.Rod(Yellow, new(0, 0.5f, 0), new(0, 4.3f, 0), 0.07f);
                ride.Ball(Bright(i), new(0, height, 0), new Vector3(0.85f, 0.42f, 0.36f));
                ride.Ball(Bright(i), new(0.8f, height + 0.55f, 0), new Vector3(0.45f, 0.3f, 0.25f), sides: 5);
            });
        });
        s.Solid(3.3f, 6);
    }

    public static void Tent(Sketch s)
    {
        // Red fills two of the four places in the list.
        Color stripe = s.OneOf(Red, Blue, Red, Purple);
        s.Striped([stripe, White], default, 14, new(5.2f, 0), new(5, 3));
        // The trim hangs from 3.1 to 2.5 and is wider than the wall, so it covers the wall's upper
        // edge at 3.
        s.Striped([Yellow, stripe], default, 14, new(5.6f, 2.5f), new(5.6f, 3.1f));
        s.Striped([White, stripe], default, 14, new(5.6f, 3.1f), new(2.4f, 5.2f), new(0, 8.4f));
        s.Roof(Yellow, Ink, new(0, 0, -4.9f), new(3, 2.6f, 1.4f));
        // The foot is at 8, inside the roof that peaks at 8.4, which hides the open end of the
        // pole.
        Pennant(s, Yellow, new(0, 8, 0), 2);
        s.Solid(4.6f, 6);
    }

    /// <summary>
    /// The whole toy is the moving part and the fixed mesh stays empty; Prop still finds its size
    /// because it measures both. The pivot sets how high it floats, and is rolled before the
    /// colours.
    /// </summary>
    public static void HotAirBalloon(Sketch s) => s.Spinning(new(0, s.Between(6, 9), 0), new(0, 6, 0), balloon =>
    {
        Color[] gores = [balloon.OneOf(Red, Purple, Teal, Blue), balloon.OneOf(Yellow, White)];
        balloon.Striped(
            gores, default, 12,
            new(0.6f, 1.8f), new(1.9f, 3.3f), new(2.6f, 4.8f), new(2.4f, 6.2f), new(1.4f, 7.2f), new(0, 7.5f));
        balloon.Block(Timber, default, new(1.1f, 0.8f, 1.1f));
        // The ropes reach 1.9, just past the mouth of the envelope at 1.8, so that no gap shows.
        balloon.Around(4, 0.55f, _ => balloon.Rod(Bark, new(0, 0.8f, 0), new(0, 1.9f, 0), 0.04f, sides: 3));
    });

    public static void Stall(Sketch s)
    {
        Color stripe = s.OneOf(Brights);
        s.Block(stripe, default, new(2, 1, 2));
        s.Block(Cream, new(0, 1, 0), new(2.25f, 0.12f, 2.25f));
        // Stepping out 0.9 and then sideways 0.9 puts a post near each corner of the counter.
        s.Around(4, 0.9f, _ => s.Rod(White, new(0.9f, 1, 0), new(0.9f, 2.3f, 0), 0.06f));
        s.Striped([stripe, White], default, 8, new(1.7f, 2), new(1.7f, 2.3f), new(0, 3.3f));
        s.Ball(Yellow, new(0, 3.35f, 0), 0.2f, sides: 4);
        s.Solid(1.2f, 3);
    }

    public static void Balloons(Sketch s) => s.Around(3, 0, _ =>
    {
        var centre = new Vector3(0, s.Between(2, 3.3f), 0.55f);
        s.Rod(White, default, centre, 0.02f, sides: 3);
        s.Ball(s.OneOf(Brights), centre, new Vector3(0.48f, 0.58f, 0.48f));
    });

    public static void Flag(Sketch s) => Pennant(s, s.OneOf(Brights), default, s.Between(3.5f, 4.5f));

    public static void Drum(Sketch s)
    {
        s.Striped([s.OneOf(Brights), White], default, 10, new(1, 0), new(0.8f, 0.8f));
        s.Post(Yellow, new(0, 0.8f, 0), 0.9f, 0.15f, sides: 10);
    }

    public static void Ball(Sketch s) => s.Striped(
        [s.OneOf(Brights), White, s.OneOf(Brights), White], default, 8,
        new(0.25f, 0), new(0.62f, 0.35f), new(0.66f, 0.85f), new(0.4f, 1.2f), new(0, 1.32f));

    public static void Visitors(Sketch s) => s.Around(2, 0.45f, i =>
    {
        // Around has already turned visitor 1 by 180 degrees; adding 180 again cancels that, so
        // both face the viewer, give or take 30 degrees.
        using var facing = s.At(default, yaw: 180 * i + s.Between(-30, 30), scale: new(s.Between(0.85f, 1.1f)));
        s.Turned(s.OneOf(Brights), default, 5, new(0.2f, 0), new(0.27f, 0.3f), new(0.12f, 0.7f));
        s.Ball(s.OneOf(Skin, Timber, Skin, Bark), new(0, 0.9f, 0), 0.28f);
        s.Cone(s.OneOf(Brights), new(0, 1.04f, 0), 0.3f, 0.3f, sides: 5);
        s.BothSides(() => s.Dot(Ink, new(0.09f, 0.92f, -0.26f), 0.04f, sides: 4));
    });

    public static void Pennant(Sketch s, Color color, Vector3 foot, float height)
    {
        using var placed = s.At(foot);
        s.Rod(White, default, new(0, height, 0), 0.07f);
        s.Ball(Yellow, new(0, height, 0), 0.14f, sides: 4);
        // Three corners make a triangle. Its hoist edge runs from 0.15 to 1 below the top of the
        // pole, so heights under 1 would put the flag below the foot.
        s.Sheet(color, new(0, height - 0.15f, 0), new(1.4f, height - 0.55f, 0.2f), new(0, height - 1, 0));
    }
}
