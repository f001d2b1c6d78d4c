/*
 * Shapes a coach-like cart with spoked wheels and corner posts, and a crown on the leader.
 * CartDesign.Model calls the overrides after the hull and seats, mirroring the wheels itself,
 * while AddTrimmings mirrors its own posts.
 */
namespace HoldTight.Scenes.Train;

/// <summary>A gilded state coach.</summary>
internal sealed class RoyalCart : CartDesign
{
    private static readonly Color Purple = Color.Hex(0x8438E0);
    private static readonly Color Velvet = Color.Hex(0xE01E4B);

    protected override Color Upholstery => Velvet;

    protected override float CornerRadius => 0.2f;

    protected override Ring[] Hull =>
    [
        new(0.3f, -0.16f, Gold),
        new(0.4f, 0, Purple),
        new(0.66f, 0.02f, Gold),
        new(0.74f, 0.05f, Gold),
    ];

    protected override void AddWheels()
    {
        foreach (var (z, radius) in (ReadOnlySpan<(float, float)>)[(-0.36f, 0.34f), (0.42f, 0.26f)])
        {
            // Turns the Pen's upward axis to point out to the right, so the rim and spokes are
            // modelled lying flat about the axle.
            using var _ = Pen.At(new(0.63f, radius + 0.03f, z), Rotations.Euler(0, 0, -90));
            Pen.Paint(Gold).Lathe(
                [new(radius, 0), new(radius, 0.09f), new(radius - 0.08f, 0.09f), new(radius - 0.08f, 0)], sides: 10);
            // Three bars through the hub make six spokes. Each reaches 0.9 of the radius, 0.306 on
            // the rear wheel, and so ends inside the rim, which spans 0.26 to 0.34.
            for (var degrees = 0; degrees < 180; degrees += 60)
                Pen.Paint(White).Box(new(0, 0.05f, 0), new(0.045f, 0.04f, radius * 1.8f), Rotations.Euler(0, degrees, 0));
        }
    }

    protected override void AddTrimmings()
    {
        BothSides(() =>
        {
            Pen.Paint(Gold).Cylinder(new(0.55f, 0.72f, -0.66f), new(0.55f, 1.12f, -0.66f), 0.05f, 0.03f, sides: 4);
            Pen.Paint(White).Sphere(new(0.55f, 1.16f, -0.66f), 0.08f, sides: 5);
        });
    }

    protected override void AddFigurehead()
    {
        Pen.Paint(Purple).Ellipsoid(new(0, 0.54f, 1), new(0.52f, 0.2f, 0.42f));
        // Holds until the method returns, so the whole crown is placed from here.
        using var _ = Pen.At(new(0, 0.68f, 1.06f));
        Pen.Paint(White).Cylinder(default, new(0, 0.1f, 0), 0.34f, sides: 10);
        Pen.Paint(Gold).Cylinder(new(0, 0.1f, 0), new(0, 0.28f, 0), 0.3f, 0.34f, sides: 10);
        Pen.Paint(Velvet).Sphere(new(0, 0.28f, 0), 0.27f);
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            // Turns within the crown's placement. It needs a name of its own, as the underscore is
            // already a variable in this method.
            using var turned = Pen.At(default, Rotations.Euler(0, degrees, 0));
            // The base corners are about 0.34 from the axis, level with the band's top edge, and
            // 30 degrees either side of the middle, so six points close the circle.
            Fin(Gold, new(-0.17f, 0.26f, 0.29f), new(0, 0.58f, 0.4f), new(0.17f, 0.26f, 0.29f));
            Pen.Paint(White).Sphere(new(0, 0.6f, 0.4f), 0.055f, sides: 5);
            Pen.Paint(Color.Hex(0x2FD0FF)).Sphere(new(0, 0.2f, 0.32f), 0.055f, sides: 4);
        }
    }
}
