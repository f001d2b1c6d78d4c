using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Levels;

/// <summary>The ground, its patches, the far hills and the clouds.</summary>
internal static class Landscape
{
    /// <summary>Reaches past the haze from anywhere on the longest bonus track.</summary>
    private const float GroundSide = 1100;

    /// <summary>So thick that the fastest rider cannot pass through it within a physics step.</summary>
    private const float GroundThickness = 40;

    private const float TileSide = 7;
    private const float CheckContrast = 0.04f;

    /// <summary>Beyond this from the track the haze hides tiles, and the ground is plain.</summary>
    private const float TiledMargin = 90;

    private const float PatchHeight = 0.04f;
    private const float BedRadius = 2.8f;
    private const float EdgeWidth = 0.45f;
    private const float HillDistance = 135;
    private const int HillCount = 34;
    private const int CloudCount = 22;

    public static void Build(SceneObject level, SceneryTheme theme, SitePlan site, Dice dice)
    {
        Bounds park = Bounds.Around([.. site.Sights.Select(sight => sight with { Y = 0 })]);
        SceneObject ground = level.AddPainted("Ground", Sketch.Draw(s => Lawn(s, park, theme.Ground)), castsShadows: false);
        if (theme.Ground is null)
            ground.Add<Ground>();
        ground.Add(new BoxCollider
        {
            Centre = park.Centre with { Y = -GroundThickness / 2 },
            Size = new Vector3(GroundSide, GroundThickness, GroundSide),
        });

        level.AddPainted("Patches", Sketch.Draw(s => Patches(s, theme, site, dice), dice), castsShadows: false);
        level.AddPainted("Hills", Sketch.Draw(s => Hills(s, theme.Horizon, park), dice), castsShadows: false)
            .Get<MeshRenderer>()!.ShowsShadows = false;
        new SceneObject("Clouds", level).Add(new MeshRenderer
        {
            Mesh = Sketch.Draw(s => Clouds(s, park), dice),
            Material = new Material { IsLit = false },
            CastsShadows = false,
        });
    }

    /// <summary>A mown check, which lets the eye see speed. Without a colour it is white, for the scheme to tint.</summary>
    private static void Lawn(Sketch s, Bounds park, Color? color)
    {
        int columns = (int)((park.Size.X + 2 * TiledMargin) / TileSide);
        int rows = (int)((park.Size.Z + 2 * TiledMargin) / TileSide);
        float[] xs = Lines(park.Centre.X, columns);
        float[] zs = Lines(park.Centre.Z, rows);
        for (int x = 1; x < xs.Length; x++)
        {
            for (int z = 1; z < zs.Length; z++)
            {
                bool isOuter = x == 1 || z == 1 || x == xs.Length - 1 || z == zs.Length - 1;
                Color shade = (color ?? Color.White).Darker(CheckContrast * (isOuter ? 0.5f : (x + z) % 2));
                s.Face(
                    shade, new(xs[x - 1], 0, zs[z - 1]), new(xs[x - 1], 0, zs[z]), new(xs[x], 0, zs[z]),
                    new(xs[x], 0, zs[z - 1]));
            }
        }

        static float[] Lines(float centre, int tiles) =>
        [
            centre - GroundSide / 2,
            .. Enumerable.Range(0, tiles + 1).Select(line => centre + (line - tiles / 2f) * TileSide),
            centre + GroundSide / 2,
        ];
    }

    /// <summary>A bed that follows the track, and drifts round it. Their edges lie beneath them all, so they merge.</summary>
    private static void Patches(Sketch s, SceneryTheme theme, SitePlan site, Dice dice)
    {
        Vector3[] bed = [.. site.Sights.Where((_, i) => i % 3 == 0).Select(sight => sight with { Y = 0 })];
        (Vector3 Centre, float Radius)[] drifts = [.. Enumerable.Range(0, theme.Patches).Select(_ =>
            (dice.Pick(bed) + (dice.Direction() with { Y = 0 }) * 34 + SitePlan.Away * s.Between(-8, 50), s.Between(6, 17)))];

        // The edges are hollow because a software renderer shades even what is hidden.
        Layer(theme.Patch.Darker(0.1f), PatchHeight / 2, radius => (radius - EdgeWidth, radius + EdgeWidth));
        Layer(theme.Patch, PatchHeight, radius => (0, radius));

        void Layer(Color color, float height, Func<float, (float Inner, float Outer)> band)
        {
            using var raised = s.At(new(0, height, 0));
            foreach (var (centre, radius) in drifts)
                s.Turned(color, centre, 24, new(band(radius).Outer, 0), new(band(radius).Inner, 0));
            Ribbon(s, color, bed, band(BedRadius).Inner, band(BedRadius).Outer);
        }
    }

    /// <summary>
    /// Covers what lies between two distances from a line. It is mitred at gentle bends, so as not to overlap itself,
    /// and rounded at sharp ones and at its ends.
    /// </summary>
    private static void Ribbon(Sketch s, Color color, Vector3[] points, float inner, float outer)
    {
        (float Left, float Right)[] strips = inner > 0 ? [(-outer, -inner), (inner, outer)] : [(-outer, outer)];
        for (int i = 0; i < points.Length; i++)
        {
            if (!IsGentle(i))
                s.Turned(color, points[i], 16, new(outer, 0), new(inner, 0));
            if (i == 0)
                continue;

            var (from, to) = (points[i - 1], points[i]);
            var (near, far) = (Across(i - 1, to - from), Across(i, to - from));
            foreach (var (left, right) in strips)
                s.Face(color, from + near * left, to + far * left, to + far * right, from + near * right);
        }

        bool IsGentle(int i) => i > 0 && i < points.Length - 1
            && Vectors.Angle(points[i] - points[i - 1], points[i + 1] - points[i]) * Maths.DegreesToRadians * BedRadius
            < MathF.Min(Vector3.Distance(points[i], points[i - 1]), Vector3.Distance(points[i], points[i + 1]));

        Vector3 Across(int i, Vector3 heading) =>
            Vector3.Cross(Vectors.Up, IsGentle(i) ? points[i + 1] - points[i - 1] : heading).Normalized();
    }

    private static void Hills(Sketch s, Color color, Bounds park)
    {
        for (int i = 0; i < HillCount; i++)
        {
            float radius = s.Between(30, 55);
            Vector3 foot = OnHorizon(park, i / (float)HillCount, HillDistance + s.Between(0, 70));
            var size = new Vector3(1, s.Between(0.16f, 0.32f), 1) * radius;
            using var sized = s.At(foot, yaw: s.Between(0, 360), scale: size);
            s.Turned(
                color.Darker(s.Between(0, 0.12f)), default, 11,
                new(1, 0), new(0.68f, 0.36f), new(0.42f, 0.76f), new(0.2f, 0.95f), new(0, 1));
        }
    }

    private static void Clouds(Sketch s, Bounds park)
    {
        for (int i = 0; i < CloudCount; i++)
        {
            Vector3 centre = OnHorizon(park, i / (float)CloudCount, s.Between(70, 140)) with { Y = s.Between(16, 25) };
            using var placed = s.At(centre, CameraFraming.Yaw, scale: new(s.Between(0.7f, 1.1f)));
            s.Dome(Color.White, default, 4, 3.8f, sides: 8);
            s.BothSides(() => s.Dome(Color.White, new(4.2f, 0, 0), s.Between(2.4f, 3.4f), s.Between(1.8f, 2.6f), sides: 8));
            s.Ball(Paints.Ice.Lighter(0.5f), default, new Vector3(7, 0.7f, 4), sides: 8);
        }
    }

    /// <summary>A point about that far outside the park, on the half of the horizon that the camera faces.</summary>
    /// <param name="across">From 0 at the left to 1 at the right.</param>
    private static Vector3 OnHorizon(Bounds park, float across, float distance) => park.Centre
        + Rotations.Euler(0, float.Lerp(-95, 95, across), 0) * SitePlan.Away * (park.Size * 0.71f + new Vector3(distance));
}
