/*
 * Shapes a shark-like cart, with fins on each one and an open mouth on the leader.
 * CartDesign.Model draws the hull and calls the overrides; AddFigurehead places and tilts the Pen
 * for each jaw, and Jaw draws from that origin as its hinge.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A shark, all grin.</summary>
internal sealed class SharkCart : CartDesign
{
    private static readonly Color Blue = Color.Hex(0x4F8FD0);
    private static readonly Color Gums = Color.Hex(0xC41E3D);

    protected override Color Upholstery => Color.Hex(0xFF7A8C);

    protected override float CornerRadius => 0.28f;

    protected override Ring[] Hull =>
    [
        new(0.2f, -0.16f, White),
        new(0.4f, 0.03f, Blue),
        new(0.56f, 0.05f, Blue),
        new(0.7f, 0, Blue.Darker(0.15f)),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() =>
            Fin(Blue.Darker(0.15f), new(0.6f, 0.5f, 0.42f), new(1.14f, 0.3f, -0.32f), new(0.6f, 0.44f, -0.12f)));
        Fin(Blue, new(0, 0.6f, -0.62f), new(0, 1.1f, -0.68f), new(0, 1.5f, -0.9f), new(0, 0.6f, -0.8f));
    }

    protected override void AddFigurehead()
    {
        Pen.Paint(Gums).Ellipsoid(new(0, 0.48f, 1), new(0.46f, 0.22f, 0.42f));
        // A negative pitch lifts the front, so this jaw rises by 14 degrees and the lower one
        // drops by 8, leaving the gums in view between them.
        using (Pen.At(new(0, 0.66f, 0.62f), Rotations.Euler(-14, 0, 0)))
            Jaw(Blue, length: 1.1f, depth: 0.48f, teeth: -1);
        using (Pen.At(new(0, 0.38f, 0.62f), Rotations.Euler(8, 0, 0)))
            Jaw(White, length: 0.92f, depth: 0.26f, teeth: 1);
        Fin(Blue.Darker(0.15f), new(0, 0.9f, 1.16f), new(0, 1.3f, 0.86f), new(0, 1.42f, 0.66f), new(0, 0.88f, 0.72f));
        BothSides(() => Eye(new(0.35f, 0.93f, 1.1f), 0.1f, new(1, 0.2f, 0.7f)));
    }

    /// <param name="teeth">1 if they point up, -1 if down.</param>
    private void Jaw(Color color, float length, float depth, int teeth)
    {
        Nose(color, default, depth,
            new(0, 0), new(0.58f, 0.02f), new(0.54f, length * 0.4f), new(0.34f, length * 0.8f), new(0, length));
        Pen.Paint(White);
        // Seven teeth, from -66 to 66 degrees, leaving the back of the jaw bare.
        for (var degrees = -66; degrees <= 66; degrees += 22)
        {
            // Spreads the roots along an ellipse, then moves them ahead. With a length of 1.1 the
            // middle tooth is at z 1.1 * 0.88 = 0.97.
            var root = Rotations.Euler(0, degrees, 0) * Vectors.Forward * new Vector3(0.46f, 0, length * 0.62f);
            root.Z += length * 0.26f;
            // The root is at the jaw's mid-height, so a deeper jaw needs longer teeth: 0.244 for
            // the upper, 0.178 for the lower.
            Pen.Cylinder(root, root + Vectors.Up * teeth * (0.1f + depth * 0.3f), 0.08f, 0, sides: 4);
        }
    }
}
