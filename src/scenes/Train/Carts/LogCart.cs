/*
 * Shapes a cart like a cut trunk, with a leafy branch stub on each side and, on the leader, a sawn
 * end with an axe in it. The hull comes from the rings by way of CartDesign.Model, which then
 * calls the two methods here.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A hollow trunk, still sprouting.</summary>
internal sealed class LogCart : CartDesign
{
    private static readonly Color Bark = Color.Hex(0x96582B);
    private static readonly Color Heartwood = Color.Hex(0xF3CF8E);
    private static readonly Color Leaf = Color.Hex(0x4CC83C);

    protected override Color Upholstery => Color.Hex(0xD9A45F);

    protected override float CornerRadius => 0.12f;

    protected override Ring[] Hull =>
    [
        new(0.2f, -0.2f, Bark.Darker(0.2f)),
        new(0.36f, 0.04f, Bark),
        new(0.56f, 0.09f, Bark.Lighter(0.08f)),
        new(0.72f, 0, Heartwood),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            Pen.Paint(Bark).Cylinder(new(0.58f, 0.5f, -0.2f), new(0.86f, 0.72f, -0.36f), 0.11f, 0.08f, sides: 6);
            // A thin disc that carries on along the branch. At 0.07 against the branch's 0.08, it
            // leaves a rim of bark.
            Pen.Paint(Heartwood).Cylinder(new(0.86f, 0.72f, -0.36f), new(0.87f, 0.728f, -0.366f), 0.07f, sides: 6);
            Fin(Leaf,
                new(0.78f, 0.72f, -0.34f), new(0.88f, 0.98f, -0.34f), new(0.8f, 1.08f, -0.62f), new(0.72f, 0.84f, -0.54f));
        });
    }

    protected override void AddFigurehead()
    {
        // Flattens the round trunk to 0.66 * 0.58 = 0.38 above and below its middle. The scale
        // ends with this block, so the axe keeps its proportions.
        using (Pen.At(new(0, 0.52f, 0.68f), scale: new(1, 0.58f, 1)))
        {
            Pen.Paint(Bark).Cylinder(default, new(0, 0, 0.62f), 0.66f, 0.6f, sides: 10, smooth: false);
            // Each disc is 0.13 smaller and ends 0.01 further ahead than the last: radii 0.53,
            // 0.4, 0.27 and 0.14, ends 0.63 to 0.66. Without that step they would share one plane
            // and hide each other.
            for (var ring = 0; ring < 4; ring++)
            {
                Pen.Paint(ring % 2 == 0 ? Heartwood : Upholstery)
                    .Cylinder(new(0, 0, 0.6f), new(0, 0, 0.63f + ring * 0.01f), 0.53f - ring * 0.13f, sides: 10);
            }
        }

        // An axe, left in the wood.
        Pen.Paint(Color.Hex(0xE23B3B)).Cylinder(new(0, 1.02f, 1.2f), new(0, 1.32f, 0.72f), 0.04f, sides: 5);
        Fin(Steel, new(0, 1.12f, 1.22f), new(0, 1.18f, 1.08f), new(0, 0.86f, 0.86f), new(0, 0.8f, 1.18f));
    }
}
