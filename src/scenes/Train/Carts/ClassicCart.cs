/*
 * Shapes a car with a bonnet, bumper and headlamps from colours, hull rings and a few solids.
 * CartDesign.Model calls in here for each part, and draws the bonnet and lamps only on the cart
 * that leads.
 */
namespace HoldTight.Scenes.Train;

/// <summary>The fairground car that everybody starts with.</summary>
internal sealed class ClassicCart : CartDesign
{
    private static readonly Color Red = Color.Hex(0xF5313F);
    private static readonly Color Lamp = Color.Hex(0xFFF3A0);

    protected override Color Upholstery => Color.Hex(0x33407A);

    protected override float CornerRadius => 0.2f;

    protected override Ring[] Hull =>
    [
        new(0.24f, -0.08f, Red),
        new(0.42f, 0, White),
        new(0.52f, 0, Red),
        new(0.7f, 0, Gold),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() => Fin(Gold, new(0.57f, 0.66f, -0.1f), new(0.58f, 0.94f, -0.7f), new(0.55f, 0.66f, -0.64f)));
    }

    protected override void AddFigurehead()
    {
        // Reuses the hull without its gold rim, squeezed lengthways to 0.73 * 0.52 = 0.38 either
        // side of z 0.93. It runs from 0.55 to 1.31, so its back is buried in the hull, which ends
        // at 0.73.
        using (Pen.At(new(0, 0, 0.93f), scale: new(0.97f, 1, 0.52f)))
            Block([.. Hull[..^1], new(0.63f, 0, Red), new(0.72f, -0.1f, Red), new(0.75f, -0.28f, Red)]);

        // Its top is at 0.76, just proud of the bonnet's 0.75.
        Pen.Paint(White).Box(new(0, 0.745f, 0.93f), new(0.2f, 0.03f, 0.48f));
        Pen.Paint(Gold).Cylinder(new(-0.52f, 0.3f, 1.34f), new(0.52f, 0.3f, 1.34f), 0.075f);
        Pen.Paint(Ink).Box(new(0, 0.47f, 1.31f), new(0.36f, 0.15f, 0.04f));
        BothSides(() =>
        {
            Pen.Paint(Gold).Cylinder(new(0.36f, 0.58f, 1.2f), new(0.36f, 0.58f, 1.35f), 0.12f, 0.14f, sides: 10);
            Pen.Paint(Lamp).Ellipsoid(new(0.36f, 0.58f, 1.35f), new(0.115f, 0.115f, 0.06f));
        });
    }
}
