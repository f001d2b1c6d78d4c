/*
 * Models the rider once, at first use, from a skeleton built only to be measured. Model visits
 * each bone, and its local function On tags the new vertices with that bone and moves the
 * builder's origin to its joint, so each part is shaped about its own joint. Head and torso go
 * through Wrap, which spreads a painted area over them, while the other parts take a single point
 * of the texture as their colour.
 */
using SkiaSharp;
using static HoldTight.Scenes.Train.RiderSkeleton;

namespace HoldTight.Scenes.Train;

/// <summary>The one shape that all riders share; <see cref="RiderSkin"/> makes each somebody.</summary>
internal static class RiderMesh
{
    private const int HeadSides = 12;
    private const int HeadRings = 8;
    private const int LimbSides = 5;

    public static Mesh Shared { get; } = Model(Template.Build(() => new RiderSkeleton(new SceneObject("Rider"))));

    private static Mesh Model(RiderSkeleton skeleton)
    {
        var mesh = new MeshBuilder();
        On(skeleton.Torso, Torso);
        On(skeleton.Head, Head);
        foreach (var side in skeleton.Sides)
        {
            On(side.UpperArm, _ => Limb(mesh, RiderSkin.Patch.Sleeve, UpperArmLength, 0.062f, 0.052f));
            On(side.Forearm, Forearm);
            On(side.Thigh, _ => Limb(mesh, RiderSkin.Patch.Thigh, LegBoneLength, 0.078f, 0.066f));
            On(side.Shin, Shin);
        }

        return mesh.Build();

        void On(Transform bone, Action<MeshBuilder> model)
        {
            // The number is the bone's place in Bones, so the renderer must be bound to bones in
            // that same order.
            mesh.Bone = (byte)Array.IndexOf(skeleton.Bones, bone);
            using var _ = mesh.At(bone.Position);
            model(mesh);
        }
    }

    private static void Head(MeshBuilder mesh)
    {
        var outline = new Vector2[HeadRings + 1];
        for (var ring = 0; ring <= HeadRings; ring++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * ring / HeadRings);
            // The last radius is set to 0 by hand because the sine of a rounded pi is not quite 0,
            // and Wrap needs a closed tip.
            outline[ring] = new Vector2(ring == HeadRings ? 0 : sin, -cos) * HeadRadius;
        }

        using var _ = mesh.At(HeadCentre, scale: new Vector3(1.04f, 1, 1));
        Wrap(mesh, outline, HeadSides, RiderSkin.HeadArea);
        mesh.Uv = RiderSkin.UvOf(RiderSkin.Patch.Nose);
        mesh.Sphere(new Vector3(0, -0.025f, HeadRadius - 0.008f), 0.036f, sides: 4);
    }

    private static void Torso(MeshBuilder mesh)
    {
        using var _ = mesh.At(default, scale: new Vector3(1, 1, 0.8f));
        // Wrap spaces the texture by ring and not by height, so each gap between points gets 12 of
        // the 48 rows. The waist, 32 rows down, therefore falls a third of the way from the second
        // point to the third, at a height of about 0.033.
        Vector2[] outline = [new(0, -0.07f), new(0.15f, -0.01f), new(0.16f, 0.12f), new(0.135f, 0.26f), new(0, 0.34f)];
        Wrap(mesh, outline, sides: 8, RiderSkin.TorsoArea);
    }

    private static void Forearm(MeshBuilder mesh)
    {
        // The limb stops short so that its end is buried in the hand, which is centred at the full
        // length.
        Limb(mesh, RiderSkin.Patch.Forearm, ForearmLength - 0.03f, 0.052f, 0.044f);
        mesh.Uv = RiderSkin.UvOf(RiderSkin.Patch.Hand);
        mesh.Sphere(Vectors.Up * -ForearmLength, 0.068f, sides: 6);
    }

    private static void Shin(MeshBuilder mesh)
    {
        Limb(mesh, RiderSkin.Patch.Shin, LegBoneLength - 0.05f, 0.064f, 0.054f);
        mesh.Uv = RiderSkin.UvOf(RiderSkin.Patch.Shoe);
        // The sole comes within 0.004 of the ground when the rider stands, and the shoe is pushed
        // forward to make a toe.
        mesh.Ellipsoid(new Vector3(0, 0.048f - LegBoneLength, 0.035f), new Vector3(0.074f, 0.052f, 0.115f), sides: 5);
    }

    /// <summary>Its domed top fills the joint at any angle; its lower end is hidden in whatever hangs from it.</summary>
    private static void Limb(MeshBuilder mesh, RiderSkin.Patch patch, float length, float topRadius, float endRadius)
    {
        mesh.Uv = RiderSkin.UvOf(patch);
        mesh.Lathe(
            [new(0, -length - endRadius * 0.7f), new(endRadius, -length), new(topRadius, 0), new(0, topRadius * 0.7f)],
            LimbSides);
    }

    /// <summary>Turns an outline about y and wraps an area of the skin round it, with the area's middle at the front.</summary>
    private static void Wrap(MeshBuilder mesh, Vector2[] outline, int sides, SKRect area)
    {
        // The outline must run from bottom to top, or the normals point inwards, and must start
        // and end on the axis, because the end rings get only one triangle a side.
        var rings = outline.Length - 1;
        for (var ring = 0; ring <= rings; ring++)
        {
            var slope = outline[Math.Min(ring + 1, rings)] - outline[Math.Max(ring - 1, 0)];
            // One vertex more than there are sides: the first and last share a place at the back
            // but need opposite edges of the area.
            for (var side = 0; side <= sides; side++)
            {
                var around = Rotations.Euler(0, 360f * side / sides - 180, 0);
                // Columns run from right to left as the angle grows. On the head, side 9 of 12 is
                // at 90 degrees, towards +x, and gets 256 - 192 = 64, the middle of the left half.
                var pixel = new Vector2(area.Right - area.Width * side / sides, area.Bottom - area.Height * ring / rings);
                var here = mesh.Vertex(
                    around * new Vector3(0, outline[ring].Y, outline[ring].X),
                    around * new Vector3(0, -slope.X, slope.Y),
                    pixel / RiderSkin.Size);

                // A ring adds sides + 1 vertices, so this is the same column one ring down. It is
                // only used from ring 1 up.
                var below = here - sides - 1;
                if (side > 0 && ring > 1)
                    mesh.Triangle(below - 1, below, here);
                if (side > 0 && ring > 0 && ring < rings)
                    mesh.Triangle(below - 1, here, here - 1);
            }
        }
    }
}
