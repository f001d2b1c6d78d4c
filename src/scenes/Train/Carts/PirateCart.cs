/*
 * Shapes a ship-like cart, with guns and a flag on each one and a bow, mast and sail on the
 * leader. CartDesign.Model draws the hull and calls the overrides here; AddFigurehead builds the
 * bow from flat faces and hands the sail to AddSail.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A pirate ship, guns run out.</summary>
internal sealed class PirateCart : CartDesign
{
    private static readonly Color Plank = Color.Hex(0x7C4322);
    private static readonly Color Crimson = Color.Hex(0xD92B3F);

    protected override Color Upholstery => Color.Hex(0xC98F4E);

    protected override float CornerRadius => 0.16f;

    protected override Ring[] Hull =>
    [
        new(0.2f, -0.2f, Plank),
        new(0.4f, -0.02f, Plank.Lighter(0.12f)),
        new(0.58f, 0.03f, Crimson),
        new(0.72f, 0.03f, Gold),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.28f, 0.28f])
                Pen.Paint(Steel.Darker(0.45f)).Cylinder(new(0.56f, 0.5f, z), new(0.88f, 0.56f, z), 0.1f, 0.075f, sides: 6);
        });
        Pen.Paint(Plank).Cylinder(new(0, 0.7f, -0.72f), new(0, 1.85f, -0.72f), 0.03f, sides: 4);
        Fin(Crimson, new(0, 1.85f, -0.72f), new(0, 1.72f, -1.2f), new(0, 1.58f, -0.72f));
    }

    protected override void AddFigurehead()
    {
        // Both lie on x = 0, so the bow's two mirrored halves meet there without a gap.
        var (keel, stem) = (new Vector3(0, 0.22f, 1.1f), new Vector3(0, 0.92f, 1.6f));
        BothSides(() =>
        {
            Vector3 bilge = new(0.42f, 0.2f, 0.5f), waist = new(0.63f, 0.58f, 0.58f), rail = waist with { Y = 0.73f };
            // On the straight line from keel to stem, at about (0, 0.77, 1.49). The planks and the
            // crimson band share this point, so their edges match.
            var belowStem = Vector3.Lerp(keel, stem, 0.78f);
            Pen.Paint(Plank.Lighter(0.12f)).Face(bilge, waist, keel).Face(waist, belowStem, keel);
            Pen.Paint(Crimson).Face(waist, rail, stem, belowStem);
            Pen.Paint(Upholstery).Face(rail with { Z = 0.66f }, rail with { X = 0, Z = 0.66f }, stem);
            Pen.Paint(Gold).Cylinder(rail, stem, 0.04f, sides: 4);
        });
        // Starts 0.15 behind the stem so that its root overlaps the bow.
        Pen.Paint(Plank).Cylinder(stem with { Z = 1.45f }, new(0, 1.1f, 1.95f), 0.05f, 0.02f, sides: 5);
        Pen.Cylinder(new(0, 0.7f, 0.95f), new(0, 2.05f, 0.95f), 0.045f, sides: 5);

        AddSail();
    }

    private void AddSail()
    {
        // What follows is placed from the middle of the sail, 0.11 ahead of the mast.
        using var _ = Pen.At(new(0, 1.55f, 1.06f));
        Pen.Paint(Gold).Cylinder(new(-0.56f, 0.38f, -0.05f), new(0.56f, 0.38f, -0.05f), 0.04f, sides: 4);
        Pen.Paint(Ink).Box(default, new(1, 0.74f, 0.04f));
        Pen.Paint(White).Ellipsoid(new(0, 0.09f, 0), new(0.22f, 0.2f, 0.06f));
        Pen.Box(new(0, -0.1f, 0), new(0.22f, 0.16f, 0.08f));
        BothSides(() =>
        {
            // Reaches 0.0625 to front and back, just past the 0.06 of the white ellipsoid, so that
            // the dark shows on the surface.
            Pen.Paint(Ink).Box(new(0.085f, 0.07f, 0), new(0.09f, 0.1f, 0.125f));
            // Centred on x = 0 and tilted by 18 degrees; its mirror image tilts the other way, and
            // the two make a cross.
            Pen.Paint(White).Box(new(0, -0.2f, 0), new(0.66f, 0.05f, 0.06f), Rotations.Euler(0, 0, 18));
        });
    }
}
