namespace HoldTight.Scenes.Levels;

/// <summary>
/// Models a toy out of faceted shapes. It stands on the origin and faces −z, toward the viewer. Blocks, posts and
/// roofs are placed by the middle of their base, balls by their centre.
/// </summary>
internal sealed class Sketch(Dice dice)
{
    private readonly MeshBuilder mesh = new();
    private MovingPart? movingPart;
    private (float Radius, float Height)? core;

    public float Between(float min, float max) => dice.Range(min, max);

    public Color OneOf(params Color[] colors) => dice.Pick(colors);

    public MeshBuilder.Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, Vector3? scale = null) =>
        mesh.At(position, Rotations.Euler(pitch, yaw, roll), scale);

    /// <summary>Draws something at even steps round the y axis, each time facing outward along +z.</summary>
    public void Around(int count, float radius, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using var turned = At(Vector3.Zero, yaw: 360f * i / count);
            using var moved = At(new(0, 0, radius));
            draw(i);
        }
    }

    /// <summary>Draws something, and its mirror image across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using var mirrored = At(Vector3.Zero, scale: new(-1, 1, 1));
        draw();
    }

    public void Block(Color color, Vector3 foot, Vector3 size) =>
        mesh.Paint(color).Box(foot + Vectors.Up * size.Y / 2, size);

    public void Ball(Color color, Vector3 centre, float radius, int sides = 6) =>
        Ball(color, centre, new Vector3(radius), sides);

    public void Ball(Color color, Vector3 centre, Vector3 radii, int sides = 6) =>
        mesh.Paint(color).Ellipsoid(centre, radii, sides, smooth: false);

    public void Dome(Color color, Vector3 foot, float radius, float height, int sides = 7) =>
        Turned(
            color, foot, sides, new(radius, 0), new(radius * 0.87f, height * 0.5f),
            new(radius * 0.5f, height * 0.87f), new(0, height));

    public void Post(Color color, Vector3 foot, float radius, float height, int sides = 6) =>
        Turned(color, foot, sides, new(radius, 0), new(radius, height), new(0, height));

    public void Cone(Color color, Vector3 foot, float radius, float height, int sides = 6) =>
        Turned(color, foot, sides, new(radius, 0), new(0, height));

    /// <summary>A bar with open ends, which are to be hidden in something else.</summary>
    public void Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 4)
    {
        using var aimed = mesh.At(from, Rotations.FromTo(Vectors.Up, to - from));
        Turned(color, Vector3.Zero, sides, new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to)));
    }

    /// <summary>Turns an outline of (radius, height) points, bottom first.</summary>
    public void Turned(Color color, Vector3 foot, int sides, params ReadOnlySpan<Vector2> outline)
    {
        using var moved = mesh.At(foot);
        mesh.Paint(color).Lathe(outline, sides, smooth: false);
    }

    /// <summary>A turned shape whose rings take the colours in turn.</summary>
    public void Banded(Color[] colors, Vector3 foot, int sides, params ReadOnlySpan<Vector2> outline)
    {
        for (int ring = 0; ring + 1 < outline.Length; ring++)
            Turned(colors[ring % colors.Length], foot, sides, outline.Slice(ring, 2));
    }

    /// <summary>A turned shape whose sides take the colours in turn.</summary>
    public void Striped(Color[] colors, Vector3 foot, int sides, params Vector2[] outline)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / sides);
        using var moved = mesh.At(foot);
        Around(sides, 0, side =>
        {
            mesh.Paint(colors[side % colors.Length]);
            foreach (var (low, high) in outline.Zip(outline.Skip(1)))
                mesh.Face([.. new[] { Corner(low, -1), Corner(low, 1), Corner(high, 1), Corner(high, -1) }.Distinct()]);
        });

        Vector3 Corner(Vector2 point, int edge) => new(point.X * sin * edge, point.Y, point.X * cos);
    }

    /// <summary>A pitched roof whose ridge runs along z.</summary>
    public void Roof(Color color, Color gable, Vector3 foot, Vector3 size)
    {
        using var placed = mesh.At(foot, scale: size);
        BothSides(() => Face(color, new(0.5f, 0, -0.5f), new(0, 1, -0.5f), new(0, 1, 0.5f), new(0.5f, 0, 0.5f)));
        Sheet(gable, new(-0.5f, 0, -0.5f), new(0, 1, -0.5f), new(0.5f, 0, -0.5f));
        Sheet(gable, new(-0.5f, 0, 0.5f), new(0, 1, 0.5f), new(0.5f, 0, 0.5f));
    }

    /// <summary>A flat round shape, lying face up.</summary>
    public void Disc(Color color, Vector3 centre, float radius, int sides = 8) =>
        Turned(color, centre, sides, new(radius, 0), new(0, 0));

    /// <summary>A flat round shape that faces the viewer: an eye, a button, a porthole.</summary>
    public void Dot(Color color, Vector3 centre, float radius, int sides = 6)
    {
        using var upright = At(centre, pitch: -90);
        Disc(color, Vector3.Zero, radius, sides);
    }

    /// <summary>A convex face, its corners clockwise as seen from the front.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners) => mesh.Paint(color).Face(corners);

    /// <summary>A face that is seen from both sides: a leaf, a flag, a sail.</summary>
    public void Sheet(Color color, params Vector3[] corners)
    {
        Face(color, corners);
        Face(color, [.. corners.Reverse()]);
    }

    /// <summary>Adds the toy's one part that spins.</summary>
    /// <param name="spin">The axis, as long as the degrees it turns in a second.</param>
    public void Spinning(Vector3 pivot, Vector3 spin, Action<Sketch> draw) =>
        movingPart = new MovingPart(Draw(draw, dice), pivot, spin);

    /// <summary>Flying riders bounce off an upright capsule of this size.</summary>
    public void Solid(float radius, float height) => core = (radius, height);

    public Mesh ToMesh() => mesh.Build();

    public Prop ToProp() => new(ToMesh(), movingPart, core);

    public static Mesh Draw(Action<Sketch> draw, Dice? dice = null)
    {
        var sketch = new Sketch(dice ?? new Dice(0));
        draw(sketch);
        return sketch.ToMesh();
    }
}
