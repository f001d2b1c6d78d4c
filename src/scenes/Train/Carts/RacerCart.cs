/*
 * Shapes a racing car with its own wheels in place of the common ones, a rear wing on each cart,
 * and a nose and front wing on the leader. CartDesign.Model calls each override in turn and
 * mirrors the wheels itself.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A racing car with fat tyres and wings.</summary>
internal sealed class RacerCart : CartDesign
{
    private static readonly Color Blue = Color.Hex(0x1C6DFF);
    private static readonly Color Orange = Color.Hex(0xFF8A1A);

    protected override Color Upholstery => Ink.Lighter(0.15f);

    protected override float CornerRadius => 0.16f;

    protected override Ring[] Hull =>
    [
        new(0.2f, -0.04f, Orange),
        new(0.32f, -0.02f, Blue),
        new(0.55f, -0.02f, White),
        new(0.63f, -0.03f, Blue),
    ];

    protected override void AddWheels()
    {
        // The axle is 0.05 above the radius, at 0.35 behind and 0.3 in front, so both sizes of
        // tyre reach down to the same height, 0.05.
        foreach (var (z, radius) in (ReadOnlySpan<(float, float)>)[(-0.42f, 0.3f), (0.44f, 0.25f)])
        {
            Pen.Paint(Ink).Cylinder(new(0.54f, radius + 0.05f, z), new(0.82f, radius + 0.05f, z), radius, sides: 10);
            Pen.Paint(Gold).Cylinder(new(0.82f, radius + 0.05f, z), new(0.86f, radius + 0.05f, z), radius / 2, 0, sides: 6);
        }
    }

    protected override void AddTrimmings()
    {
        // Half of 1.44 is 0.72, which is where the tops of the side fins stand.
        Pen.Paint(Orange).Box(new(0, 0.98f, -0.75f), new(1.44f, 0.05f, 0.16f), Rotations.Euler(18, 0, 0));
        BothSides(() => Fin(Blue,
            new(0.58f, 0.6f, -0.4f), new(0.72f, 1.1f, -0.62f), new(0.72f, 1.1f, -0.84f), new(0.58f, 0.6f, -0.7f)));
    }

    protected override void AddFigurehead()
    {
        // The wide end starts at z 0.66, inside the hull, which ends at 0.71, and the tip is at
        // 1.66. The squash makes it 0.26 high either side of its middle.
        Nose(Blue, new(0, 0.44f, 0.66f), 0.48f, new(0.54f, 0), new(0.36f, 0.45f), new(0.2f, 0.9f), new(0, 1));
        Pen.Paint(White).Ellipsoid(new(0, 0.6f, 1.02f), new(0.17f, 0.05f, 0.22f));
        Pen.Paint(Orange).Box(new(0, 0.3f, 1.46f), new(1.3f, 0.05f, 0.3f));
        BothSides(() => Pen.Paint(White).Box(new(0.66f, 0.35f, 1.46f), new(0.04f, 0.2f, 0.36f)));
    }
}
