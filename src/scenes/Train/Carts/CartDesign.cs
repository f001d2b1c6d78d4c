namespace HoldTight.Scenes.Train;

/// <summary>One kind of cart: a hull on the common wheels and seats, with its own trimmings and figurehead.</summary>
internal abstract class CartDesign
{
    /// <summary>From the centre line to each rail.</summary>
    public const float RailOffset = 0.45f;

    protected static readonly Color Ink = Color.Hex(0x262B40);
    protected static readonly Color Steel = Color.Hex(0xD5DCE8);
    protected static readonly Color Gold = Color.Hex(0xFFC52E);
    protected static readonly Color White = Color.Hex(0xFFFDF5);

    private const float HalfWidth = 0.6f;
    private const float HalfLength = 0.73f;
    private const float DeckHeight = 0.55f;
    private const float WallThickness = 0.08f;
    private const int PointsToACorner = 3;

    protected MeshBuilder Pen { get; } = new();

    protected abstract Color Upholstery { get; }

    /// <summary>Seen from above.</summary>
    protected abstract float CornerRadius { get; }

    /// <summary>The hull's rings from the bottom up; each colours the band above it, and the last the rim.</summary>
    protected abstract Ring[] Hull { get; }

    public Mesh Model(bool leads)
    {
        AddHull();
        AddSeats();
        BothSides(AddWheels);
        AddTrimmings();
        if (leads)
            AddFigurehead();
        return Pen.Build();
    }

    /// <summary>What every cart of the train has. It must stay within 0.8 of the middle, lengthways.</summary>
    protected abstract void AddTrimmings();

    protected abstract void AddFigurehead();

    protected virtual void AddWheels()
    {
        foreach (var z in (ReadOnlySpan<float>)[-0.45f, 0.45f])
        {
            using var _ = Pen.At(new(RailOffset, 0.2f, z), Rotations.Euler(0, 0, -90));
            Pen.Paint(Ink).Lathe([new(0, -0.1f), new(0.15f, -0.08f), new(0.15f, 0.08f), new(0.09f, 0.11f)], sides: 9);
            Pen.Paint(Steel).Lathe([new(0.09f, 0.11f), new(0, 0.13f)], sides: 9);
        }
    }

    /// <summary>Models the right-hand side and its mirror image.</summary>
    protected void BothSides(Action addRight)
    {
        addRight();
        using var _ = Pen.At(default, scale: new Vector3(-1, 1, 1));
        addRight();
    }

    /// <summary>A flat convex shape, puffed up a little in the middle so that it has two lit faces.</summary>
    protected void Fin(Color color, params ReadOnlySpan<Vector3> corners)
    {
        const float HalfThickness = 0.04f;
        var middle = Vector3.Zero;
        foreach (var corner in corners)
            middle += corner / corners.Length;

        var puff = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized() * HalfThickness;
        Pen.Paint(color);
        for (var i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            Pen.Face(corners[i], next, middle + puff).Face(next, corners[i], middle - puff);
        }
    }

    /// <summary>Turns an outline of (radius, distance ahead) points about a line that runs forward from a place.</summary>
    protected void Nose(Color color, Vector3 from, float squash, params ReadOnlySpan<Vector2> outline)
    {
        using var _ = Pen.At(from, Rotations.Euler(90, 0, 0), new Vector3(1, 1, squash));
        Pen.Paint(color).Lathe(outline, sides: 10);
    }

    protected void Eye(Vector3 centre, float radius, Vector3 gaze)
    {
        Pen.Paint(White).Sphere(centre, radius, sides: 6);
        Pen.Paint(Ink).Sphere(centre + gaze.Normalized() * radius * 0.55f, radius * 0.6f, sides: 6);
    }

    /// <summary>A hull-shaped block, closed flat at its first and last rings.</summary>
    protected void Block(params Ring[] rings)
    {
        for (var i = 1; i < rings.Length; i++)
            AddBand(rings[i - 1], rings[i]);

        Pen.Paint(rings[^1].Color).Face([.. Outline(rings[^1]).Select(point => point.Position)]);
        Pen.Paint(Ink).Face([.. Outline(rings[0]).Select(point => point.Position).Reverse()]);
    }

    private void AddHull()
    {
        var lip = new Ring(Hull[^1].Height + 0.02f, -WallThickness, Upholstery.Darker(0.2f));
        var deck = new Ring(DeckHeight, -WallThickness, Upholstery.Darker(0.3f));
        Block([.. Hull, lip, deck]);
    }

    private void AddBand(Ring lower, Ring upper)
    {
        Pen.Paint(lower.Color);
        var (rise, flare) = (upper.Height - lower.Height, upper.Bulge - lower.Bulge);
        int[] Vertices(Ring ring) =>
            [.. Outline(ring).Select(point => Pen.Vertex(point.Position, point.Outwards * rise - Vectors.Up * flare))];

        var (low, high) = (Vertices(lower), Vertices(upper));
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Pen.Triangle(low[i], low[next], high[next]);
            Pen.Triangle(low[i], high[next], high[i]);
        }
    }

    /// <summary>A rounded rectangle, clockwise from above. It bulges sideways only, to keep clear of the next cart.</summary>
    private IEnumerable<(Vector3 Position, Vector3 Outwards)> Outline(Ring ring)
    {
        var reach = new Vector3(HalfWidth + ring.Bulge, 0, HalfLength + MathF.Min(ring.Bulge, 0.02f));
        var corners = reach - new Vector3(CornerRadius, 0, CornerRadius);
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = Vector3.CopySign(corners, Rotations.Euler(0, 45 + 90 * corner, 0) * Vectors.Forward);
            for (var i = 0; i < PointsToACorner; i++)
            {
                var outwards = Rotations.Euler(0, 90 * (corner + i / (PointsToACorner - 1f)), 0) * Vectors.Forward;
                yield return (centre + outwards * CornerRadius + Vectors.Up * ring.Height, outwards);
            }
        }
    }

    private void AddSeats()
    {
        for (var row = 0; row < Seats.Rows; row++)
        {
            var seat = Seats.Row(row);
            Pen.Paint(Upholstery).Box(seat + new Vector3(0, 0.39f, -0.155f), new Vector3(0.86f, 0.36f, 0.07f));
            Pen.Paint(Steel).Box(seat + new Vector3(0, 0.46f, 0.18f), new Vector3(0.98f, 0.045f, 0.045f));
        }
    }

    /// <param name="Bulge">How far it stands out from the standard hull.</param>
    protected readonly record struct Ring(float Height, float Bulge, Color Color);
}
