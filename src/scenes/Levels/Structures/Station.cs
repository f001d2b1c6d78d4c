/*
 * Builds the station as one object raised to deck height, so the drawing methods and gates treat
 * the deck as y = 0, with the track along Z. Build draws the fixed parts into a single mesh, adds
 * a solid box, and hands the walkway and the gates to a RollercoasterPlatform. Gates and posts
 * both take their places from GateZ, which ties them to the spacing of the carts. Last, the ground
 * is claimed so that scenery keeps off it.
 */
using Drovik;
using HoldTight.Engine.Physics;
using HoldTight.Scenes.Train;
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

/// <summary>
/// The platform, its gates and the way out. All that is tall stands on the train's right, where it cannot hide the
/// train. Heights are from the deck, and the front cart waits at z = 0.
/// </summary>
internal static class Station
{
    /// <summary>
    /// Sets the number of gates, and of posts, which are one more.
    /// </summary>
    public const int CartCount = 10;

    private const float DeckHeight = TrackLayout.StationHeight + 0.3f;
    private const float Rear = -17;
    private const float Front = 10;
    private const float Length = Front - Rear;
    private const float DeckThickness = 0.2f;
    private const float TrackEdge = 0.82f;
    private const float NearEdge = -1.5f;
    private const float FarEdge = 5;
    private const float GateLine = 1.3f;
    private const float WalkwayLine = 2.9f;
    private const float LeafWidth = 0.66f;

    /// <summary>Walkers vanish 70 % of the way along, which is inside the pavilion.</summary>
    private const float WalkwayLength = 29.5f;

    /// <summary>
    /// Tied to WalkwayLength and PavilionCentre: -16.4 + 0.7 × 29.5 = 4.25, almost the pavilion's
    /// middle at 4.3. Change one and the others must follow, or walkers vanish in the open.
    /// </summary>
    private const float WalkwayStart = -16.4f;

    private static readonly Vector3 PavilionCentre = new(WalkwayLine, 0, 4.3f);

    public static void Build(SceneObject level, Color trim, SitePlan site)
    {
        SceneObject station = level.AddPainted("Station", Sketch.Draw(s =>
        {
            Deck(s, trim);
            Arcade(s, trim);
            Fence(s, trim);
            FinishArch(s, trim);
            Pavilion(s, trim);
        }));
        station.Transform.LocalPosition = new Vector3(0, DeckHeight, 0);
        // Reaches from the ground up to the deck. The centre is the sum of opposite edges, halved:
        // x is (-1.5 + 5) / 2 = 1.75, and y is half the deck's height down.
        station.Add(new BoxCollider
        {
            Centre = new Vector3(NearEdge + FarEdge, -DeckHeight, Rear + Front) / 2,
            Size = new Vector3(FarEdge - NearEdge, DeckHeight, Length),
        });

        // Drawn once and shared by the gates, which differ only in where they stand.
        Mesh leaf = Sketch.Draw(s => GateLeaf(s, trim));
        Mesh padlock = Sketch.Draw(Padlock);
        // The gates are listed in cart order, from the front cart at index 0 to the rear.
        station.Add(new RollercoasterPlatform
        {
            platformPath = AddWalkway(station),
            passengerTemplate = RiderTemplates.Walker,
            gates = [.. Enumerable.Range(0, CartCount).Select(cart => AddGate(station, cart, leaf, padlock))],
        });

        // Circles of radius 4.45 at every second unit from -17 to 9 overlap enough to cover the
        // deck's full width, with a margin beyond its edges.
        for (float z = Rear; z <= Front; z += 2)
            site.Claim(new Vector3((NearEdge + FarEdge) / 2, 0, z), (FarEdge - NearEdge) / 2 + 1.2f);
    }

    /// <summary>
    /// Higher numbers lie further back, toward negative z. It takes a fraction so that Deck can ask
    /// for places between two carts.
    /// </summary>
    private static float GateZ(float cart) => -Rollercoaster.FrontCartGap - Rollercoaster.CartSpacing * cart;

    private static DVK_CurveTools AddWalkway(SceneObject station)
    {
        var walkway = new SceneObject("Walkway", station).Add(new DVK_CurveTools { points = [At(0), At(WalkwayLength)] });
        // Has to follow the setting of the points, from which the length comes.
        walkway.CalculateLength();
        return walkway;

        static DVK_CurveTools_Helper.Point At(float along) => new()
        {
            position = new Vector3(WalkwayLine, DeckHeight, WalkwayStart + along),
            tangentIn = WalkwayLength / 3,
            tangentOut = WalkwayLength / 3,
        };
    }

    private static RollercoasterPlatform.Gate AddGate(SceneObject station, int cart, Mesh leaf, Mesh padlock)
    {
        var gate = new SceneObject("Gate", station);
        gate.Transform.LocalPosition = new Vector3(GateLine, 0, GateZ(cart));
        var animator = gate.Add<Animator>();
        // The leaves start at 0 and 180 degrees, the same angles that Hang gives them, and both
        // swing toward +X, onto the platform and away from the train. Each stops 5 degrees short
        // of a right angle.
        animator.AddToggle("GateOpen", onSeconds: 0.35f, offSeconds: 0.3f, opening => opening
            .Turn(Hang(-1), new(0, 0, 0), new(0, 85, 0), Ease.OutBack)
            .Turn(Hang(1), new(0, 180, 0), new(0, 95, 0), Ease.OutBack));
        return new RollercoasterPlatform.Gate(animator, gate.AddPainted("Padlock", padlock));

        // The leaf mesh runs from its hinge along +Z. The hinge at -0.69 keeps that direction, and
        // the one at +0.69 is turned round, so the leaves meet in the middle with a gap of 0.06.
        Transform Hang(int side)
        {
            Transform hinge = gate.AddPainted("Leaf", leaf).Transform;
            hinge.LocalPosition = new Vector3(0, 0, side * (LeafWidth + 0.03f));
            hinge.LocalEulerAngles = new Vector3(0, side < 0 ? 0 : 180, 0);
            return hinge;
        }
    }

    /// <summary>
    /// Drawn from z = 0 outward rather than about its middle, because the animation turns it about
    /// its origin, which must be the hinge.
    /// </summary>
    private static void GateLeaf(Sketch s, Color trim)
    {
        s.Block(trim, new(0, 0.22f, LeafWidth / 2), new(0.07f, 0.52f, LeafWidth));
        s.Block(White, new(0, 0.74f, LeafWidth / 2), new(0.1f, 0.1f, LeafWidth));
    }

    private static void Padlock(Sketch s)
    {
        // Set off from the gate line toward the track, and turned so that its -Z face, with the
        // keyhole, looks at the train.
        using var facingTrain = s.At(new(-0.14f, 0.26f, 0), yaw: 90);
        s.Block(Yellow, default, new(0.5f, 0.4f, 0.16f));
        s.Dot(Ink, new(0, 0.2f, -0.09f), 0.075f);
        s.BothSides(() =>
        {
            s.Rod(Slate, new(0.16f, 0.4f, 0), new(0.15f, 0.6f, 0), 0.055f);
            // Runs slightly past the middle, so that it crosses its mirror image and closes the
            // shackle at the top.
            s.Rod(Slate, new(0.16f, 0.57f, 0), new(-0.02f, 0.7f, 0), 0.055f);
        });
    }

    private static void Deck(Sketch s, Color trim)
    {
        const float PlankWidth = 0.5f;
        // 27 units make 54 rows of planks, in three repeating shades. Each row is two slabs, which
        // leave the track's gap open between -0.82 and 0.82.
        for (int plank = 0; plank < Length / PlankWidth; plank++)
        {
            Color wood = Timber.Lighter(0.12f + plank % 3 * 0.07f);
            Slab(s, wood, NearEdge, -TrackEdge, -DeckThickness, 0, Rear + plank * PlankWidth, PlankWidth);
            Slab(s, wood, TrackEdge, FarEdge, -DeckThickness, 0, Rear + plank * PlankWidth, PlankWidth);
        }

        // The white strip is wider and lower than the coloured one on top of it, so that it shows
        // as an edging and their tops do not coincide.
        Slab(s, White, WalkwayLine - 0.8f, WalkwayLine + 0.8f, 0, 0.015f, Rear + 0.4f, PavilionCentre.Z - Rear);
        Slab(s, trim, WalkwayLine - 0.68f, WalkwayLine + 0.68f, 0, 0.03f, Rear + 0.5f, PavilionCentre.Z - Rear);
        // The half step puts posts between gates, from -0.5 to 9.5 in carts, so ten gates need
        // eleven posts and neighbours share one.
        for (int post = 0; post <= CartCount; post++)
        {
            var foot = new Vector3(GateLine, 0, GateZ(post - 0.5f));
            s.Rod(White, foot, foot with { Y = 0.95f }, 0.08f, sides: 5);
            s.Ball(Yellow, foot with { Y = 1 }, 0.13f, sides: 5);
        }
    }

    /// <summary>The walls under the deck. The camera's side has arches, a scalloped hem and a flower bed.</summary>
    private static void Arcade(Sketch s, Color trim)
    {
        const float Bay = 1.8f;
        const float Scallop = Bay / 3;
        const float TrackBed = -1.1f;
        Slab(s, Cream, NearEdge + 0.15f, -TrackEdge, -DeckHeight, -DeckThickness, Rear, Length);
        Slab(s, Cream, TrackEdge, FarEdge - 0.15f, -DeckHeight, -DeckThickness, Rear, Length);
        Slab(s, Stone, -TrackEdge, TrackEdge, -DeckHeight, TrackBed, Rear, Length);

        // 27 / 1.8 is 15 bays. Taking off a half keeps a rounding error in that division from
        // adding a sixteenth.
        for (int bay = 0; bay < Length / Bay - 0.5f; bay++)
        {
            // From here x runs along the wall, +Z points into it and y = 0 is the ground. The
            // arch's front lies 0.02 proud of the cream wall, or it would be buried.
            using var wall = s.At(new(NearEdge, -DeckHeight, Rear + (bay + 0.5f) * Bay), yaw: 90);
            s.Block(trim.Darker(0.45f), new(0, 0, 0.15f), new(1, 1, 0.04f));
            s.Dot(trim.Darker(0.45f), new(0, 1, 0.13f), 0.5f, sides: 12);
            for (int scallop = -1; scallop <= 1; scallop++)
            {
                using var hem = s.At(new(scallop * Scallop, DeckHeight - Scallop / 2, -0.02f));
                // With three scallops to a bay, adding the bay number keeps the colours
                // alternating across the joins. Bay 0 with scallop -1 leaves a remainder of -1,
                // which rightly counts as odd.
                Color color = (bay + scallop) % 2 == 0 ? trim : White;
                s.Block(color, default, new(Scallop, Scallop / 2 + 0.04f, 0.08f));
                s.Dot(color, new(0, 0, -0.04f), Scallop / 2, sides: 12);
            }

            // Half a bay along, so the bushes stand between the arches and do not cover them.
            using var bed = s.At(new(Bay / 2, 0, -0.5f));
            s.Dome(bay % 2 == 0 ? Leaf : Forest, default, 0.7f, 0.85f, sides: 6);
            s.Around(4, 0.48f, i => s.Ball(Bright(bay), new(0, 0.45f + i % 2 * 0.17f, 0), 0.14f, sides: 4));
        }
    }

    /// <summary>
    /// Turns edges into what Block takes: the middle in x and z, but the underside in y.
    /// </summary>
    private static void Slab(
        Sketch s, Color color, float left, float right, float bottom, float top, float rear, float length) =>
        s.Block(color, new((left + right) / 2, bottom, rear + length / 2), new(right - left, top - bottom, length));

    /// <summary>The far railing, with bunting strung between its masts.</summary>
    private static void Fence(Sketch s, Color trim)
    {
        const float Bay = 5;
        const int PennantsToABay = 7;
        using var alongEdge = s.At(new(FarEdge - 0.2f, 0, Rear + 0.2f));
        s.Rod(trim, new(0, 0.9f, 0), new(0, 0.9f, 4 * Bay), 0.08f);
        for (float z = 0; z < 4 * Bay; z += Bay / PennantsToABay)
            s.Rod(White, new(0, 0, z), new(0, 0.9f, z), 0.05f);

        for (int mast = 0; mast <= 4; mast++)
        {
            using var placed = s.At(new(0, 0, mast * Bay));
            s.Rod(White, default, new(0, 2.6f, 0), 0.08f, sides: 5);
            s.Ball(Yellow, new(0, 2.7f, 0), 0.17f);
            // The fifth mast only ends the last bay, so it has no string of its own.
            for (int pennant = 0; mast < 4 && pennant < PennantsToABay; pennant++)
            {
                // Neighbouring pennants share a point on the string, which leaves no gaps between
                // them.
                Vector3 from = OnString(pennant), to = OnString(pennant + 1);
                s.Sheet(Bright(pennant), from, to, (from + to) / 2 - new Vector3(0, 0.52f, 0));
            }
        }

        // Half a sine wave makes the sag: 2.5 high at both masts and 2.1 halfway between.
        static Vector3 OnString(float step) =>
            new(0, 2.5f - 0.4f * MathF.Sin(MathF.PI * step / PennantsToABay), Bay * step / PennantsToABay);
    }

    private static void FinishArch(Sketch s, Color trim)
    {
        const float Square = 0.36f;
        const float Height = 2.7f;
        using var ahead = s.At(new(0, 0, 7.6f));
        s.BothSides(() =>
        {
            // As high as the top of the chequered board, and just inside its ends at 1.44.
            s.Post(trim, new(4 * Square - 0.1f, 0, 0), 0.15f, Height + 2 * Square);
            s.Ball(Yellow, new(4 * Square - 0.1f, Height + 2.4f * Square, 0), 0.24f);
        });
        for (int square = 0; square < 16; square++)
        {
            // Two rows of eight. Square 9 is row 1, column 1, an even sum, so it is dark like
            // square 0 diagonally below it.
            var (row, column) = Math.DivRem(square, 8);
            s.Block(
                (row + column) % 2 == 0 ? Ink : White, new((column - 3.5f) * Square, Height + row * Square, 0),
                new(Square, Square, 0.1f));
        }
    }

    /// <summary>Kept low, or it would hide the coaster behind it from the menu.</summary>
    private static void Pavilion(Sketch s, Color trim)
    {
        using var placed = s.At(PavilionCentre);
        s.Striped([White, trim], default, 12, new(1.3f, 0), new(1.25f, 1.5f));
        s.Striped([Yellow], default, 12, new(1.45f, 1.35f), new(1.45f, 1.55f));
        s.Striped([trim, White], default, 12, new(1.45f, 1.55f), new(0.55f, 2), new(0, 2.55f));
        s.Ball(Yellow, new(0, 2.6f, 0), 0.14f);
        // A small roof on the -Z side, from which the walkway arrives.
        s.Roof(Yellow, Ink, new(0, 0, -1.1f), new(1.5f, 1.7f, 0.8f));
    }
}
