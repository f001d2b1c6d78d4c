using ControlPoint = Drovik.DVK_CurveTools_Helper.Point;

namespace HoldTight.Scenes.Levels;

/// <summary>
/// Lays pieces end to end as a curve's control points. Every track starts with the station, where the front cart
/// waits above the world's origin heading along +z; bends are banked, and a circuit is closed, automatically.
/// </summary>
internal sealed class TrackLayout
{
    public const float StationHeight = 1.8f;

    /// <summary>Along the track from its start to the waiting front cart.</summary>
    public const float StartDistance = 23;

    public const float StationLength = 32;

    private const float PointSpacing = 2;

    /// <summary>The bank of a bend in radians is this over its radius.</summary>
    private const float BankTimesRadius = 6;

    private const float SteepestBank = 0.7f;

    /// <summary>Points on each side over which a bank eases in. A sudden roll would throw riders out.</summary>
    private const int BankEasingPoints = 3;

    private readonly record struct Node(Vector3 Position, Vector3 Forward, Vector3 Up, bool IsBanked);

    private readonly List<Node> nodes = [];
    private Vector3 cursor = Entry;
    private float heading;

    private TrackLayout()
    {
    }

    private static Vector3 Entry => new(0, StationHeight, -StartDistance);

    private Quaternion Facing => Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);

    public static bool IsCircuit(IReadOnlyList<TrackPiece> pieces) => pieces is not [.., Ramp];

    public static List<ControlPoint> Lay(IReadOnlyList<TrackPiece> pieces)
    {
        var layout = new TrackLayout();
        layout.Append(new Straight { Length = StationLength });
        foreach (TrackPiece piece in pieces)
            layout.Append(piece, includeEnd: piece is Ramp);

        if (IsCircuit(pieces))
            layout.Append(layout.WayHome());
        return layout.ToControlPoints(IsCircuit(pieces));
    }

    private void Append(TrackPiece piece, bool includeEnd = false)
    {
        int steps = Math.Max(1, (int)MathF.Round(piece.Span / PointSpacing));
        for (int step = 0; step < (includeEnd ? steps + 1 : steps); step++)
            nodes.Add(NodeOn(piece, step / (float)steps));

        cursor = ToWorld(piece.PositionAt(1, cursor.Y));
        heading += piece.HeadingChange;
    }

    private Node NodeOn(TrackPiece piece, float t)
    {
        const float Reach = 0.002f;
        Vector3 forward = Vector3.Normalize(piece.PositionAt(t + Reach, cursor.Y) - piece.PositionAt(t - Reach, cursor.Y));
        return new Node(
            ToWorld(piece.PositionAt(t, cursor.Y)),
            Vector3.Transform(forward, Facing),
            Vector3.Transform(piece.UpAt(t, forward), Facing),
            piece.IsBanked);
    }

    private Vector3 ToWorld(Vector3 local) => (cursor with { Y = 0 }) + Vector3.Transform(local, Facing);

    private HomeRun WayHome()
    {
        Vector3 target = Vector3.Transform((Entry - cursor) with { Y = 0 }, Quaternion.Inverse(Facing));
        float turn = MathF.IEEERemainder(-heading, MathF.Tau);
        return new HomeRun(target, turn) { To = StationHeight };
    }

    private List<ControlPoint> ToControlPoints(bool closed)
    {
        return [.. nodes.Select((node, i) => new ControlPoint
        {
            position = node.Position,
            rotation = Rotations.Look(node.Forward, node.Up) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -Bank(i)),
            tangentIn = Vector3.Distance(node.Position, At(i - 1).Position) / 3,
            tangentOut = Vector3.Distance(node.Position, At(i + 1).Position) / 3,
        })];

        Node At(int i) => nodes[closed ? (i + nodes.Count) % nodes.Count : Math.Clamp(i, 0, nodes.Count - 1)];

        float Bank(int i) => Enumerable.Range(i - BankEasingPoints, 2 * BankEasingPoints + 1)
            .Average(near => IdealBank(At(near), At(near + 1)));
    }

    /// <summary>Radians to the right.</summary>
    private static float IdealBank(Node from, Node to)
    {
        if (!from.IsBanked || from == to)
            return 0;

        float curvature = Vector3.Cross(from.Forward, to.Forward).Y / Vector3.Distance(from.Position, to.Position);
        return Math.Clamp(curvature * BankTimesRadius, -SteepestBank, SteepestBank);
    }
}
