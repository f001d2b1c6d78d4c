/*
 * Shapes a rocket-like cart, with a booster and fin on each side and, on the leader, a nose in two
 * colours. CartDesign.Model calls for these after the hull, and Nose turns the round parts about a
 * forward line.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A moon rocket with a booster on each flank.</summary>
internal sealed class RocketCart : CartDesign
{
    private static readonly Color Red = Color.Hex(0xFF3B47);
    private static readonly Color Flame = Color.Hex(0xFFA21F);
    private static readonly Color Glass = Color.Hex(0x35C9FF);

    protected override Color Upholstery => Color.Hex(0x2A5BD7);

    protected override float CornerRadius => 0.24f;

    protected override Ring[] Hull =>
    [
        new(0.22f, -0.16f, White),
        new(0.42f, 0.03f, Glass),
        new(0.5f, 0.03f, White),
        new(0.7f, -0.01f, Red),
    ];

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            // Starting the outline at radius 0 closes the back. The body ends at -0.48 + 0.55 =
            // 0.07, where the red cone takes over with the same radius of 0.16.
            Nose(Steel, new(0.72f, 0.44f, -0.48f), 1, new(0, 0), new(0.16f, 0), new(0.16f, 0.55f));
            Nose(Red, new(0.72f, 0.44f, 0.07f), 1, new(0.16f, 0), new(0, 0.3f));
            Pen.Paint(Flame).Cylinder(new(0.72f, 0.44f, -0.48f), new(0.72f, 0.44f, -0.82f), 0.12f, 0, sides: 6);
            Fin(Red, new(0.76f, 0.54f, 0), new(1.04f, 0.92f, -0.62f), new(0.76f, 0.54f, -0.46f));
        });
    }

    protected override void AddFigurehead()
    {
        Nose(White, new(0, 0.56f, 0.62f), 0.64f, new(0, 0), new(0.58f, 0.02f), new(0.55f, 0.3f), new(0.43f, 0.62f));
        // Continues the white part, which ends at 0.62 + 0.62 = 1.24 with radius 0.43. Place,
        // radius and squash must change together, or a step appears at the joint.
        Nose(Red, new(0, 0.56f, 1.24f), 0.64f, new(0.43f, 0), new(0.24f, 0.3f), new(0, 0.54f));
        Pen.Paint(Glass).Ellipsoid(new(0, 0.86f, 0.96f), new(0.22f, 0.14f, 0.22f));
    }
}
