/*
 * Shapes a bath-like cart by filling in the parts that CartDesign leaves open. The inherited Model
 * draws the hull from the rings here, then calls the wheel, trimming and figurehead methods, the
 * last for a leading cart only. They all draw with one Pen, whose paint stays until it is changed,
 * so the order of the calls decides the colours.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A roll-top bath, full to the brim.</summary>
internal sealed class BathtubCart : CartDesign
{
    private static readonly Color Enamel = Color.Hex(0xFF9CC6);
    private static readonly Color Foam = Color.Hex(0xF2FBFF);

    protected override Color Upholstery => Color.Hex(0x5FD8FF);

    /// <summary>
    /// Must stay below the half-width of the narrowest ring, here 0.6 - 0.18 = 0.42, or the corner
    /// centres would cross the middle.
    /// </summary>
    protected override float CornerRadius => 0.32f;

    protected override Ring[] Hull =>
    [
        new(0.26f, -0.18f, Enamel),
        new(0.4f, -0.03f, Enamel),
        new(0.64f, 0, White),
        new(0.66f, 0.09f, White),
        new(0.73f, 0.07f, White),
    ];

    protected override void AddWheels()
    {
        // Model mirrors this method, so it draws the right-hand feet only. The factor of 1.1
        // splays them: a leg that meets the hull at z 0.46 stands at 0.506.
        foreach (var z in (ReadOnlySpan<float>)[-0.46f, 0.46f])
        {
            Pen.Paint(Gold).Cylinder(new(0.5f, 0.14f, z * 1.1f), new(0.48f, 0.44f, z), 0.05f, 0.12f, sides: 5);
            Pen.Sphere(new(0.5f, 0.14f, z * 1.12f), 0.1f, sides: 5);
        }
    }

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            Pen.Paint(Foam).Sphere(new(0.58f, 0.78f, 0.22f), 0.13f, sides: 5);
            Pen.Sphere(new(0.66f, 0.72f, 0.06f), 0.1f, sides: 5).Sphere(new(0.54f, 0.8f, -0.52f), 0.15f, sides: 5);
        });
    }

    protected override void AddFigurehead()
    {
        // The shower.
        Pen.Paint(Gold).Cylinder(new(0, 0.4f, 0.82f), new(0, 1.72f, 0.82f), 0.045f, sides: 6);
        Pen.Cylinder(new(0, 1.7f, 0.84f), new(0, 1.84f, 0.58f), 0.045f, sides: 6);
        Pen.Cylinder(new(0, 1.86f, 0.6f), new(0, 1.7f, 0.48f), 0.05f, 0.22f);
        Pen.Cylinder(new(-0.24f, 0.9f, 0.82f), new(0.24f, 0.9f, 0.82f), 0.04f, sides: 6);
        Pen.Paint(Color.Hex(0xF5313F)).Sphere(new(-0.26f, 0.9f, 0.82f), 0.09f, sides: 6);
        Pen.Paint(Color.Hex(0x2F8BFF)).Sphere(new(0.26f, 0.9f, 0.82f), 0.09f, sides: 6);
        Pen.Paint(Foam).Sphere(new(0.12f, 0.56f, 0.9f), 0.22f).Sphere(new(-0.2f, 0.62f, 0.84f), 0.17f, sides: 6);
        Pen.Sphere(new(-0.08f, 0.42f, 1.06f), 0.14f, sides: 6);
    }
}
