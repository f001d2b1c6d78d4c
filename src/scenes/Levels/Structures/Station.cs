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
    public const int CartCount = 10;

    private const float DeckHeight = TrackLayout.StationHeight + 0.3f;
    private const float Rear = -17;
    private const float Front = 10;
    private const float TrackEdge = 0.82f;
    private const float NearEdge = -1.9f;
    private const float FarEdge = 5;
    private const float GateLine = 1.3f;
    private const float WalkwayLine = 2.9f;
    private const float LeafWidth = 0.66f;

    /// <summary>Walkers vanish 70 % of the way along, which is inside the pavilion.</summary>
    private const float WalkwayLength = 33;

    private const float WalkwayStart = -16.4f;

    private static readonly Vector3 PavilionCentre = new(WalkwayLine + 0.2f, 0, 7.4f);

    public static void Build(SceneObject level, Color trim, SitePlan site)
    {
        SceneObject station = level.AddPainted("Station", Sketch.Draw(s =>
        {
            Deck(s, trim);
            Fence(s, trim);
            FinishArch(s, trim);
            Pavilion(s, trim);
        }));
        station.Transform.LocalPosition = new Vector3(0, DeckHeight, 0);
        station.Add(new BoxCollider
        {
            Center = new Vector3(NearEdge + FarEdge, -DeckHeight, Rear + Front) / 2,
            Size = new Vector3(FarEdge - NearEdge, DeckHeight, Front - Rear),
        });

        Mesh leaf = Sketch.Draw(s => GateLeaf(s, trim));
        Mesh padlock = Sketch.Draw(Padlock);
        station.Add(new RollercoasterPlatform
        {
            platformPath = AddWalkway(station),
            passengerTemplate = RiderTemplates.Walker,
            gates = [.. Enumerable.Range(0, CartCount).Select(cart => AddGate(station, cart, leaf, padlock))],
        });

        for (float z = Rear; z <= Front; z += 2)
            site.Claim(new Vector3((NearEdge + FarEdge) / 2, 0, z), (FarEdge - NearEdge) / 2 + 0.5f);
    }

    private static float GateZ(float cart) => -Rollercoaster.FrontCartGap - Rollercoaster.CartSpacing * cart;

    private static DVK_CurveTools AddWalkway(SceneObject station)
    {
        var walkway = new SceneObject("Walkway", station).Add(new DVK_CurveTools { points = [At(0), At(WalkwayLength)] });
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
        animator.AddToggle("GateOpen", onSeconds: 0.35f, offSeconds: 0.3f, opening => opening
            .Turn(Hang(-1), new(0, 0, 0), new(0, 85, 0), Ease.OutBack)
            .Turn(Hang(1), new(0, 180, 0), new(0, 95, 0), Ease.OutBack));
        return new RollercoasterPlatform.Gate(animator, gate.AddPainted("Padlock", padlock));

        Transform Hang(int side)
        {
            Transform hinge = gate.AddPainted("Leaf", leaf).Transform;
            hinge.LocalPosition = new Vector3(0, 0, side * (LeafWidth + 0.03f));
            hinge.LocalEulerAngles = new Vector3(0, side < 0 ? 0 : 180, 0);
            return hinge;
        }
    }

    private static void GateLeaf(Sketch s, Color trim)
    {
        s.Block(trim, new(0, 0.22f, LeafWidth / 2), new(0.07f, 0.52f, LeafWidth));
        s.Block(White, new(0, 0.74f, LeafWidth / 2), new(0.1f, 0.1f, LeafWidth));
    }

    private static void Padlock(Sketch s)
    {
        using var facingTrain = s.At(new(-0.14f, 0.26f, 0), yaw: 90);
        s.Block(Yellow, default, new(0.5f, 0.4f, 0.16f));
        s.Dot(Ink, new(0, 0.2f, -0.09f), 0.075f);
        s.BothSides(() =>
        {
            s.Rod(Slate, new(0.16f, 0.4f, 0), new(0.15f, 0.6f, 0), 0.055f);
            s.Rod(Slate, new(0.16f, 0.57f, 0), new(-0.02f, 0.7f, 0), 0.055f);
        });
    }

    private static void Deck(Sketch s, Color trim)
    {
        const float Plank = 0.25f;
        const float Bay = 1.5f;
        for (float z = Rear; z < Front; z += Bay)
        {
            bool odd = (int)((z - Rear) / Bay) % 2 == 1;
            Slab(odd ? Cream : Sand.Lighter(0.35f), NearEdge, -TrackEdge, -Plank, 0);
            Slab(odd ? Cream : Sand.Lighter(0.35f), TrackEdge, FarEdge, -Plank, 0);
            Slab(odd ? trim : White, NearEdge + 0.15f, FarEdge - 0.15f, -DeckHeight, -1.1f);
            Slab(odd ? trim : White, NearEdge + 0.15f, -TrackEdge, -1.1f, -Plank);
            Slab(odd ? trim : White, TrackEdge, FarEdge - 0.15f, -1.1f, -Plank);

            void Slab(Color color, float left, float right, float bottom, float top) =>
                s.Block(color, new((left + right) / 2, bottom, z + Bay / 2), new(right - left, top - bottom, Bay));
        }

        s.BothSides(() => s.Block(Yellow, new(TrackEdge + 0.1f, 0, (Rear + Front) / 2), new(0.2f, 0.02f, Front - Rear)));
        for (int post = 0; post <= CartCount; post++)
        {
            var foot = new Vector3(GateLine, 0, GateZ(post - 0.5f));
            s.Rod(White, foot, foot with { Y = 0.95f }, 0.08f, sides: 5);
            s.Ball(Yellow, foot with { Y = 1 }, 0.13f, sides: 5);
        }
    }

    /// <summary>The far railing, with bunting strung between its masts.</summary>
    private static void Fence(Sketch s, Color trim)
    {
        const float Bay = 5.4f;
        const int PennantsToABay = 7;
        using var alongEdge = s.At(new(FarEdge - 0.2f, 0, Rear + 0.2f));
        s.Rod(trim, new(0, 0.9f, 0), new(0, 0.9f, 4 * Bay), 0.08f);
        for (float z = 0; z < 4 * Bay; z += Bay / PennantsToABay)
            s.Rod(White, new(0, 0, z), new(0, 0.9f, z), 0.05f);

        for (int mast = 0; mast <= 4; mast++)
        {
            using var placed = s.At(new(0, 0, mast * Bay));
            s.Rod(White, default, new(0, 3.1f, 0), 0.1f, sides: 5);
            s.Ball(Yellow, new(0, 3.2f, 0), 0.22f);
            for (int pennant = 0; mast < 4 && pennant < PennantsToABay; pennant++)
            {
                Vector3 from = OnString(pennant), to = OnString(pennant + 1);
                s.Sheet(Bright(pennant), from, to, (from + to) / 2 - new Vector3(0, 0.62f, 0));
            }
        }

        static Vector3 OnString(float step) =>
            new(0, 3 - 0.5f * MathF.Sin(MathF.PI * step / PennantsToABay), Bay * step / PennantsToABay);
    }

    private static void FinishArch(Sketch s, Color trim)
    {
        const float Square = 0.36f;
        const float Height = 2.7f;
        using var ahead = s.At(new(0, 0, 2.4f));
        s.BothSides(() =>
        {
            s.Post(trim, new(4 * Square + 0.1f, 0, 0), 0.15f, Height + 2 * Square);
            s.Ball(Yellow, new(4 * Square + 0.1f, Height + 2.4f * Square, 0), 0.24f);
        });
        for (int square = 0; square < 16; square++)
        {
            var (row, column) = Math.DivRem(square, 8);
            s.Block((row + column) % 2 == 0 ? Ink : White, new((column - 3.5f) * Square, Height + row * Square, 0), new(Square, Square, 0.1f));
        }
    }

    private static void Pavilion(Sketch s, Color trim)
    {
        using var placed = s.At(PavilionCentre);
        s.Block(Cream, default, new(3, 2.3f, 3.4f));
        s.Block(Ink, new(-0.2f, 0, -1.7f), new(1.3f, 1.2f, 0.06f));
        s.Dot(Ink, new(-0.2f, 1.2f, -1.73f), 0.65f, sides: 12);
        s.Block(Water, new(-1.5f, 0.9f, 0), new(0.06f, 0.85f, 1.8f));
        s.Striped([trim, White], new(0.3f, 0, 0), 12, new(2.55f, 2.05f), new(2.55f, 2.4f), new(0.9f, 3.3f), new(0, 4.3f));
        Funfair.Pennant(s, Yellow, new(0.3f, 4, 0), 1.5f);
    }
}
