/*
 * Shapes a duck-like cart out of rounded solids on a bulging hull, with wings and a tail on each
 * cart and a breast, head and beak on the leader, as CartDesign.Model calls for them.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A rubber duck.</summary>
internal sealed class DuckCart : CartDesign
{
    private static readonly Color Yellow = Color.Hex(0xFFD91F);
    private static readonly Color Beak = Color.Hex(0xFF7A1A);

    protected override Color Upholstery => Color.Hex(0x2FB7F0);

    protected override float CornerRadius => 0.3f;

    protected override Ring[] Hull =>
    [
        new(0.2f, -0.14f, Yellow),
        new(0.36f, 0.05f, Yellow),
        new(0.56f, 0.07f, Yellow),
        new(0.7f, 0, Yellow.Lighter(0.3f)),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            // Moves the origin to the flank and tilts it until the lambda ends. BothSides runs the
            // lambda twice, so the second wing is placed within the mirror.
            using var _ = Pen.At(new(0.68f, 0.54f, -0.08f), Rotations.Euler(16, -12, 0));
            Pen.Paint(Color.Hex(0xFFB81A)).Ellipsoid(default, new(0.11f, 0.2f, 0.46f));
        });
        // Already symmetrical about x = 0, so it is drawn once, outside BothSides.
        Fin(Yellow, new(-0.3f, 0.62f, -0.7f), new(0, 1.05f, -0.86f), new(0.3f, 0.62f, -0.7f));
    }

    protected override void AddFigurehead()
    {
        Pen.Paint(Yellow).Ellipsoid(new(0, 0.54f, 0.9f), new(0.52f, 0.34f, 0.4f), sides: 10);
        Pen.Sphere(new(0, 1.08f, 1.08f), 0.37f, sides: 10);
        // The back of the beak is sunk in the head, whose front is at z 1.08 + 0.37 = 1.45.
        Pen.Paint(Beak).Ellipsoid(new(0, 1.02f, 1.46f), new(0.24f, 0.07f, 0.24f));
        Pen.Ellipsoid(new(0, 0.93f, 1.4f), new(0.19f, 0.05f, 0.2f), sides: 6);
        BothSides(() => Eye(new(0.2f, 1.21f, 1.29f), 0.105f, new(0.8f, 0.2f, 1)));
    }
}
