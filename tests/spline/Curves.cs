/*
 * Builds the curves that the spline tests share and compares positions within a tolerance. Line,
 * Circle and Circuit work out positions, rotations and handle lengths, and pass them to Through,
 * which puts the curve on a new scene object and calculates its length. The result can be queried
 * by distance at once, but it has no mesh until a test calls Execute.
 */
using Drovik;

namespace HoldTight.Spline.Tests;

/// <summary>Curves whose every point can be worked out by hand. They need a running engine.</summary>
internal static class Curves
{
    public static readonly Vector2 Axles = new(-0.5f, 0.5f);

    public static DVK_CurveTools Line(float length, Quaternion? direction = null, Vector3 start = default)
    {
        Quaternion rotation = direction ?? Quaternion.Identity;
        Vector3 end = start + Vector3.Transform(Vector3.UnitZ * length, rotation);
        // Handles of a third of the length space the control points evenly, so position grows
        // linearly along the segment.
        return Through(loop: false, Point(start, rotation, length / 3), Point(end, rotation, length / 3));
    }

    /// <summary>Leaves the origin along +z and turns right.</summary>
    public static DVK_CurveTools Circle(float length, float bankDegrees = 0)
    {
        const int Count = 8;
        float radius = length / MathF.Tau;
        // The cubic handle for an arc is 4 / 3 * tan(angle / 4) * radius. Here the arc is 45
        // degrees, which gives about 0.265 * radius.
        float handle = radius * 4 / 3 * MathF.Tan(MathF.Tau / Count / 4);
        return Through(loop: true, [.. Enumerable.Range(0, Count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            Quaternion rotation = Rotations.Euler(0, 360f * i / Count, -bankDegrees);
            return Point(new Vector3(1 - cos, 0, sin) * radius, rotation, handle);
        })]);
    }

    /// <summary>A closed curve with the handles that round a quarter turn.</summary>
    public static DVK_CurveTools Circuit(params (Vector3 At, Vector3 Angles)[] stops)
    {
        // Adding the length before the remainder in Handle keeps the index from going negative:
        // stop 0 of 12 looks back to 11.
        return Through(loop: true, [.. stops.Select((stop, i) => new DVK_CurveTools_Helper.Point
        {
            position = stop.At,
            rotation = Rotations.Euler(stop.Angles),
            tangentIn = Handle(i, i + stops.Length - 1),
            tangentOut = Handle(i, i + 1),
        })]);

        // A quarter turn has a chord of 1.414 * radius, so this gives 0.537 * radius, close to the
        // 0.552 of a circular arc.
        float Handle(int from, int to) => 0.38f * Vector3.Distance(stops[from].At, stops[to % stops.Length].At);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    private static DVK_CurveTools_Helper.Point Point(Vector3 position, Quaternion rotation, float handle) =>
        new() { position = position, rotation = rotation, tangentIn = handle, tangentOut = handle };

    private static DVK_CurveTools Through(bool loop, params DVK_CurveTools_Helper.Point[] points)
    {
        var curve = new SceneObject("Curve").Add(new DVK_CurveTools { loop = loop, points = [.. points] });
        curve.CalculateLength();
        return curve;
    }
}
