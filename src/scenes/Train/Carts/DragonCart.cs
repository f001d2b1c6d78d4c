/*
 * Shapes a winged cart with a neck and head on the leader. CartDesign.Model builds the hull from
 * the rings, then calls AddTrimmings for each cart and AddFigurehead for a leading one. Paired
 * parts go through BothSides, while those on the centre line are drawn once.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A dragon; the longer the train, the more wings it has.</summary>
internal sealed class DragonCart : CartDesign
{
    private static readonly Color Green = Color.Hex(0x2DBE55);
    private static readonly Color Belly = Color.Hex(0xFFE27A);
    private static readonly Color Wing = Color.Hex(0xFF6A2B);

    protected override Color Upholstery => Color.Hex(0xC9303F);

    protected override float CornerRadius => 0.28f;

    protected override Ring[] Hull =>
    [
        new(0.2f, -0.15f, Belly),
        new(0.38f, 0.02f, Green),
        new(0.56f, 0.05f, Green),
        new(0.7f, 0, Green.Darker(0.2f)),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            // The bone and both membranes share these points, so they stay joined if the wing is
            // reshaped.
            var (shoulder, wrist) = (new Vector3(0.6f, 0.62f, 0.3f), new Vector3(1.04f, 0.72f, 0.44f));
            Pen.Paint(Green).Cylinder(shoulder, wrist, 0.07f, 0.045f, sides: 5);
            Fin(Wing, shoulder, wrist, new(0.94f, 0.5f, -0.52f), new(0.62f, 0.58f, -0.26f));
            Fin(Wing.Lighter(0.2f), wrist, new(1.28f, 0.5f, -0.3f), new(0.96f, 0.56f, -0.16f));
        });
        Fin(Wing, new(0, 0.68f, -0.62f), new(0, 1.15f, -0.84f), new(0, 0.6f, -0.8f));
    }

    protected override void AddFigurehead()
    {
        Pen.Paint(Green).Ellipsoid(new(0, 0.52f, 0.84f), new(0.48f, 0.32f, 0.36f));
        // The neck starts inside the chest and ends inside the head, which hides both joints. This
        // and the next two shapes keep the green paint.
        Pen.Cylinder(new(0, 0.55f, 0.88f), new(0, 1.2f, 1.1f), 0.28f, 0.19f);
        Pen.Ellipsoid(new(0, 1.3f, 1.18f), new(0.3f, 0.26f, 0.32f));
        Pen.Ellipsoid(new(0, 1.26f, 1.52f), new(0.23f, 0.14f, 0.3f));
        Pen.Paint(Belly).Ellipsoid(new(0, 1.08f, 1.42f), new(0.18f, 0.07f, 0.28f), sides: 6);
        Pen.Ellipsoid(new(0, 0.74f, 1.1f), new(0.2f, 0.34f, 0.15f), sides: 6);
        Fin(Wing, new(0, 1.16f, 1.55f), new(0, 1.2f, 2.05f), new(0, 1.02f, 1.85f));
        BothSides(() =>
        {
            // The gaze points outwards and ahead, and the mirror turns the other eye the opposite
            // way. Eye sets the pupil 0.055 from the centre with a radius of 0.06, so it stands
            // 0.015 proud of the white.
            Eye(new(0.19f, 1.44f, 1.32f), 0.1f, new(0.8f, 0.1f, 1));
            Pen.Paint(White).Cylinder(new(0.14f, 1.46f, 1.08f), new(0.28f, 1.82f, 0.84f), 0.08f, 0, sides: 5);
            Pen.Paint(Ink).Sphere(new(0.09f, 1.34f, 1.7f), 0.035f, sides: 4);
        });
    }
}
