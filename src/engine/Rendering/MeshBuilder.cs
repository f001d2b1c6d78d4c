/*
 * Gathers vertices and triangle corners in lists, which Build copies into a Mesh with one submesh.
 * Shapes pass their points to Vertex, which applies the pen as it stands at that moment, and join
 * the indices with Triangle. Box, Ellipsoid and Cylinder move the pen with At, model a simple form
 * about the origin, and put the pen back when the scope is disposed. Setting Placement also
 * updates what normals and winding depend on.
 */
namespace HoldTight.Engine.Rendering;

/// <summary>Models a mesh from coloured shapes. Set the pen (colour, placement, bone), then add a shape.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// The five vertex lists grow together in Vertex, so one index means the same vertex in each.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<byte> bones = [];
    private readonly List<int> indices = [];
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>The texture coordinate of vertices that bring none, for picking a colour from a palette.</summary>
    public Vector2 Uv { get; set; }

    public byte Bone { get; set; }

    /// <summary>Where shapes go in the mesh. It may scale unevenly and mirror.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            // Normals need the inverse transpose to stay at right angles to a surface that is
            // scaled unevenly, so the placement must have an inverse: no axis may be scaled to
            // zero.
            Matrix4x4.Invert(value, out var inverse);
            normalPlacement = Matrix4x4.Transpose(inverse);
            // A negative determinant means mirroring, as with scale (-1, 1, 1); Triangle then
            // swaps two corners to keep the front outside.
            isMirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves the pen, relative to where it is, until the result is disposed.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new Scope(this, Placement);
        // The leftmost matrix applies first: scale, rotate, move, then the outer placement, which
        // the scope already holds.
        Placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position) * Placement;
        return scope;
    }

    /// <returns>The vertex's index.</returns>
    public int Vertex(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        positions.Add(Vector3.Transform(position, Placement));
        normals.Add(Vector3.TransformNormal(normal, normalPlacement).Normalized());
        uvs.Add(uv ?? Uv);
        colors.Add(Color);
        bones.Add(Bone);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);

    /// <summary>A flat convex face, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners give the normal, so they must not lie on one line. The face has
        // vertices of its own, which keeps its edges hard.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = positions.Count;
        foreach (var corner in corners)
            Vertex(corner, normal);
        // A fan from the first corner: four corners give (0, 1, 2) and (0, 2, 3).
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Quaternion? rotation = null)
    {
        // Half the size, because the cube below runs from -1 to 1 on each axis.
        using var _ = At(centre, rotation, size / 2);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vectors.Right, Vectors.Up, Vectors.Forward])
        {
            // Shifting the components gives a perpendicular: axis (1, 0, 0) has across (0, 1, 0)
            // and along (0, 0, 1). Since across × along is the axis, the opposite face lists its
            // corners the other way round.
            var across = new Vector3(axis.Z, axis.X, axis.Y);
            var along = Vector3.Cross(axis, across);
            Face(axis - across - along, axis + across - along, axis + across + along, axis - across + along);
            Face(-axis - across - along, -axis - across + along, -axis + across + along, -axis + across - along);
        }

        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8, bool smooth = true) =>
        Ellipsoid(centre, new Vector3(radius), sides, smooth);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 8, bool smooth = true)
    {
        // Eight sides give five rings, so six outline points. Two rings are the least that leave a
        // point between the poles.
        var rings = Math.Max(2, (sides + 2) / 2);
        Span<Vector2> outline = stackalloc Vector2[rings + 1];
        // The top radius is set to exactly 0, since the sine of a rounded pi need not be; the
        // lathes recognise a pole by its X not being above 0.
        for (var i = 0; i <= rings; i++)
            outline[i] = new Vector2(i == rings ? 0 : MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings));

        using var _ = At(centre, scale: radii);
        return Lathe(outline, sides, smooth);
    }

    /// <summary>A capped cylinder; with an end radius, a cone or a tapering post.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool smooth = true)
    {
        var start = new Vector2(radius, 0);
        var end = new Vector2(endRadius ?? radius, Vector3.Distance(from, to));
        using var _ = At(from, Rotations.FromTo(Vectors.Up, to - from));
        Lathe([start, end], sides, smooth);
        // The caps do not share the wall's vertices, so the rim stays sharp. An end radius of 0
        // gets no cap.
        Cap(start, sides, facesUp: false);
        Cap(end, sides, facesUp: true);
        return this;
    }

    /// <summary>Turns an outline of (radius, height) points, bottom first, about the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> outline, int sides = 8, bool smooth = true)
    {
        if (smooth)
            SmoothLathe(outline, sides);
        else
            FacetedLathe(outline, sides);
        return this;
    }

    /// <summary>Adds every submesh of a mesh, its vertex colours multiplied by the pen's.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            // Missing normals become up and missing coordinates the pen's. The mesh's bones are
            // not read: the pen's bone applies.
            var normal = mesh.Normals.Length > 0 ? mesh.Normals[i] : Vectors.Up;
            Vertex(mesh.Positions[i], normal, mesh.Uvs.Length > 0 ? mesh.Uvs[i] : null);
            if (mesh.Colors.Length > 0)
                colors[^1] *= mesh.Colors[i];
        }

        foreach (var submesh in mesh.Submeshes)
        {
            for (var i = 0; i + 2 < submesh.Length; i += 3)
                Triangle(first + submesh[i], first + submesh[i + 1], first + submesh[i + 2]);
        }

        return this;
    }

    /// <summary>
    /// The lists are copied and not cleared, so a later Build includes these shapes too. Bones stay
    /// empty when each is 0.
    /// </summary>
    public Mesh Build() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Bones = bones.Exists(bone => bone != 0) ? [.. bones] : [],
        Submeshes = [[.. indices]],
    };

    /// <summary>
    /// Side 0 lies towards +z and the angle grows towards +x: of four sides, side 1 is at (X, Y,
    /// 0).
    /// </summary>
    private static Vector3 Around(Vector2 point, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }

    private void SmoothLathe(ReadOnlySpan<Vector2> outline, int sides)
    {
        var first = positions.Count;
        for (var ring = 0; ring < outline.Length; ring++)
        {
            // The slope runs between the neighbouring points, or from the point itself at an end.
            // A quarter turn makes it face outwards: an upright wall's (0, 2) gives (1, 0).
            var slope = outline[Math.Min(ring + 1, outline.Length - 1)] - outline[Math.Max(ring - 1, 0)];
            var normal = new Vector2(slope.Y, -slope.X).Normalized();
            for (var side = 0; side < sides; side++)
                Vertex(Around(outline[ring], side, sides), Around(normal, side, sides));
        }

        for (var ring = 0; ring + 1 < outline.Length; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var here = first + ring * sides + side;
                var next = first + ring * sides + (side + 1) % sides;
                // At a pole the ring's vertices coincide, so the triangle that uses two of them
                // would have no area.
                if (outline[ring].X > 0)
                    Triangle(here, next, next + sides);
                if (outline[ring + 1].X > 0)
                    Triangle(here, next + sides, here + sides);
            }
        }
    }

    private void FacetedLathe(ReadOnlySpan<Vector2> outline, int sides)
    {
        for (var ring = 0; ring + 1 < outline.Length; ring++)
        {
            var (low, high) = (outline[ring], outline[ring + 1]);
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (Around(low, side, sides), Around(low, side + 1, sides));
                var (c, d) = (Around(high, side + 1, sides), Around(high, side, sides));
                // At a bottom pole a and b coincide and would give Face no normal, so it gets (a,
                // c, d); a top pole gets (a, b, d). Two poles in a row add nothing.
                if (low.X > 0 && high.X > 0)
                    Face(a, b, c, d);
                else if (low.X > 0 || high.X > 0)
                    Face(a, low.X > 0 ? b : c, d);
            }
        }
    }

    private void Cap(Vector2 rim, int sides, bool facesUp)
    {
        if (rim.X <= 0)
            return;

        Span<Vector3> corners = stackalloc Vector3[sides];
        // Rising angles face up, so the lower cap goes round the other way.
        for (var side = 0; side < sides; side++)
            corners[side] = Around(rim, facesUp ? side : -side, sides);
        Face(corners);
    }

    /// <summary>
    /// Restores the placement alone, not colour, Uv or bone. Nested scopes must be disposed
    /// innermost first.
    /// </summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}
