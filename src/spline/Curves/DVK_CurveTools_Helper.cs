namespace Drovik;

/// <summary>The cubic Bezier segment between two control points.</summary>
public static class DVK_CurveTools_Helper
{
    /// <summary>A control point. Both handles lie on its forward axis, so a curve has no kinks.</summary>
    public sealed class Point
    {
        public Vector3 position;

        /// <summary>Forward is the curve's direction here; right gives the bank.</summary>
        public Quaternion rotation = Quaternion.Identity;

        public float tangentIn;
        public float tangentOut;
    }

    /// <summary>Raised by <see cref="DrawCurve"/> for an editor to draw; the game has no listener.</summary>
    public static event Action<Vector3[], Color>? CurveDrawn;

    public static Vector3 GetOutTangent(Point p) => p.position + Forward(p) * p.tangentOut;

    public static Vector3 GetInTangent(Point p) => p.position - Forward(p) * p.tangentIn;

    public static Vector3 GetPosition(Point a, Point b, float t)
    {
        float u = 1 - t;
        return u * u * u * a.position
            + u * (u * 3) * t * GetOutTangent(a)
            + u * 3 * t * t * GetInTangent(b)
            + t * t * t * b.position;
    }

    public static Vector3 GetDerivative(Point a, Point b, float t)
    {
        float u = 1 - t;
        Vector3 p1 = GetOutTangent(a);
        Vector3 p2 = GetInTangent(b);
        return (p1 - a.position) * (u * (u * 3)) + (p2 - p1) * (u * 6 * t) + (b.position - p2) * (t * 3 * t);
    }

    /// <summary>
    /// Makes the point that divides the segment at <paramref name="t"/>, and shortens the two old handles so that
    /// the shape stays.
    /// </summary>
    public static Point Split(Point point1, Point point2, float t, Quaternion newRot)
    {
        Vector3 p1 = GetOutTangent(point1);
        Vector3 p2 = GetInTangent(point2);
        Vector3 a = Vector3.Lerp(point1.position, p1, t);
        Vector3 b = Vector3.Lerp(p1, p2, t);
        Vector3 c = Vector3.Lerp(p2, point2.position, t);
        Vector3 behind = Vector3.Lerp(a, b, t);
        Vector3 ahead = Vector3.Lerp(b, c, t);
        Vector3 middle = Vector3.Lerp(behind, ahead, t);

        point1.tangentOut = Vector3.Distance(a, point1.position);
        point2.tangentIn = Vector3.Distance(c, point2.position);
        return new Point
        {
            position = middle,
            rotation = newRot,
            tangentIn = Vector3.Distance(middle, behind),
            tangentOut = Vector3.Distance(middle, ahead),
        };
    }

    /// <summary>Leans from a's rotation toward b's: a third of the way at <paramref name="t"/> = 1.</summary>
    public static Quaternion GetRotationLerp(Point a, Point b, float t) =>
        Quaternion.Lerp(Quaternion.Normalize(a.rotation), b.rotation, Math.Clamp(t / 3, 0, 1));

    public static void DrawCurve(Point a, Point b, Color color, Transform t)
    {
        Vector3[] corners = [a.position, GetOutTangent(a), GetInTangent(b), b.position];
        CurveDrawn?.Invoke(Array.ConvertAll(corners, t.ToWorld), color);
    }

    private static Vector3 Forward(Point p) => p.rotation * Vectors.Forward;
}
