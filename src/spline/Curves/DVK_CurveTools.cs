using ControlPoint = Drovik.DVK_CurveTools_Helper.Point;

namespace Drovik;

/// <summary>
/// A track curve: control points joined by Bezier segments, asked for positions and frames by distance along it.
/// A table turns distance into spline time, which is a segment's index plus the Bezier parameter within it.
/// Results are in the control points' own space; the curve's object does not move them.
/// </summary>
public sealed partial class DVK_CurveTools : Component
{
    /// <summary>A frame on the curve. The three axes are unit length and square to each other.</summary>
    public readonly record struct Point(
        Vector3 position, Quaternion rotation, Vector3 forward, Vector3 up, Vector3 right);

    public List<ControlPoint> points = [];

    /// <summary>A closing segment runs from the last point back to the first.</summary>
    public bool loop;

    public float totalLength;
    public KeyframeCurve distanceToSplineTime = null!;

    public Vector3 SamplePoint(float time)
    {
        var (from, to, t) = SegmentAt(time);
        return DVK_CurveTools_Helper.GetPosition(from, to, t);
    }

    public Vector3 SampleDerivative(float time)
    {
        var (from, to, t) = SegmentAt(time);
        return DVK_CurveTools_Helper.GetDerivative(from, to, t);
    }

    public Vector3 GetPointSimple(float distance) => SamplePoint(SplineTime(distance));

    public Vector3 GetDerivative(float distance) => SampleDerivative(SplineTime(distance));

    /// <summary>The control point that starts the segment at the distance.</summary>
    public int GetIndex(float distance) => PointsAround(SplineTime(distance)).Before;

    public ControlPoint[] GetBezierSegment(float distance)
    {
        var (before, after) = PointsAround(SplineTime(distance));
        return [points[before], points[after]];
    }

    /// <summary>The frame at a distance. Its heading is the chord between two samples, as of a cart's axles.</summary>
    /// <param name="sampleSeparation">The samples' signed offsets from the distance.</param>
    /// <param name="posIsBetweenSamples">Stand on the middle of the chord instead of on the curve.</param>
    public Point GetPoint(float distance, Vector2 sampleSeparation, bool posIsBetweenSamples = false)
    {
        float timeA = SplineTime(distance + sampleSeparation.X);
        float timeB = SplineTime(distance + sampleSeparation.Y);
        Vector3 a = SamplePoint(timeA);
        Vector3 b = SamplePoint(timeB);

        Vector3 position = posIsBetweenSamples ? (a + b) * 0.5f : GetPointSimple(distance);
        Vector3 forward = (b - a).Normalized();
        Vector3 bank = ((BankAt(timeA) + BankAt(timeB)) * 0.5f).Normalized();
        Vector3 up = Vector3.Cross(forward, bank).Normalized();
        Vector3 right = Vector3.Cross(up, forward).Normalized();
        return new Point(position, Rotations.Look(forward, up), forward, up, right);
    }

    /// <summary><see cref="GetPoint"/> as a tuple.</summary>
    public (Vector3 position, Quaternion rotation, Vector3 forward, Vector3 up, Vector3 right) GetPointNonAlloc(
        float distance, Vector2 sampleSeparation, bool posIsBetweenSamples = false)
    {
        var (position, rotation, forward, up, right) = GetPoint(distance, sampleSeparation, posIsBetweenSamples);
        return (position, rotation, forward, up, right);
    }

    private float SplineTime(float distance) => distanceToSplineTime.Evaluate(
        loop ? Maths.Repeat(distance, totalLength) : Math.Clamp(distance, 0, totalLength));

    private (ControlPoint From, ControlPoint To, float T) SegmentAt(float time)
    {
        int count = points.Count;
        if (loop)
        {
            int start = (int)Maths.Repeat(time, count);
            return (points[start], points[(start + 1) % count], Maths.Repeat(time, 1));
        }

        time = Math.Clamp(time, 0, count - 1);
        int index = Math.Min((int)time, count - 2);
        return (points[index], points[index + 1], time - index);
    }

    /// <summary>The same point twice when the time is a whole number.</summary>
    private (int Before, int After) PointsAround(float time)
    {
        int before = (int)time;
        int after = (int)MathF.Ceiling(time);
        return (before < points.Count ? before : 0, after < points.Count ? after : 0);
    }

    /// <summary>The right axis that the control points alone ask for.</summary>
    private Vector3 BankAt(float time)
    {
        var (before, after) = PointsAround(time);
        var rotation = Quaternion.Slerp(points[before].rotation, points[after].rotation, Maths.Repeat(time, 1));
        return rotation * Vectors.Right;
    }
}
