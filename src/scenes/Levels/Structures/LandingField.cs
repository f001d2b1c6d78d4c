/*
 * Lays a row of scoring zones on the ground from the ramp's lip along +Z, with a mat under them
 * and a cushion at the end. Build places them all through Along, which measures in zones from the
 * lip, so paint, colliders and site claims stay in step. AddZone gives a zone its paint, trigger,
 * sign and BonusZone, and Draw paints the ground and the sign's board.
 */
using HoldTight.Engine.Physics;
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

/// <summary>The scoring zones beyond a bonus track's ramp: the further a rider flies, the more it pays.</summary>
internal static class LandingField
{
    private const int ZoneCount = 18;
    private const float ZoneLength = 8;
    private const float Width = 16;

    /// <summary>A rider belongs to the last zone that it was this near the ground in.</summary>
    private const float ZoneHeight = 3;

    private const float MatHeight = 0.11f;
    private const float CushionHeight = 7;
    private const float LabelUnitsPerMetre = 50;

    private static readonly Color[] Rainbow = [Blue, Water, Teal, Lime, Yellow, Orange, Red, Pink, Purple];
    private static readonly Vector3 SignFoot = new(Width / 2 + 1.2f, 0, 0);
    private static readonly Vector3 Board = new(4.2f, 1.8f, 0.25f);
    private static readonly Vector3 BoardCentre = new(0, 1.9f, 0);

    public static void Build(SceneObject level, Vector3 lip, SitePlan site)
    {
        // Along takes a zone's middle, so rank 1 is centred 4 units past the lip and rank 18 at
        // 140, which leaves the field's end at 144.
        for (int rank = 1; rank <= ZoneCount; rank++)
            AddZone(level, rank, Along(rank - 0.5f));
        AddMat(level, Along(ZoneCount / 2f));
        AddCushion(level, Along(ZoneCount));

        // Steps of a tenth of a zone, 0.8 units, make the circles overlap into a strip. It runs
        // half a zone past the end to take in the cushion, and is shifted right to cover the
        // signs.
        for (float zones = 0; zones <= ZoneCount + 0.5f; zones += 0.1f)
        {
            site.Claim(Along(zones) + Vectors.Right * 1.5f, Width / 2 + 2.5f);
            site.KeepInSight(Along(zones));
        }

        Vector3 Along(float zones) => new(lip.X, 0, lip.Z + zones * ZoneLength);
    }

    private static void AddZone(SceneObject level, int rank, Vector3 centre)
    {
        // There are nine colours, so rank 10 starts again at Blue.
        Color color = Rainbow[(rank - 1) % Rainbow.Length];
        SceneObject zone = level.AddPainted($"Zone {rank}", Sketch.Draw(s => Draw(s, color)));
        zone.Transform.LocalPosition = centre;

        // Far wider than the paint, so that a rider who rolls off its side still scores.
        zone.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = new(0, ZoneHeight / 2, 0),
            Size = new(4 * Width, ZoneHeight, ZoneLength),
        });

        var sign = Canvas.InWorld("Sign", zone, LabelUnitsPerMetre);
        // The board is centred on BoardCentre in depth, so a full thickness forward puts the label
        // half a thickness clear of its front.
        Vector3 face = CameraFraming.Facing * (BoardCentre with { Z = -Board.Z });
        sign.Transform.SetPose(centre + SignFoot + face, CameraFraming.Facing);
        Label amount = sign.AddLabel("Amount", "", fontSize: 66)
            .Sized((Board.X - 0.5f) * LabelUnitsPerMetre, Board.Y * LabelUnitsPerMetre);
        (amount.Outline, amount.OutlineColor) = (0.12f, Ink);
        zone.Add(new BonusZone { zoneID = rank, amountText = amount });
    }

    private static void Draw(Sketch s, Color color)
    {
        // The white slab is lower than the coloured one but larger, so it shows only as a border.
        s.Block(White, default, new(Width + 0.8f, 0.08f, ZoneLength));
        s.Block(color, default, new(Width, MatHeight, ZoneLength - 0.4f));
        s.BothSides(() => s.Face(
            color.Lighter(0.3f), new(0, 0.14f, 0), new(0, 0.14f, 2.2f), new(4, 0.14f, -0.2f), new(4, 0.14f, -2.4f)));

        // Lasts to the end of the method and turns what follows toward the camera, so the ground
        // paint has to come before it.
        using var facing = s.At(SignFoot, CameraFraming.Yaw);
        s.BothSides(() => s.Rod(White, new(1.5f, 0, 0), new(1.5f, BoardCentre.Y, 0), 0.12f));
        // The frame is 0.3 larger than the board and starts 0.15 lower, for an even border. It
        // sits 0.05 further back, so the two front faces do not coincide.
        s.Block(White, BoardCentre - new Vector3(0, Board.Y / 2 + 0.15f, -0.05f), Board + new Vector3(0.3f, 0.3f, 0));
        s.Block(color, BoardCentre - new Vector3(0, Board.Y / 2, 0), Board);
    }

    /// <summary>Keeps riders on top of the paint. It is one deep block, with no seam to catch on.</summary>
    private static void AddMat(SceneObject level, Vector3 middle) => new SceneObject("Mat", level).Add(new BoxCollider
    {
        Centre = middle with { Y = MatHeight - 1 },
        Size = new(Width + 0.8f, 2, ZoneCount * ZoneLength),
    });

    /// <summary>Stops whoever outflies the last zone, inside it.</summary>
    private static void AddCushion(SceneObject level, Vector3 foot)
    {
        const int Ribs = 10;
        // A radius of 1.2 gives a step of 1.92 between ribs, less than their width of 2.4, so they
        // overlap without gaps.
        const float RibRadius = Width / Ribs * 0.75f;
        SceneObject cushion = level.AddPainted("Cushion", Sketch.Draw(s =>
        {
            for (int rib = 0; rib < Ribs; rib++)
            {
                var ribFoot = new Vector3((rib - (Ribs - 1) / 2f) * 1.6f * RibRadius, 0, 0);
                s.Post(Bright(rib), ribFoot, RibRadius, CushionHeight - RibRadius, sides: 8);
                s.Dome(Bright(rib), ribFoot with { Y = CushionHeight - RibRadius }, RibRadius, RibRadius, sides: 8);
            }
        }));
        // Moved on by one rib radius, so that the collider's near face lies on the last zone's far
        // edge.
        cushion.Transform.LocalPosition = foot + Vectors.Forward * RibRadius;
        cushion.Add(new BoxCollider
        {
            Centre = new(0, CushionHeight / 2, 0),
            Size = new(Width + 2, CushionHeight, 2 * RibRadius),
        });
    }
}
